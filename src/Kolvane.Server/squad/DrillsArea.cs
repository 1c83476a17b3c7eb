namespace Kolvane.Server.Squad;

/// <summary>The four drills of a day, done in their order, and the prize for all of them.</summary>
internal sealed class DrillsArea : Area
{
    private static readonly Prize DailyPrize = Content.Read<Prize>("training", "drillPrize");

    /// <summary>The drills, from 1, that end when the user scores, which the game counts as one of his goals.</summary>
    private static readonly int[] ScoringDrills = Content.Read<int[]>("drills", "scoringDrills");

    public override JsonObject Sync(Club club, World world)
    {
        var today = world.Calendar.Today;
        var drills = string.Concat(club.DrillDoneOn.Select(day => Json.Flag(day == today)));
        return new() { ["4tam"] = (club.DrillPrizeTakenOn == today ? "2" : "0") + drills, ["newtr"] = PrizeOf(club) };
    }

    // The game offers the drill whose place is the count of those done, so a gap would leave it stuck for the day.
    [Command("4tamend1")]
    private static string EndDrill(Request request)
    {
        var (club, today) = (request.Club, request.Calendar.Today);
        var days = club.DrillDoneOn;
        var drill = request.Int("curr", 1, days.Length) - 1;
        Refusal.Unless(days.Take(drill).All(day => day == today), "اول تمرین های قبلی امروز را انجام دهید");
        if (days[drill] != today && ScoringDrills.Contains(drill + 1))
            club.CountDrillGoal();
        days[drill] = today;
        return "ok";
    }

    [Command("4tamcol")]
    private static string Collect(Request request)
    {
        var (club, today) = (request.Club, request.Calendar.Today);
        Refusal.Unless(club.DrillDoneOn.All(day => day == today), "هنوز همه تمرین های امروز را انجام نداده اید");
        Refusal.If(club.DrillPrizeTakenOn == today, "جایزه امروز را دریافت کرده اید");
        club.DrillPrizeTakenOn = today;
        club.Earn(Currency.Coin, PrizeOf(club));
        return "ok";
    }

    private static int PrizeOf(Club club) => DailyPrize.Coins + DailyPrize.PerLevel * (club.Level - 1);

    private sealed record Prize(int Coins, int PerLevel);
}
