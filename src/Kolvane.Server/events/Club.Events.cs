namespace Kolvane.Server.Clubs;

public sealed partial class Club
{
    /// <summary>Paid at the weekly score's milestones, and spent on turning cards into veterans.</summary>
    public int HonourPoints { get; set; }

    /// <summary>The week in which each of the three milestones was last collected.</summary>
    public int[] HonourTakenWeek { get; init; } = [0, 0, 0];

    public int WorldCupScore { get; set; }

    /// <summary>The World Cup's picks by match: 1 the first team, 2 the second, 3 a draw.</summary>
    public Dictionary<int, int> WorldCupPicks { get; init; } = [];

    /// <summary>The picks whose result has been paid.</summary>
    public List<int> WorldCupSettled { get; init; } = [];

    public int WorldCupDailyOn { get; set; }

    public int WorldCupExchangeOn { get; set; }

    public int YearFansOn { get; set; }

    /// <summary>Which of the two free players was taken: 0 none yet, 1 or 2, and 3 once both are.</summary>
    public int YearFreeTaken { get; set; }

    /// <summary>The events page's predictions by match.</summary>
    public Dictionary<int, Prediction> Predictions { get; init; } = [];

    /// <summary>The reward path's items that have been taken.</summary>
    public List<string> PathTaken { get; init; } = [];
}

/// <param name="Pick">0 a draw, 1 the first team, 2 the second.</param>
/// <param name="Opened">Whether each of the three prize boxes has been opened.</param>
public sealed record Prediction(int Pick, bool[] Opened);
