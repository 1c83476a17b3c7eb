using Kolvane.Game.Squad.Formations;

namespace Kolvane.Game.Match.Board;

/// <summary>The odds of a challenge for the ball on the 2D field.</summary>
public static class Duel
{
    /// <summary>Whether the challenger takes the ball with a roll from 0 to 99.</summary>
    public static bool IsWon(Player challenger, Player holder, int roll) =>
        challenger.player_Type switch
        {
            PlayerType.FW => Dargiri_FW(challenger, holder, roll),
            PlayerType.MD => Dargiri_MD(challenger, holder, roll),
            _ => Dargiri_BK(challenger, holder, roll),
        };

    private static bool Dargiri_FW(Player challenger, Player holder, int roll)
    {
        var lead = challenger.BodyPower - holder.BodyPower;
        return lead > 0 ? roll < lead + 30 : roll >= 4 * -lead + 65;
    }

    private static bool Dargiri_MD(Player challenger, Player holder, int roll) =>
        Tackle(challenger, challenger.Dribl, holder, roll);

    private static bool Dargiri_BK(Player challenger, Player holder, int roll) =>
        Tackle(challenger, challenger.Defa, holder, roll);

    /// <summary>A dribbler is met with skill, a strong carrier with strength.</summary>
    private static bool Tackle(Player challenger, int skill, Player holder, int roll)
    {
        var (lead, weight) =
            holder.Dribl > holder.BodyPower
                ? (skill - holder.Dribl, 2)
                : (challenger.BodyPower - holder.BodyPower, 1.5f);
        return lead > 0 ? roll < MathF.Round(weight * lead) + 45 : roll >= MathF.Round(1.5f * -lead) + 55;
    }
}
