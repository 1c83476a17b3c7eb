using Kolvane.Game.Home;

namespace Kolvane.Game.Modes.Hub;

/// <summary>The games hub.</summary>
public sealed partial class GamesManager : Node
{
    public GamesManager() => Children = [Page];

    public static GamesManager instace => Published<GamesManager>.Instance;

    public Canvas Page { get; } =
        new("StartGame", Layers.Page)
        {
            Active = false,
            Children = [new PageFrame("مسابقه", () => HomeManager.instace.OpenPage("home")) { Tools = [new Purse()] }],
        };

    public void reload() { }

    protected override void Awake() => Publish(this);
}
