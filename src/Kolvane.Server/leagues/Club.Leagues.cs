namespace Kolvane.Server.Clubs;

public sealed partial class Club
{
    /// <summary>The league whose season the club is playing, if any.</summary>
    public int? RegisteredLeague { get; set; }

    /// <summary>The highest league in which the club may register.</summary>
    public int HighestLeague { get; set; }

    /// <summary>What its matches have scored for this week's ranking.</summary>
    public int WeeklyScore { get; set; }
}
