using Kolvane.Game.Match.Controller;
using Kolvane.Game.Match.Footballer;
using Kolvane.Game.Squad.Cards;
using Kolvane.Game.Squad.Formations;

namespace Kolvane.Game.Match.Setup;

/// <summary>One side as it comes to a match.</summary>
/// <param name="Team">Holds "squad", "formation" and "tactics".</param>
/// <param name="Records">The player records, by the ids in "squad".</param>
/// <param name="Logo">Chooses the shirt, and is the crest on the scoreboard unless <paramref name="Crest"/> is given.</param>
/// <param name="Crest">The club's own crest, where the shirt follows another logo.</param>
public sealed record TeamSheet(
    Json Team,
    IReadOnlyDictionary<int, PlayerRecord> Records,
    int Logo,
    SideBonus Bonus,
    int? Crest = null
);

/// <summary>Turns squads into the footballers on the pitch.</summary>
public static class MatchSetup
{
    /// <summary>The skill at which a card gives a footballer his base values.</summary>
    private const int Par = 60;

    /// <summary>Plays in a slot whose record is missing.</summary>
    private static readonly PlayerRecord StandIn = new(
        Json.Parse("""{"qad":180,"sorat":60,"defa":60,"drib":60,"shot":60,"badan":60,"pas":60}""")
            .GetValueOrDefault()
            .Lenient
    );

    /// <summary>Lines both sides up and leaves the pitch switched off: they start up when it is switched on.</summary>
    public static void LineUp(manager match, TeamSheet user, TeamSheet opponent)
    {
        match.Active = false;
        var (shirt1, shirt2) = (Shirts.logo2Shirt(user.Logo), Shirts.logo2Shirt(user.Logo, opponent.Logo));
        LineUp(match, 1, user, shirt1);
        LineUp(match, 2, opponent, shirt2);
        match.Hud.ShowClubs(user.Crest ?? user.Logo, shirt1, opponent.Crest ?? opponent.Logo, shirt2);
    }

    /// <summary>Gives a drill's footballer, whose line is already set, the face and skills of a card.</summary>
    public static void FillForDrill(player footballer, PlayerRecord record)
    {
        var pace = (record[Skill.Speed] - Par) / 120f;
        footballer.maxspeed = footballer.IsKeeper ? 0.6f + 3.9f * pace : 1.6f + 1.7f * pace;
        footballer.Tackl = record[Skill.Defence];
        footballer.Bodypower = record[Skill.Strength];
        footballer.dribble = record[Skill.Dribbling];
        footballer.shoot = 60 + (record[Skill.Shooting] - Par) / 140f * 90;
        footballer.passpower = 60 + (record[Skill.Passing] - Par) / 140f * 90;
        GiveFace(footballer, record);
    }

    private static void LineUp(manager match, int side, TeamSheet sheet, string shirt)
    {
        var team = sheet.Team.Lenient;
        var form = team["formation"].Text;
        var layout = side == 1 ? PitchLayout.Player1FormPosInGame(form) : PitchLayout.Player2FormPosInGame(form);
        foreach (var (i, (slot, home)) in layout.Index())
        {
            var footballer = match.Side(side)[i];
            var record = sheet.Records.GetValueOrDefault(team["squad"][i].Int, StandIn);
            footballer.JumpTo(home);
            (footballer.type, footballer.Roletype) = (slot.type, slot.rule);
            footballer.height = record.Height;
            (footballer.skin, footballer.shirt) = (record.SkinWord, shirt);
            GiveSkills(footballer, record);
            GiveBonus(footballer, record, sheet.Bonus);
            GiveFace(footballer, record);
        }
        SetTactics(match, side - 1, team["tactics"]);
    }

    private static void GiveSkills(player footballer, PlayerRecord record)
    {
        var plus = record.Role == footballer.Roletype ? record.Plus : 0;
        float OverPar(Skill skill) => record[skill] + plus - Par;

        var pace = OverPar(Skill.Speed) / 90;
        footballer.maxspeed = footballer.IsKeeper ? pace + 0.5f : 2 + 1.2f * pace;
        footballer.Tackl = 60 + OverPar(Skill.Defence) / 120 * 90;
        footballer.Bodypower = 60 + OverPar(Skill.Strength) / 120 * 90;
        footballer.dribble = 60 + OverPar(Skill.Dribbling) / 120 * 90;
        footballer.shoot = 60 + OverPar(Skill.Shooting);
        footballer.passpower = 70 + OverPar(Skill.Passing) / 90 * 80;
    }

    private static void GiveBonus(player footballer, PlayerRecord record, SideBonus bonus)
    {
        if (record.Role == PlayerRule.GK)
            footballer.maxspeed += bonus.KeeperSpeed;
        else
        {
            footballer.Bodypower += bonus.Body;
            footballer.shoot += bonus.Shot;
        }
    }

    private static void GiveFace(player footballer, PlayerRecord record)
    {
        footballer.PlayerId = record.Id;
        footballer.badge = AssetManager.instace.PicMohs[$"{footballer.PlayerId}b"];
    }

    private static void SetTactics(manager match, int index, Json tactics)
    {
        match.atkmethod[index] = tactics["hamle"].Int;
        match.midmethod[index] = tactics["hafbak"].Int;
        match.defmethod[index] = tactics["defa"].Int;
        match.press[index] = tactics["press"].Int;
        match.style[index] = tactics["sabk"].Int;
        match.running[index] = tactics["davandegi"].Int;
        match.passing[index] = tactics["paskari"].Int;
        match.passstyle[index] = tactics["paskaristyle"].Int;
    }
}
