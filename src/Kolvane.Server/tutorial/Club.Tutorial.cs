namespace Kolvane.Server.Clubs;

public sealed partial class Club
{
    public const int LastTutorialStep = 36;

    public int TutorialStep { get; set; }

    /// <summary>Which of the two guides the player chose.</summary>
    public int Guide { get; set; }

    /// <summary>The step of the task chain.</summary>
    public int TaskStep { get; set; }
}
