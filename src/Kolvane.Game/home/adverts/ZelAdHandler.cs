namespace Kolvane.Game.Home.Adverts;

/// <summary>How screens ask for an advert.</summary>
public sealed partial class ZelAdHandler : Node
{
    public static ZelAdHandler instace => Published<ZelAdHandler>.Instance;

    /// <summary>Shows the ready advert, and runs the reward when it is closed.</summary>
    public void showADRecover(Action endfunc) { }
}
