namespace Kolvane.Server.Matches;

/// <summary>The match that the clock plays every evening for a club that is registered in a league.</summary>
public sealed record DailyMatch(int Day, int OpponentNumber, int OpponentPower)
{
    private const int PowerSpread = 3;
    private const int ChancesInMatch = 10;
    private const double GoalsPerChance = 0.35;

    private static readonly int Hour = Content.Read<int>("matches", "dailyMatch.hour");
    private static readonly int Coins = Content.Read<int>("matches", "dailyMatch.coins");

    /// <summary>None before the kick-off.</summary>
    public PlayedMatch? Played { get; set; }

    public bool Collected { get; set; }

    /// <summary>The score with the opponent's goals first; empty before the kick-off.</summary>
    public string Result => Played is null ? "" : $"{Played.Conceded}-{Played.Scored}";

    private bool RewardWaits => Played is { Won: true } && !Collected;

    /// <summary>A result shows until midnight, and a win for as long as its reward waits.</summary>
    internal static void CatchUp(Club club, Calendar calendar)
    {
        if (club.DailyMatch is { Played: null } due && calendar.Now >= calendar.TimeOf(due.Day, Hour))
            due.Played = due.Play(club);
        if (club.DailyMatch is { RewardWaits: false } last && last.Day < calendar.Today)
            club.DailyMatch = null;
        if (club.RegisteredLeague is not null)
            club.DailyMatch ??= Draw(club, NextDay(calendar));
    }

    internal static void Collect(Club club)
    {
        Refusal.If(club.DailyMatch is { Collected: true }, Reward.AlreadyCollected);
        Refusal.Unless(club.DailyMatch is { RewardWaits: true }, Reward.NotDue);
        club.DailyMatch.Collected = true;
        club.Earn(Currency.Coin, Reward.Coins(Coins, club));
    }

    internal JsonObject Block(Club club, Calendar calendar) =>
        ComputerClubs
            .Create(OpponentNumber, OpponentPower, club.Team)
            .Document()
            .Merge(
                new()
                {
                    ["res"] = Result,
                    ["rewardc"] = Reward.Coins(Coins, club),
                    ["mande"] = calendar.TimeOf(NextDay(calendar), Hour) - calendar.Now,
                }
            );

    private static int NextDay(Calendar calendar) =>
        calendar.Now < calendar.TimeOf(calendar.Today, Hour) ? calendar.Today : calendar.Today + 1;

    private static DailyMatch Draw(Club club, int day)
    {
        var dice = Dice.For("daily opponent", club.Id, day);
        return new(day, dice.Next(ComputerClubs.Count), club.Power + dice.Next(-PowerSpread, PowerSpread));
    }

    private PlayedMatch Play(Club club)
    {
        var dice = Dice.For("daily match", club.Id, Day);
        var share = Chances.Shares(club.Power, OpponentPower)[0];
        var goals = Enumerable.Range(0, ChancesInMatch).Count(_ => dice.NextDouble() < GoalsPerChance);
        var scored = Enumerable.Range(0, goals).Count(_ => dice.Next(Chances.All) < share);
        return new(scored, goals - scored);
    }
}
