using Kolvane.Game.Home.City.Models;
using static Kolvane.Game.Home.City.CityPlan;

namespace Kolvane.Game.Home.City.Traffic;

/// <summary>The city's cars and the ways they take, keeping to the right.</summary>
internal static class Routes
{
    /// <summary>Cars turn back this far out, where no one sees it.</summary>
    private const float End = 125;

    private const float Inner = CityPlan.Road - Lane;
    private const float Outer = CityPlan.Road + Lane;

    private static readonly SKColor[] Colors = [.. Paints.Clothes, Paints.Orange];
    private static readonly Mesh[] Meshes = [.. Colors.Select(Vehicles.Car), Vehicles.Bus(Paints.Blue)];

    /// <summary>Each is turned onto as many of the four roads as it has cars.</summary>
    private static readonly (string Name, int Cars, (float X, float Z)[] Points)[] Ways =
    [
        ("Round the stadium", 2, [(-6, Inner), (Inner, Inner), (Inner, -Inner), (-Inner, -Inner), (-Inner, Inner)]),
        ("Through the city", 4, [(44, Outer), (-End, Outer), (-End, Inner), (End, Inner), (End, Outer)]),
        ("Into the city", 4, [(-58, Inner), (End, Inner), (End, Outer), (-End, Outer), (-End, Inner)]),
    ];

    public static CarController CityTraffic()
    {
        Road[] roads =
        [
            .. Ways.SelectMany(way => Enumerable.Range(0, way.Cars).Select(quarter => Turned(way, quarter))),
        ];
        return new(roads, [.. roads.Select((_, i) => new Car(Meshes[i % Meshes.Length]) { CastsShadow = true })]);
    }

    private static Road Turned((string Name, int Cars, (float X, float Z)[] Points) way, int quarter)
    {
        var turn = Quaternion.Euler(0, 90 * quarter, 0);
        var places = way.Points.Select(point => Vector3.Transform(new Vector3(point.X, 0, point.Z), turn));
        return new($"{way.Name} {quarter + 1}", [.. places.Select(place => new Object3D { LocalPosition = place })]);
    }
}
