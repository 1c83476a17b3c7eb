namespace Kolvane.Game.Match.Setup;

/// <summary>What a side gets on top of its cards: speed for a keeper's card, body and shot for every other.</summary>
public readonly record struct SideBonus(float KeeperSpeed, float Body = 0, float Shot = 0)
{
    private const float LeagueKeeperSpeed = 0.07f;

    public static SideBonus Opponent => new(Gconf["enemygkplus"].Float);

    private static Json Gconf => ZelPrefs.instace.Gconf;

    /// <summary>The user's help in his first matches.</summary>
    public static SideBonus Newcomer(bool league)
    {
        var games = ZelPrefs.instace.GetInt("games");
        if (league)
            return games < Gconf["cmaxl"].Int ? Tier(2) with { KeeperSpeed = LeagueKeeperSpeed } : default;
        return games <= Gconf["mmax"].Int ? Tier(1)
            : games < Gconf["cmax"].Int ? Tier(2)
            : default;
    }

    private static SideBonus Tier(int tier) =>
        new(Gconf[$"cgk{tier}"].Float, Gconf[$"cbp{tier}"].Float, Gconf[$"csh{tier}"].Float);
}
