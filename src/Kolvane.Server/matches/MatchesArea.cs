namespace Kolvane.Server.Matches;

internal sealed class MatchesArea : Area
{
    private static readonly int[] WinScores = Content.Read<int[]>("matches", "winScores");

    public override JsonObject Sync(Club club, World world) =>
        new()
        {
            ["games"] = club.MatchesPlayed,
            ["maches"] = club.MatchesPlayed,
            ["2lig"] = club.League,
            ["ligmrew"] = club.League,
            ["ligmnum"] = 0,
            ["2lignum"] = 0,
            ["2ligscr"] = 0,
            ["ddscor"] = Json.From(WinScores),
            ["fanp"] = "10",
            ["spon"] = "0",
            ["opoid"] = 0,
            ["daym"] = "",
            ["daymc"] = 0,
            ["frm"] = 0,
            ["dch"] = 0,
            ["wch"] = 0,
            ["ownp"] = 0,
            ["talpr"] = 0,
            ["blackr"] = 0,
        };
}
