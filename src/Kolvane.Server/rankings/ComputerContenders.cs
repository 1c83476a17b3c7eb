namespace Kolvane.Server.Rankings;

/// <summary>The computer clubs of the rankings. Their figures follow from the clock alone, and the strong lead.</summary>
internal static class ComputerContenders
{
    private const int DaysInYear = 365;

    private static readonly Field Table = Content.Read<Field>("rankings", "computerClubs");

    private static readonly Contender[] Clubs =
    [
        .. Enumerable
            .Range(0, Table.Count)
            .Select(number => new Contender
            {
                Id = ComputerClubs.IdOf(number),
                Name = ComputerClubs.NameOf(number),
                Power = ComputerClubs.UsualPowerOf(number),
            })
            .OrderBy(club => club.Power),
    ];

    /// <summary>The scores when a share of a week has passed. Some clubs start fast and some finish so.</summary>
    public static IEnumerable<Contender> ByScore(int week, double elapsed) =>
        Scored(Table.WeeklyScore, "weekly score", week, dice => Math.Pow(elapsed, 0.6 + 0.8 * dice.NextDouble()));

    /// <summary>The fans on a day: they double in the course of a year.</summary>
    public static IEnumerable<Contender> ByFans(int day)
    {
        var date = DateOnly.FromDayNumber(day);
        return Scored(Table.Fans, "fans", date.Year, _ => (1 + (double)date.DayOfYear / DaysInYear) / 2);
    }

    private static IEnumerable<Contender> Scored(int[] range, string purpose, int period, Func<Random, double> share) =>
        Clubs.Select(
            (club, index) =>
            {
                var dice = Dice.For(purpose, period, club.Id);
                var standing = double.Lerp((double)index / Clubs.Length, dice.NextDouble(), Table.Luck);
                var final = range[0] * Math.Pow((double)range[1] / range[0], standing);
                return club with { Score = (int)(final * share(dice)) };
            }
        );

    /// <param name="WeeklyScore">The lowest and the highest at a week's end; the same for the fans at a year's.</param>
    /// <param name="Luck">How much of a club's standing is chance rather than power, from 0 to 1.</param>
    private sealed record Field(int Count, int[] WeeklyScore, int[] Fans, double Luck);
}
