namespace Kolvane.Server.Clubs;

public sealed partial class Club
{
    /// <summary>What its matches have scored for this week's ranking.</summary>
    public int WeeklyScore { get; set; }

    /// <summary>The week in which <see cref="WeeklyScore"/> was gathered.</summary>
    public int ScoreWeek { get; set; }
}
