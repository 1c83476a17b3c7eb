/*
 * Connects alliances to the server's life cycle. Prepare creates the table and, when it holds no
 * alliance, founds the computer ones from the content data. For a club, it catches up on help,
 * reports membership and any standing call, and dissolves the alliance when its leader's club is
 * deleted.
 */
namespace Kolvane.Server.Alliances;

internal sealed class AlliancesArea : Area
{
    /// <summary>How far a computer member's power may lie from its alliance's.</summary>
    private const int PowerSpread = 8;

    public override void Prepare(World world)
    {
        world.Alliances.Prepare();
        if (world.Alliances.Standings().Count == 0)
            FoundComputerAlliances(world);
    }

    public override void ClubDeleted(Club club, World world)
    {
        // Another member's deletion needs no work here, because membership is stored in the club.
        if (world.Alliances.Find(club.AllianceId) is { } alliance && alliance.Leader == club.Id)
            world.Alliances.Dissolve(alliance);
    }

    public override void CatchUp(Club club, World world) => AllianceHelp.CatchUp(club, world);

    public override JsonObject Sync(Club club, World world) =>
        new() { ["etid"] = club.AllianceId, ["rhelp"] = Json.Flag(club.HelpCall is not null) };

    private static void FoundComputerAlliances(World world)
    {
        // Runs on across the plans so that no computer belongs to two alliances: plans of 10 and 8
        // members get numbers 0 to 9 and 10 to 17.
        var taken = 0;
        foreach (var plan in AllianceRules.Current.ComputerAlliances)
        {
            Member[] members =
            [
                .. Enumerable.Range(taken, plan.Members).Select(number => Computer(number, plan.Power)),
            ];
            taken += plan.Members;
            world.Alliances.Add(
                new()
                {
                    Name = plan.Name,
                    Leader = members.OrderByDescending(member => member.Power).First().Id,
                    MinPower = plan.MinPower,
                    Levels = plan.Levels,
                    Computers = members,
                }
            );
        }
    }

    /// <summary>
    /// The upper bound of Next is exclusive, hence the + 1: an alliance power of 60 gives members
    /// from 52 to 68.
    /// </summary>
    private static Member Computer(int number, int power) =>
        new(
            ComputerClubs.IdOf(number),
            ComputerClubs.NameOf(number),
            power + Dice.For("alliance member", number).Next(-PowerSpread, PowerSpread + 1),
            ComputerClubs.LogoOf(number)
        );
}
