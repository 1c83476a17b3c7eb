using Kolvane.Game.Home;

namespace Kolvane.Game.Squad.Page;

/// <summary>The squad page.</summary>
public sealed class SquadPage : Canvas
{
    public SquadPage()
        : base("Team", Layers.Page) =>
        Children = [new PageFrame("مدیریت تیم", () => HomeManager.instace.OpenPage("home")) { Tools = [new Purse()] }];
}
