using Kolvane.Game.Home.Buildings;

namespace Kolvane.Game.Home.City.Tags;

/// <summary>The button over an empty site, with the name of what can be built there.</summary>
public sealed class BuildTag : TagLocator
{
    public BuildTag(Building building, Object3D loc)
        : base(loc)
    {
        (alphaON, Gap, Cached) = (false, new(0, 14), true);
        var build = new GameButton(Theme.Go, "ساخت", () => BUManager.instace.EnterUpgrade(building.Key), "build")
        {
            Name = $"Build-{building.Key}",
            Height = 40,
            Radius = 14,
            FontSize = 17,
            Icon = { Both = 24 },
        };
        var name = new OutlinedText(building.Caption, 15);
        Add(new Column { Children = [name, build, new Tip(Theme.Go.Lip)] });
    }
}
