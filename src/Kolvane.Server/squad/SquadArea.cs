/*
 * Refills the team's energy by the clock and reports it along with the training slots. CatchUp and
 * Sync both take their rate from SecondsPerEnergy, and must, or the time announced for full energy
 * would not match the refill. The drill, pack, puzzle and clinic keys are constants here and do
 * not depend on the club.
 */
namespace Kolvane.Server.Squad;

internal sealed class SquadArea : Area
{
    private static readonly int[][] RecoveryComplex = Content.Read<int[][]>("city", "settings.ups.nrecover");
    private static readonly int[][] DressingRoom = Content.Read<int[][]>("city", "settings.ups.stadium.rakht");
    private static readonly int RareBronzeCards = Catalogue.OfTiers("bronze1").Count;

    /// <summary>
    /// Only whole points are added and the rest of the time carries over: at 600 seconds a point,
    /// 1500 seconds give 2 points and leave 300 towards the next.
    /// </summary>
    public override void CatchUp(Club club, World world) => club.Energy.Refill(world.Now, SecondsPerEnergy(club));

    public override JsonObject Sync(Club club, World world)
    {
        var keys = new JsonObject
        {
            ["recn"] = club.Energy.Level,
            ["recmin"] = club.Energy.FullAt(SecondsPerEnergy(club)),
            ["recen"] = 0,
            ["reccl"] = 0,
            ["recl"] = 0,
            ["4tam"] = "00000",
            ["newtr"] = 2000,
            ["cab"] = 0,
            ["cas"] = 0,
            ["cag"] = 0,
            ["cabl"] = 0,
            ["blp1"] = 0,
            ["blp2"] = 0,
            ["blp3"] = 0,
            ["bopen"] = 0,
            ["bopenmax"] = RareBronzeCards - 1,
        };
        // Keys count from 1, and an empty slot sends 0 for both the card and its end.
        foreach (var (index, slot) in club.Training.Index())
        {
            keys[$"trp{index + 1}"] = slot?.Footballer ?? 0;
            keys[$"trp{index + 1}t"] = slot?.EndsAt ?? 0;
        }

        return keys;
    }

    /// <summary>Two buildings promise a time for a free point; the shorter one holds.</summary>
    private static int SecondsPerEnergy(Club club) =>
        Calendar.Minute
        * Math.Min(RecoveryComplex[club.Buildings.Levels["recover"]][1], DressingRoom[club.Buildings.Stadium[0]][1]);
}
