using Kolvane.Server.Matches;

namespace Kolvane.Server.Clubs;

public sealed partial class Club
{
    public int MatchesPlayed { get; set; }

    /// <summary>The rung of the games hub's league ladder, from 0.</summary>
    public int League { get; set; }

    /// <summary>The wins on its rung. They stay until the rung's card is collected.</summary>
    public int LeagueWins { get; set; }

    /// <summary>The club has climbed a rung and not yet collected its card.</summary>
    public bool LeagueCardDue { get; set; }

    /// <summary>The points of all its wins.</summary>
    public int Score { get; set; }

    /// <summary>Whom its last search found.</summary>
    public Opponent? Opponent { get; set; }

    /// <summary>The versus or friendly match that it has started and not ended.</summary>
    public OpenMatch? OpenMatch { get; set; }

    /// <summary>The digests of its latest matches, so that none is paid twice.</summary>
    public long[] ReportedMatches { get; set; } = [];

    public DailyMatch? DailyMatch { get; set; }

    public ChallengeSet FriendlyTrack { get; set; } = new();

    public ChallengeSet DailyChallenges { get; set; } = new();

    public ChallengeSet WeeklyChallenge { get; set; } = new();

    /// <summary>How many cards of the player-goal track it has collected.</summary>
    public int GoalCards { get; set; }

    /// <summary>Its goals since the last of those cards.</summary>
    public int GoalsTowardsCard { get; set; }

    /// <summary>Every challenge that it has now, of the friendly track, the day and the week.</summary>
    public IEnumerable<Challenge> Challenges =>
        ((ChallengeSet[])[FriendlyTrack, DailyChallenges, WeeklyChallenge]).SelectMany(set => set.Goals);

    /// <summary>The game counts the goal that ends a drill as one of the user's, on the goal track and in challenges.</summary>
    public void CountDrillGoal()
    {
        GoalsTowardsCard++;
        foreach (var challenge in Challenges)
            challenge.CountGoalOutsideMatch();
    }
}
