namespace Kolvane.Game.Home.Adverts;

/// <summary>Keeps one of the game's own adverts ready.</summary>
public sealed partial class ZelAdLoader : Node
{
    public static ZelAdLoader? instace => Published<ZelAdLoader>.OrNull;

    public bool Ad_Exist { get; private set; }
}
