namespace Kolvane.Server.Matches;

/// <summary>One thing to do. The game counts it too, and sees events of which no match report tells.</summary>
/// <param name="WithoutLeague">What a club gets instead that cannot play league matches.</param>
public sealed record Challenge(string Name, int Target, Challenge? WithoutLeague = null)
{
    private const string OwnGoals = "wgoals";

    /// <summary>What a match adds to each challenge that the server can follow.</summary>
    private static readonly Dictionary<string, Func<MatchReport, Challenge, int>> Counts = new()
    {
        ["friendlywins"] = (report, _) => Json.Flag(report is { Kind: MatchKind.Friendly, Match.Won: true }),
        ["dwin"] = (report, _) => Json.Flag(report.Match.Won),
        ["dlose"] = (report, _) => Json.Flag(report.Match.Scored < report.Match.Conceded),
        ["dgoals"] = (report, _) => report.Proof.Conceded,
        ["dnogoal"] = (report, _) => Json.Flag(report.Match.Conceded == 0),
        ["dligame"] = (report, _) => Json.Flag(report.Kind == MatchKind.League),
        ["dfriendlymatch"] = (report, _) => Json.Flag(report.Kind == MatchKind.Friendly),
        ["dwinwithpower"] = (report, _) => Json.Flag(report is { Match.Won: true, AgainstStronger: true }),
        ["dgoalin1game"] = (report, goal) => report.Match.Scored > goal.Target ? goal.Target : 0,
        [OwnGoals] = (report, _) => report.Proof.Scored,
        ["wgameswithoutgoal"] = (report, _) => Json.Flag(report.Match.Conceded == 0),
        ["wligscore"] = (report, _) => report.Kind == MatchKind.League ? report.Points : 0,
    };

    public int Progress { get; set; }

    /// <summary>Passes, catches and tackles are taken on trust.</summary>
    public bool MayBeMet => Progress >= Target || !Counts.ContainsKey(Name);

    /// <summary>The wire's pair of name and target.</summary>
    public object[] Entry => [Name, Target];

    internal void Count(MatchReport report) => Progress += Counts.GetValueOrDefault(Name)?.Invoke(report, this) ?? 0;

    /// <summary>A goal of the user's of which no match report tells, such as the one that ends a drill.</summary>
    internal void CountGoalOutsideMatch() => Progress += Json.Flag(Name == OwnGoals);
}

/// <summary>A club's challenges of one day or week, which earn one reward together.</summary>
public sealed record ChallengeSet
{
    /// <summary>The number of the day or the week.</summary>
    public int Period { get; init; }

    public Challenge[] Goals { get; init; } = [];

    public bool Collected { get; set; }
}

/// <summary>
/// Where sets of challenges come from: each rota gives its next challenge in turn. The game restarts its counters only
/// when a name changes, so two periods in a row must never get the same names.
/// </summary>
internal sealed record ChallengeRota(Challenge[][] Rotas, int Coins, int Diamonds = 0)
{
    public static ChallengeRota Friendly { get; } = Content.Read<ChallengeRota>("matches", "friendlyTrack");
    public static ChallengeRota Daily { get; } = Content.Read<ChallengeRota>("matches", "dailyChallenges");
    public static ChallengeRota Weekly { get; } = Content.Read<ChallengeRota>("matches", "weeklyChallenge");

    public int CoinsFor(Club club) => Reward.Coins(Coins, club);

    public ChallengeSet Renew(ChallengeSet set, int period, Club club) =>
        set.Period == period
            ? set
            : new() { Period = period, Goals = [.. Rotas.Select(rota => Suit(rota[period % rota.Length], club))] };

    public object Block(Club club, object data) =>
        new
        {
            data,
            rewardc = CoinsFor(club),
            rewardd = Diamonds,
        };

    public void Collect(ChallengeSet set, Club club)
    {
        Refusal.If(set.Collected, Reward.AlreadyCollected);
        Refusal.Unless(set.Goals.All(goal => goal.MayBeMet), Reward.NotDue);
        set.Collected = true;
        club.Earn(Currency.Coin, CoinsFor(club));
        club.Earn(Currency.Diamond, Diamonds);
    }

    private static Challenge Suit(Challenge challenge, Club club) =>
        challenge.WithoutLeague is { } other && !Ladder.IsOpenTo(club)
            ? new(other.Name, other.Target)
            : new(challenge.Name, challenge.Target);
}
