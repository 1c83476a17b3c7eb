/*
 * Handles donations and the leader's commands: upgrades, minimum power, name, expulsion and
 * dissolution. Each command gets its alliance from OwnAlliance or LedAlliance, which do the
 * permission check. That object is a copy read from the database, so a change to it counts only
 * after Save, and a refusal before that leaves the stored alliance as it was. Kick changes the
 * member's club instead and saves no alliance.
 */
namespace Kolvane.Server.Alliances;

/// <summary>An alliance's coins, and what only its leader may do.</summary>
internal static class RunningCommands
{
    private const int HighestMinPower = 200;

    private static AllianceRules Rules => AllianceRules.Current;

    [Command("donete")]
    private static string Donate(Request request)
    {
        var alliance = request.OwnAlliance();
        // The upper bound keeps the sum of old and new coins within an int.
        var coins = request.Int("coin", 1, int.MaxValue - alliance.Coins);
        // The club pays before the alliance is credited, so a payment that throws adds no coins.
        request.Club.Pay(Currency.Coin, coins);
        alliance.Coins += coins;
        if (alliance.IsLedByComputer)
            BuyWhatItCan(alliance);
        return Saved(request, alliance);
    }

    [Command("upett")]
    private static string Upgrade(Request request)
    {
        var alliance = request.LedAlliance();
        alliance.Upgrade((Track)request.Int("etw", (int)Track.Capacity, (int)Track.Training));
        return Saved(request, alliance);
    }

    [Command("mpttnn")]
    private static string SetMinPower(Request request)
    {
        var alliance = request.LedAlliance();
        // Set before it is checked, which does no harm: a refusal skips Saved, and this copy is
        // dropped.
        alliance.MinPower = request.Int("nntr");
        Refusal.If(
            alliance.MinPower < Rules.LeastMinPower || alliance.MinPower > HighestMinPower,
            "مقدار وارد شده معتبر نیست"
        );
        return Saved(request, alliance);
    }

    [Command("natmnn")]
    private static string Rename(Request request)
    {
        var alliance = request.LedAlliance();
        // For a rejected name the lambda does not run, and the save below writes the alliance back
        // unchanged.
        var code = AllianceName.Give(request, "nntr", name => alliance.Name = name);
        request.World.Alliances.Save(alliance);
        return code;
    }

    [Command("etkk")]
    private static string Kick(Request request)
    {
        var (alliance, member) = (request.LedAlliance(), request.World.Clubs.Find(request.Int("euid")));
        // An unknown club gives null here, which equals no alliance id. The leader's own club is
        // excluded because it would leave the alliance without its leader.
        Refusal.Unless(member?.AllianceId == alliance.Id && member != request.Club, "این کاربر را نمی توان اخراج کرد");
        member.AllianceId = 0;
        return "ok";
    }

    [Command("besliv")]
    private static string Dissolve(Request request)
    {
        var alliance = request.LedAlliance();
        request.Club.Pay(Currency.Diamond, Rules.DissolveDiamonds);
        request.World.Alliances.Dissolve(alliance);
        return "ok";
    }

    /// <summary>A computer leader spends donations at once, on the cheapest level first.</summary>
    private static void BuyWhatItCan(Alliance alliance)
    {
        // The query is lazy, and the loop relies on that: Any and First run it again with the
        // coins and prices left by the last upgrade. A finished track has a null price, which
        // compares as false and drops out. With 500 coins and prices of 100, 300 and 200, the 100
        // goes first; if that track then costs 250, the 200 is next, and the remaining 200 buys
        // neither 250 nor 300.
        var affordable = Enum.GetValues<Track>()
            .Where(track => alliance.NextPrice(track) <= alliance.Coins)
            .OrderBy(alliance.NextPrice);
        while (affordable.Any())
            alliance.Upgrade(affordable.First());
    }

    private static string Saved(Request request, Alliance alliance)
    {
        request.World.Alliances.Save(alliance);
        return "ok";
    }
}
