namespace Kolvane.Game.Tutorial;

/// <summary>
/// The step of the older tutorial, which matches and the select widget still move. It shows nothing and stores
/// nothing: the tutorial that leads a new player is <see cref="NewHelpManager"/>.
/// </summary>
public sealed class HelpManager : Node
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
