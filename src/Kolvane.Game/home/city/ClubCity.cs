using System.Runtime.CompilerServices;
using Kolvane.Game.Home.Buildings;
using Kolvane.Game.Home.City.Models;
using Kolvane.Game.Home.City.Traffic;

namespace Kolvane.Game.Home.City;

/// <summary>
/// The club's city in 3D. Its camera looks straight along z and the land is tilted towards it, so that moving the
/// camera in x and y slides the city by just as much.
/// </summary>
public sealed class ClubCity : Node
{
    /// <summary>The world's units in one unit of the plan.</summary>
    private const float LandScale = 0.5f;

    private const float DepthOfView = 400;

    /// <summary>The stadium lies this far under the middle of the first view, to clear the header.</summary>
    private const float Headroom = 0.2f;

    public ClubCity()
    {
        Staduims = [.. StadiumModel.Styles.Select((style, i) => Standing(style.Mesh, shown: i == 0))];
        fansON = [new Model(StadiumModel.SeatedFans) { Still = true }, Standing(StadiumModel.ArrivingFans)];
        Sites = Building.All.ToDictionary(building => building, building => new BuildingSite(building));
        Sites[Building.Stadium].Built.AddRange([.. Staduims, .. fansON]);
        TeamBus.Bus.Add(BusCam);

        var land = new Object3D
        {
            LocalPosition = new(StartPosition.X, StartPosition.Y - Headroom, 0),
            LocalRotation = Quaternion.Conjugate(CityPlan.View),
            LocalScale = new(LandScale),
            Children =
            [
                CityPlan.NewSun(),
                .. Sites.Values,
                .. Landscape.Scenery.Select(mesh => Standing(mesh)),
                new Model(Landscape.Paint) { Unlit = true, Still = true },
                Traffic,
                TeamBus,
            ],
        };
        BusCam.Rotation = Quaternion.Identity;
        MainCam.Attach(new TouchCam());
        Tags = TagCanvas();
        HomeCam = Add(new Node { Name = "HomeCam", Children = [MainCam, land, Tags] });
    }

    /// <summary>The canvas of the buildings' tags and touch areas.</summary>
    public Canvas Tags { get; }

    public static ClubCity instace => Published<ClubCity>.Instance;

    /// <summary>
    /// Makes the models that a new city shows, on whatever thread, so that the home scene finds them made. What is
    /// asked for while it runs is made twice at worst.
    /// </summary>
    public static void Prepare()
    {
        foreach (var style in StadiumModel.Styles)
            _ = style.Mesh;
        _ = (StadiumModel.SeatedFans, StadiumModel.ArrivingFans, Landscape.Paint, Landscape.Scenery);
        foreach (var building in Building.All)
            (_, _) = (BuildingModels.Of(building, 0), BuildingModels.Of(building, 1));
        // The vehicles are made as their classes are readied.
        RuntimeHelpers.RunClassConstructor(typeof(Routes).TypeHandle);
        RuntimeHelpers.RunClassConstructor(typeof(TeamBus).TypeHandle);
    }

    /// <summary>Where the camera has the stadium in the middle of its view.</summary>
    public static Vector3 StartPosition { get; } = new(7.4f, -0.7f, -14.4f);

    /// <summary>The whole view of the city: cameras, land and tags. A match switches it off.</summary>
    public Node HomeCam { get; }

    public Camera MainCam { get; } = NewCamera(StartPosition, shown: true);

    /// <summary>Rides with the team's bus, closer to the ground.</summary>
    public Camera BusCam { get; } = NewCamera(new(4, 0, 3), shown: false);

    public IReadOnlyDictionary<Building, BuildingSite> Sites { get; }
    public IReadOnlyList<Node> Staduims { get; }
    public IReadOnlyList<Node> fansON { get; }
    public CarController Traffic { get; } = Routes.CityTraffic();
    public TeamBus TeamBus { get; } = new();

    internal static Model Standing(Mesh mesh, bool shown = true) =>
        new(mesh)
        {
            CastsShadow = true,
            Still = true,
            Active = shown,
        };

    protected override void Awake()
    {
        Publish(this);
        Update();
    }

    // A taller window shows more of the city, so that the buildings keep their size beside their tags.
    protected override void Update() =>
        MainCam.HalfHeight = BusCam.HalfHeight = World.Screen.Size.Y / 2 / CityPlan.Zoom * LandScale;

    private static Camera NewCamera(Vector3 position, bool shown) =>
        new()
        {
            LocalPosition = position,
            Near = -DepthOfView / 2,
            Far = DepthOfView / 2,
            Background = Paints.Grass,
            Active = shown,
        };

    private Canvas TagCanvas()
    {
        // The nearer a building, the later its touch area, so that it takes the taps on what it hides.
        var sites = Sites.Values.OrderBy(site => site.LocalPosition.X - site.LocalPosition.Z).ToList();
        return new Canvas("CityTags", Layers.CityTags)
        {
            ClipsChildren = true,
            Children =
            [
                .. sites.Select(site => site.TouchArea),
                .. sites.SelectMany(site => new Element[] { site.BuildTag, site.NameTag }),
                .. sites.Select(site => site.Collect).OfType<Element>(),
            ],
        };
    }
}
