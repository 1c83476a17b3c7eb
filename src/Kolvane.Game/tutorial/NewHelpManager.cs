namespace Kolvane.Game.Tutorial;

/// <summary>Leads a new player through the home scene, step by step.</summary>
public sealed partial class NewHelpManager : Node
{
    public static NewHelpManager instace => Published<NewHelpManager>.Instance;

    public int helpstep { get; set; }

    /// <summary>How a screen moves the tutorial on, if it is waiting at that step. True when it was.</summary>
    public static bool Advance(int from, int to)
    {
        if (instace.helpstep != from)
            return false;
        instace.helpstep = to;
        return true;
    }

    protected override void Awake()
    {
        Publish(this);
        helpstep = ZelPlayerPrefs.TutorialStep;
    }
}
