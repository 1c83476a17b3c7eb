/*
 * Looks up a club's squad and formation by id, building a computer club's team from its number and
 * finding any other club in the world.
 */
namespace Kolvane.Server.Leagues;

internal static class LineupCommands
{
    /// <summary>Any club's line-up, for the team button of a chat line.</summary>
    [Command("getim")]
    private static object ShowTeam(Request request)
    {
        var id = request.Int("uu");
        var team = ComputerClubs.IsComputer(id)
            ? Computer(ComputerClubs.NumberOf(id))
            : request.World.Clubs.Find(id)?.Team;
        Refusal.If(team is null, "این باشگاه پیدا نشد");
        return new { sq = team.Squad, form = team.FormationName };
    }

    /// <summary>
    /// Uses the club's usual power, not the power drawn for it as a season's entrant.
    /// </summary>
    private static Team Computer(int number) => ComputerClubs.Create(number, ComputerClubs.UsualPowerOf(number)).Team;
}
