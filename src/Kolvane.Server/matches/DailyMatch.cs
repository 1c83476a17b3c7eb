using Kolvane.Server.Leagues;

namespace Kolvane.Server.Matches;

/// <summary>
/// The day's round of the club's league, as the games hub shows it: the same rival, played by the clock at the same
/// hour with the same score. A win pays the hub's reward besides the league's points.
/// </summary>
/// <param name="OpponentNumber">The computer club of the season that the club meets that day.</param>
/// <param name="OpponentPower">That club's power in the season.</param>
public sealed record DailyMatch(int Day, int OpponentNumber, int OpponentPower)
{
    private static readonly int Coins = Content.Read<int>("matches", "dailyMatch.coins");

    private static int Hour => LeagueRules.Current.KickOffHour;

    /// <summary>None before the kick-off.</summary>
    public PlayedMatch? Played { get; set; }

    public bool Collected { get; set; }

    /// <summary>The score with the opponent's goals first; empty before the kick-off.</summary>
    public string Result => Played is null ? "" : $"{Played.Conceded}-{Played.Scored}";

    private bool RewardWaits => Played is { Won: true } && !Collected;

    /// <summary>
    /// A result shows until midnight. A win whose reward still waits then is paid, so that it does not keep the next
    /// days' matches from the hub.
    /// </summary>
    internal static void CatchUp(Club club, Calendar calendar)
    {
        PlayIfDue(club, calendar);
        if (club.DailyMatch is { } last && last.Day < calendar.Today)
        {
            if (last.RewardWaits)
                PayLate(club);
            club.DailyMatch = null;
        }
        if (club is { RegisteredLeague: not null, Season: { } season })
            club.DailyMatch ??= Draw(season, Math.Max(calendar.Today, season.FirstDay));
        PlayIfDue(club, calendar);
    }

    internal static void Collect(Club club)
    {
        Refusal.If(club.DailyMatch is { Collected: true }, Reward.AlreadyCollected);
        Refusal.Unless(club.DailyMatch is { RewardWaits: true }, Reward.NotDue);
        club.DailyMatch.Collected = true;
        club.Earn(Currency.Coin, Reward.Coins(Coins, club));
    }

    internal JsonObject Block(Club club, Calendar calendar) =>
        new Entrant(OpponentNumber, OpponentPower)
            .AsRival()
            .Document()
            .Merge(
                new()
                {
                    ["res"] = Result,
                    ["rewardc"] = Reward.Coins(Coins, club),
                    ["mande"] = NextEvent(club, calendar) - calendar.Now,
                    ["last"] = Json.Flag(IsLast(club, calendar)),
                }
            );

    /// <summary>The next kick-off, or once the season's last one has passed, the season's end, when its prize is paid.</summary>
    private long NextEvent(Club club, Calendar calendar) =>
        IsLast(club, calendar)
            ? calendar.TimeOf(club.Season!.EndDay)
            : calendar.TimeOf(Math.Max(NextDay(calendar), Day), Hour);

    private bool IsLast(Club club, Calendar calendar) =>
        club.Season is { } season && Math.Max(NextDay(calendar), Day) >= season.EndDay;

    private static int NextDay(Calendar calendar) =>
        calendar.Now < calendar.TimeOf(calendar.Today, Hour) ? calendar.Today : calendar.Today + 1;

    private static void PayLate(Club club)
    {
        Collect(club);
        club.News.Add($"جایزه برد بازی روزانه، {Reward.Coins(Coins, club)} سکه، به حساب شما واریز شد");
    }

    /// <summary>The match of the season's round on that day; none once the season is over.</summary>
    private static DailyMatch? Draw(Season season, int day)
    {
        if (day >= season.EndDay)
            return null;
        var opponent = season.Entrants[season.RoundOn(day) - 1];
        return new(day, opponent.Number, opponent.Power);
    }

    /// <summary>Takes the score of the league's round once its kick-off has passed, having the league play it first.</summary>
    private static void PlayIfDue(Club club, Calendar calendar)
    {
        if (
            club is not { DailyMatch: { Played: null } due, Season: { } season }
            || calendar.Now < calendar.TimeOf(due.Day, Hour)
            || due.Day < season.FirstDay
            || due.Day >= season.EndDay
        )
            return;
        season.PlayDueRounds(club, calendar);
        if (season.ResultIn(season.RoundOn(due.Day)) is { } result)
            due.Played = new(result.HomeGoals, result.AwayGoals);
    }
}
