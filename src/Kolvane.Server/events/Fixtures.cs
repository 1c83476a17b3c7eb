namespace Kolvane.Server.Events;

/// <summary>
/// A national team, with the stripes of its flag from the top or from the hoist, an optional disc whose lower half may
/// differ, and optional bars in the four corners.
/// </summary>
internal sealed record Nation(
    string Code,
    string Name,
    string[] Stripes,
    bool Upright = false,
    string? Sun = null,
    string? SunBelow = null,
    string? Corners = null
)
{
    public static IReadOnlyList<Nation> All { get; } = Content.Read<Nation[]>("events", "nations");

    public static Nation? Find(string code) => All.FirstOrDefault(nation => nation.Code == code);
}

/// <summary>When a competition's matches kick off, which days are shown, and how long a result takes to come in.</summary>
internal sealed record Schedule(int[] Hours, int[] DaysShown, int ResultHours);

/// <summary>
/// The matches of one event. Its name draws them, so they are the same whenever they are worked out; in knock-outs the
/// last match of a day cannot end in a draw.
/// </summary>
internal sealed record Competition(string Name, Schedule Schedule, bool KnockOuts)
{
    private const int MatchesPerDayLimit = 10;

    /// <summary>The matches of the days around today, in the order in which they kick off.</summary>
    public IReadOnlyList<Fixture> Around(Calendar calendar)
    {
        var today = calendar.Today;
        var days = Enumerable.Range(today + Schedule.DaysShown[0], Schedule.DaysShown[1] - Schedule.DaysShown[0] + 1);
        return [.. days.SelectMany(day => OfDay(calendar, day))];
    }

    public Fixture Find(Calendar calendar, int id) => Known(calendar, id) ?? throw new Refusal("این بازی وجود ندارد");

    /// <summary>The match of an id, or none where the schedule no longer makes one.</summary>
    public Fixture? Known(Calendar calendar, int id)
    {
        var (day, index) = Math.DivRem(id, MatchesPerDayLimit);
        var found = index < Schedule.Hours.Length ? OfDay(calendar, day) : [];
        return found.FirstOrDefault(fixture => fixture.Id == id);
    }

    private IEnumerable<Fixture> OfDay(Calendar calendar, int day)
    {
        var dice = Dice.For(Name, day);
        var nations = Nation.All.OrderBy(_ => dice.Next()).ToArray();
        return Schedule.Hours.Select(
            (hour, index) =>
            {
                var closes = calendar.TimeOf(day, hour);
                var drawAllowed = !KnockOuts || index < Schedule.Hours.Length - 1;
                return new Fixture(
                    day * MatchesPerDayLimit + index,
                    nations[2 * index],
                    nations[2 * index + 1],
                    closes,
                    closes + Schedule.ResultHours * Calendar.Hour,
                    drawAllowed
                );
            }
        );
    }
}

/// <summary>
/// A match between two nations. The calendar makes a few every day, so a competition never runs dry: predictions close
/// at kick-off, and the result is known a little later.
/// </summary>
internal sealed record Fixture(int Id, Nation Home, Nation Away, long ClosesAt, long ResultAt, bool DrawAllowed)
{
    private const int MostGoals = 4;

    public bool IsOpen(long now) => now < ClosesAt;

    /// <summary>Refuses a pick once the match has kicked off.</summary>
    public void RequireOpen(long now) => Refusal.Unless(IsOpen(now), "زمان پیش بینی این بازی تمام شده است");

    /// <summary>The goals of each side, or none before the result is in.</summary>
    public (int Home, int Away)? Goals(long now)
    {
        if (now < ResultAt)
            return null;
        var dice = Dice.For("result", Id);
        var (home, away) = (dice.Next(MostGoals), dice.Next(MostGoals));
        if (home == away && !DrawAllowed)
            _ = dice.Next(2) == 0 ? home++ : away++;
        return (home, away);
    }

    /// <summary>0 before the result, then 1 the first team won, 2 the second, 3 a draw.</summary>
    public int Result(long now) =>
        Goals(now) switch
        {
            null => 0,
            var (home, away) when home > away => 1,
            var (home, away) when home < away => 2,
            _ => 3,
        };

    /// <summary>The closed matches the latest first, so that their results lead, and then the open ones by kick-off.</summary>
    public static IEnumerable<Fixture> Ordered(IEnumerable<Fixture> fixtures, long now) =>
        fixtures
            .OrderBy(fixture => fixture.IsOpen(now))
            .ThenBy(fixture => fixture.IsOpen(now) ? fixture.ClosesAt : -fixture.ClosesAt);
}
