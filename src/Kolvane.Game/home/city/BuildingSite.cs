/*
 * Holds the models, tags and touch area of one building and switches them between empty site and
 * finished building. The constructor places everything by the building's lot and leaves the site
 * empty. BUManager then calls ShowLevel and ShowBuilt again and again from timers, so both must be
 * harmless to repeat. Taps arrive in Touch, which goes by whether the built model is shown.
 */
using Kolvane.Game.Home.Buildings;
using Kolvane.Game.Home.City.Models;
using Kolvane.Game.Home.City.Tags;

namespace Kolvane.Game.Home.City;

/// <summary>One building's place in the city. It begins as an empty site under a build tag.</summary>
public sealed class BuildingSite : Object3D
{
    private const float CoinHeight = 2.5f;

    private readonly Building building;

    internal BuildingSite(Building building)
    {
        var lot = CityPlan.Lots[building];
        this.building = building;
        Name = $"Site-{building.Key}";
        // The plan is flat, so its y becomes z here: a centre of (-27.5, 7.5) lies at (-27.5, 0,
        // 7.5).
        LocalPosition = new(lot.Center.X, 0, lot.Center.Y);
        Empty = Add(ClubCity.Standing(BuildingModels.Of(building, 0)));
        Built = Add(ClubCity.Standing(Mesh.Empty, shown: false));
        NameTag = new NameTag(building, Point(new(lot.Tag.X, 0, lot.Tag.Y))) { Active = false };
        BuildTag = new BuildTag(building, this);
        TouchArea = new TouchArea(lot, this, Touch) { Name = $"Building-{building.Key}" };
        if (building.Earns)
            Collect = new CollectButton(building, Point(new(lot.Coin, CoinHeight, lot.Coin))) { Active = false };
        // Comes last, because it needs the name tag and the built model.
        ShowLevel(0);
    }

    /// <summary>The fenced, empty site.</summary>
    public Model Empty { get; }

    /// <summary>The building itself.</summary>
    public Model Built { get; }

    public NameTag NameTag { get; }
    public BuildTag BuildTag { get; }

    /// <summary>Takes the taps on the building or its empty site.</summary>
    public Element TouchArea { get; }

    /// <summary>Null unless the building earns coins.</summary>
    public CollectButton? Collect { get; }

    /// <summary>
    /// Goes one way only: nothing in this class brings the empty site back.
    /// </summary>
    public void ShowBuilt()
    {
        BuildTag.Active = Empty.Active = false;
        NameTag.Active = Built.Active = true;
    }

    /// <summary>
    /// Level 0 still gets the mesh of level 1, ready for ShowBuilt, and a level above the highest
    /// gets the highest mesh. The picture's index is not clamped, so LevelIMs needs an entry for
    /// the level passed.
    /// </summary>
    public void ShowLevel(int level)
    {
        NameTag.LVL.Picture = AssetManager.instace.LevelIMs[level];
        Built.Mesh = BuildingModels.Of(building, Math.Clamp(level, 1, building.HighestLevel));
    }

    private Object3D Point(Vector3 place) => Add(new Object3D { LocalPosition = place });

    /// <summary>
    /// An unbuilt site opens the upgrade popup. A built one opens its screen or, like the coffee
    /// shop, which has none, its name tag.
    /// </summary>
    private void Touch()
    {
        if (!Built.Active)
            BUManager.instace.EnterUpgrade(building.Key);
        else if (building.HasScreen)
            BUManager.instace.EnterBuilding(building.Key);
        else
            NameTag.Open();
    }
}
