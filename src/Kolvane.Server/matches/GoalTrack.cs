namespace Kolvane.Server.Matches;

/// <summary>The player-goal track: so many goals earn a card, and the next card takes more.</summary>
internal static class GoalTrack
{
    private const int Over = 0;
    private const int CountingUnseen = 1;
    private const int FirstShown = 2;

    private static readonly Stage[] Stages = Content.Read<Stage[]>("matches", "goalTrack");

    /// <summary>The wire's "ownp". The track shows once the club has played a match.</summary>
    public static int StageOf(Club club) =>
        club.GoalCards >= Stages.Length ? Over
        : club.MatchesPlayed == 0 ? CountingUnseen
        : FirstShown + club.GoalCards;

    public static object Block(Club club) =>
        new { name = Current(club).Name, data = new[] { CardOf(club), Current(club).Goals } };

    public static void Collect(Club club)
    {
        Refusal.Unless(StageOf(club) != Over && club.GoalsTowardsCard >= Current(club).Goals, Reward.NotDue);
        club.Give(CardOf(club));
        (club.GoalCards, club.GoalsTowardsCard) = (club.GoalCards + 1, 0);
    }

    private static Stage Current(Club club) => Stages[Math.Min(club.GoalCards, Stages.Length - 1)];

    private static int CardOf(Club club) => Reward.Card(Current(club).Tier, club, "goal card", club.GoalCards);

    private sealed record Stage(int Goals, string Tier, string Name);
}
