namespace Kolvane.Game.Tutorial;

/// <summary>The older tutorial controller, which a scene may do without.</summary>
public sealed partial class HelpManager : Node
{
    public static HelpManager? instace => Published<HelpManager>.OrNull;

    public int helpstep { get; set; }

    /// <summary>How a screen moves it on, if it is waiting at that step.</summary>
    public static void Advance(int from, int to)
    {
        if (instace?.helpstep == from)
            instace.helpstep = to;
    }

    protected override void Awake() => Publish(this);
}
