/*
 * Runs the event on a score that the club gathers from right picks, a daily gift and exchanged
 * cards, and spends in the shop. Pick stores a guess under the match's id, Settle later compares
 * it with the result and pays, and Load shows matches, picks and score without settling anything
 * itself. Picks and results share one code, in which 0 stands for none and 3 for a draw. The daily
 * gift and the exchange each remember the day of their last use, so a new day opens them again.
 */
namespace Kolvane.Server.Events;

/// <summary>
/// The World Cup: picks on the calendar's matches, a daily score, one card a day exchanged for score, and a shop that
/// opens late in each week and takes the score.
/// </summary>
internal static class WorldCup
{
    /// <summary>
    /// The text under "contt" in Load quotes both bounds, so change it along with them.
    /// </summary>
    private const int LeastExchanged = 50;
    private const int MostExchanged = 89;

    private static readonly Rules Table = Content.Read<Rules>("events", "worldCup");
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Table, whose
    /// schedule it reads.
    /// </summary>
    private static readonly Competition Cup = new("world cup", Table.Schedule, KnockOuts: true);

    public static IReadOnlyList<Fixture> Matches(Calendar calendar) => Cup.Around(calendar);

    /// <summary>Pays the picks whose results have come in, and forgets those of matches no longer shown.</summary>
    public static void Settle(Club club, Calendar calendar)
    {
        var firstShown = calendar.TimeOf(calendar.Today + Cup.Schedule.DaysShown[0]);
        // Runs over a copy, because the loop removes picks as it goes.
        foreach (var (id, pick) in club.WorldCupPicks.ToList())
        {
            var fixture = Cup.Known(calendar, id);
            if (
                fixture is not null
                && !club.WorldCupSettled.Contains(id)
                && fixture.Result(calendar.Now) is > 0 and var result
            )
            {
                // Marked whether the pick was right or wrong, so that a later call, while the
                // match is still shown, does not pay it again.
                club.WorldCupSettled.Add(id);
                if (result == pick)
                    Pay(club, fixture, result);
            }

            // Comes after the payment, so a result first seen when its match is already too old
            // still pays. The pick and its mark go together: a pick left without its mark would be
            // paid twice.
            if (fixture is null || fixture.ClosesAt < firstShown)
            {
                club.WorldCupPicks.Remove(id);
                club.WorldCupSettled.Remove(id);
            }
        }
    }

    private static void Pay(Club club, Fixture fixture, int result)
    {
        var reward = RewardOf(result);
        club.Earn(Currency.WorldCupScore, reward);
        club.News.Add($"پیش بینی درست {fixture.Home.Name} - {fixture.Away.Name} : {reward} امتیاز");
    }

    [Command("loadwc052")]
    private static JsonObject Load(Request request)
    {
        var (club, calendar) = (request.Club, request.Calendar);
        var daily = new JsonObject
        {
            ["rew"] = $"{Table.Daily} امتیاز",
            ["next"] = calendar.EndOfDay,
            ["contt"] = "هر روز می توانید یک بازیکن با قدرت 50 تا 89 را با امتیاز جام جهانی عوض کنید",
        };
        // Tiers become keys beside "rew", "next" and "contt", so a tier of the same name would
        // overwrite one of them.
        foreach (var (tier, score) in Table.Exchange)
            daily[tier] = score;
        return new()
        {
            ["wc"] = new JsonObject
            {
                ["m"] = new JsonArray([
                    .. Fixture
                        .Ordered(Matches(calendar), request.Now)
                        .Select(fixture => Row(fixture, club.WorldCupPicks.GetValueOrDefault(fixture.Id), request.Now)),
                ]),
                ["d"] = daily,
                ["stime"] = ShopOpensAt(calendar),
                ["s"] = Json.From(Table.Shop.Select(item => new object[] { item.Title, item.Price })),
            },
            ["wcdata"] = Json.From(club.WorldCupPicks.Select(pick => new[] { pick.Key, pick.Value })),
            ["wcdr"] = Json.Flag(club.WorldCupDailyOn == calendar.Today),
            ["wcdc"] = Json.Flag(club.WorldCupExchangeOn == calendar.Today),
            ["wcscr"] = club.WorldCupScore,
        };
    }

    [Command("wccsetww")]
    private static string Pick(Request request)
    {
        var fixture = Cup.Find(request.Calendar, request.Int("id"));
        var pick = request.Int("stat", 1, 3);
        fixture.RequireOpen(request.Now);
        Refusal.If(pick == 3 && !fixture.DrawAllowed, "این بازی مساوی ندارد");
        // A second pick on the same match replaces the first.
        request.Club.WorldCupPicks[fixture.Id] = pick;
        return "ok";
    }

    [Command("wccdayy")]
    private static string CollectDaily(Request request)
    {
        var club = request.Club;
        Refusal.If(club.WorldCupDailyOn == request.Calendar.Today, "امتیاز امروز را گرفته اید");
        club.WorldCupDailyOn = request.Calendar.Today;
        club.Earn(Currency.WorldCupScore, Table.Daily);
        return "ok";
    }

    [Command("wccoonv")]
    private static string Exchange(Request request)
    {
        var club = request.Club;
        Refusal.If(club.WorldCupExchangeOn == request.Calendar.Today, "خطا : روزی یک تبادل میتوانید انجام دهید");
        // The catalogue's power is tested, without training: a footballer of 88 with 5 steps
        // gained counts as 88, not 93, and can be exchanged.
        var footballer = club.Team.Owned(request.Int("selected")).Footballer;
        Refusal.Unless(
            footballer.Power is >= LeastExchanged and <= MostExchanged && Table.Exchange.ContainsKey(footballer.Tier),
            "این بازیکن قابل تبادل نیست"
        );
        club.Release(footballer.Id);
        club.Earn(Currency.WorldCupScore, Table.Exchange[footballer.Tier]);
        // Set last, so a refusal above leaves the day's exchange unused.
        club.WorldCupExchangeOn = request.Calendar.Today;
        return "ok";
    }

    [Command("wcbb")]
    private static string Buy(Request request)
    {
        var club = request.Club;
        var item = Table.Shop[request.Int("id", 0, Table.Shop.Length - 1)];
        Refusal.Unless(request.Now >= ShopOpensAt(request.Calendar), "فروشگاه جام جهانی هنوز باز نشده است");
        club.Pay(Currency.WorldCupScore, item.Price);
        if (item.Tier is { } tier)
        {
            // Only footballers the club lacks are drawn from, since Sign would refuse one that it
            // owns.
            var left = Catalogue.OfTiers(tier).Where(footballer => !club.Team.Owns(footballer.Id)).ToList();
            Refusal.If(left.Count == 0, "همه این کارت ها را دارید");
            club.Team.Sign(request.Random.Pick(left).Id);
        }
        else
            club.Earn(item.Currency, item.Amount);
        return "ok";
    }

    /// <summary>
    /// Used both to pay and to fill the page, so the two show the same amount.
    /// </summary>
    private static int RewardOf(int pick) => pick == 3 ? Table.Rewards.Draw : Table.Rewards.Win;

    /// <summary>The shop opens on a day of each week and stays open until the week ends.</summary>
    private static long ShopOpensAt(Calendar calendar) =>
        calendar.TimeOf(Calendar.FirstDayOf(calendar.Week) + Table.ShopOpensOnDay);

    /// <summary>A match as the page shows it: before its result what a right pick brings, after it what the pick did.</summary>
    private static JsonArray Row(Fixture fixture, int pick, long now)
    {
        var goals = fixture.Goals(now);
        var result = fixture.Result(now);
        // The order of the cases matters. Result 0 comes first, as no pick can be judged yet; then
        // pick 0, which would otherwise fall to the last case and read as a wrong guess. With
        // result 3, pick 3 shows the draw's reward, pick 1 shows no score and pick 0 shows that
        // nothing was predicted.
        var reward = (result, pick) switch
        {
            (0, _) when fixture.DrawAllowed => $"برد {Table.Rewards.Win} / مساوی {Table.Rewards.Draw} امتیاز",
            (0, _) => $"{Table.Rewards.Win} امتیاز",
            (_, 0) => "پیش بینی نکردید",
            _ when pick == result => $"{RewardOf(result)} امتیاز گرفتید",
            _ => "امتیازی نگرفتید",
        };
        // The values carry no keys, so their order alone tells them apart.
        return
        [
            fixture.Id,
            fixture.Home.Code,
            fixture.Away.Code,
            fixture.Home.Name,
            fixture.Away.Name,
            fixture.ClosesAt,
            goals is { } home ? $"{home.Home}" : "",
            goals is { } away ? $"{away.Away}" : "",
            result,
            reward,
            Json.Flag(!fixture.DrawAllowed),
        ];
    }

    private sealed record Rules(
        int[] Hours,
        int[] DaysShown,
        int ResultHours,
        Prizes Rewards,
        int Daily,
        int ShopOpensOnDay,
        Dictionary<string, int> Exchange,
        ShopItem[] Shop
    )
    {
        public Schedule Schedule => new(Hours, DaysShown, ResultHours);
    }

    private sealed record Prizes(int Win, int Draw);

    /// <summary>
    /// With a Tier the item is a random card of that tier, and Currency and Amount go unread; with
    /// null it is that Amount of Currency.
    /// </summary>
    private sealed record ShopItem(string Title, int Price, Currency Currency, int Amount, string? Tier);
}
