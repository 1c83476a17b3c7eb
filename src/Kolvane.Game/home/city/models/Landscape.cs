/*
 * Builds the surroundings of the buildings once, on first use: Paint holds the flat layers, and
 * Scenery holds one mesh of furnishings followed by a mesh for each planted square of woods. Flat
 * things are stacked by coats, so where two overlap the one on top needs the higher number.
 * Scatter comes from Dice created with fixed numbers and drawn in loop order, so an added or
 * dropped draw changes what comes after it. The places of lakes and village are shared between the
 * painting, the furnishing and IsOpenLand, which keeps trees off them.
 */
using static Kolvane.Game.Home.City.Models.Paints;
using static Kolvane.Game.Home.City.Models.Props;

namespace Kolvane.Game.Home.City.Models;

/// <summary>All of the city that is not a building: roads, squares, waters and woods.</summary>
internal static class Landscape
{
    /// <summary>From the stadium to the edge of the woods, beyond what the widest window shows at the camera's bounds.</summary>
    private const float Reach = 160;

    /// <summary>The woods are cut into squares of this side, so that those out of view are not drawn.</summary>
    private const float Grove = 32;

    /// <summary>
    /// Splits a grove into 49 cells about 4.57 wide, with at most one tree in each.
    /// </summary>
    private const int TreesAcross = 7;

    private static readonly Vector3 Fountain = Ground(-26.5f, 26.5f);
    private static readonly Vector3 CarPark = Ground(-27.5f, -8);
    private static readonly Vector3 Village = Ground(-2, -52);

    /// <summary>
    /// An entry moves the water, its boat and its clearing in the woods together. The boat sits at
    /// (1, -2) from the centre, so the radii must leave room for it.
    /// </summary>
    private static readonly (Vector3 Center, Vector2 Radii)[] Lakes =
    [
        (Ground(-47, -3), new(7, 10)),
        (Ground(70, 0), new(13, 8)),
        (Ground(0, 88), new(8, 12)),
    ];

    /// <summary>
    /// Repeats make a colour commoner: seven of the nine entries are greens. The first entry also
    /// colours the trees that Furnish places by hand.
    /// </summary>
    private static readonly SKColor[] Leaves =
    [
        0xFF4CC23C,
        0xFF38B548,
        0xFF7FD13A,
        0xFF4CC23C,
        0xFF38B548,
        0xFF7FD13A,
        0xFF4CC23C,
        0xFFFFB52E,
        0xFFFF9EB8,
    ];

    /// <summary>What lies flat. The grass itself is the camera's background.</summary>
    public static Mesh Paint => field ??= PaintGround();

    /// <summary>What stands on the ground.</summary>
    public static Mesh[] Scenery => field ??= [Furnish(), .. Woods()];

    private static Mesh PaintGround()
    {
        var (mesh, dice) = (new MeshBuilder(), new Dice(7));
        // Spots shift by up to 2 on a grid of 13, so neighbours stay at least 9 apart, twice the
        // largest radius. They share height 0 and would overlap if the step shrank or the radius
        // grew.
        for (var x = -Reach; x < Reach; x += 13)
        for (var z = -Reach; z < Reach; z += 13)
            using (mesh.At(Ground(x + dice.Range(-2f, 2), z + dice.Range(-2f, 2)), dice.Range(0f, 60)))
                mesh.Disc(default, dice.Range(2, 4.5f), dice.Value < 0.5f ? 0xFF84D653 : 0xFF74CA49, sides: 6);
        // PaintRoad paints a single road on the +z side; the quarter turns make four, which cross
        // one another.
        for (var turn = 0; turn < 360; turn += 90)
            using (mesh.At(default, turn))
                PaintRoad(mesh);
        // Sand, shallows and deep water lie on coats 1, 2 and 3, each smaller than the one below,
        // so a rim of the lower one shows.
        foreach (var (center, radii) in Lakes)
            mesh.Floor(Shore(center, radii + Vector2.One, 1), 0xFFF6E3AE)
                .Floor(Shore(center, radii, 2), Water)
                .Floor(Shore(center, radii - new Vector2(1.8f), 3), 0xFF2BAEF0);
        mesh.Patch(Ground(0, 0, 2), 29.2f, 29.2f, Paving)
            .Patch(Fountain + Ground(-1, 1, 1), 13, 13, 0xFF92DD5E)
            .Disc(Fountain + Ground(0, 0, 2), 5.2f, Paving, sides: 14)
            .Patch(CarPark + Ground(0, 0, 1), 13, 12, Kerb)
            .Patch(CarPark + Ground(1, 0, 2), 14, 10.8f, 0xFF7A86AC, 0.6f);
        for (var bay = -2; bay <= 2; bay++)
            mesh.Floor(CarPark + Ground(-3.6f, bay * 2.4f, 3), 4, 0.16f, White);
        return mesh.Build();
    }

    private static void PaintRoad(MeshBuilder mesh)
    {
        const float Road = CityPlan.Road;
        // Asphalt lies two coats above the kerb, so where roads cross, one road's kerb does not
        // cut through the other's asphalt.
        mesh.Floor(Ground(0, Road, 1), 3 * Reach, 5.8f, Kerb).Floor(Ground(0, Road, 3), 3 * Reach, 3.9f, Asphalt);
        // Dashes within 5 of a crossing road's middle are left out, which keeps the junctions free
        // of them.
        for (var x = -Reach + 1; x < Reach; x += 3)
            if (Math.Abs(Math.Abs(x) - Road) > 5)
                mesh.Floor(Ground(x, Road, 4), 1.4f, 0.2f, White);
        foreach (var x in (float[])[-21, -14, 14, 21])
            for (var stripe = -2; stripe <= 2; stripe++)
                mesh.Floor(Ground(x, Road + stripe * 0.72f, 4), 1.3f, 0.36f, White);
    }

    /// <summary>
    /// Stretches a circle of 14 points and makes it uneven by up to 8% along x. The unevenness
    /// depends only on the point's index, so the nested coats of one lake keep the same shape.
    /// </summary>
    private static Vector3[] Shore(Vector3 center, Vector2 radii, int coats) =>
        [
            .. Outline
                .Circle(default, 1, 14)
                .Select(
                    (at, i) =>
                        center + Ground(at.X * radii.X * (1 + 0.08f * MathF.Sin(i * 2.3f)), at.Z * radii.Y, coats)
                ),
        ];

    private static Mesh Furnish()
    {
        var mesh = new MeshBuilder()
            .Cylinder(Fountain, 3.4f, 0.6f, White, sides: 12)
            .Disc(Fountain + Vector3.UnitY * 0.63f, 2.9f, Water, sides: 12)
            .Cylinder(Fountain, 1, 1.9f, Steel, sides: 6, topRadius: 0.6f)
            .Football(Fountain + Vector3.UnitY * 3, 1.3f);
        foreach (var (center, _) in Lakes)
            using (mesh.At(center + Ground(1, -2)))
                mesh.Box(default, new(2.4f, 0.5f, 0.9f), White, top: 0xFFE79A52, topSize: new(3.2f, 1.3f))
                    .Sheet([new(0, 0.6f, 0), new(0, 3.8f, 0), new(1.7f, 0.9f, 0.3f)], White)
                    .Sheet([new(-0.2f, 0.8f, 0), new(-0.2f, 3.2f, 0), new(-1.4f, 0.8f, -0.2f)], Red);
        foreach (var (z, color) in (ReadOnlySpan<(float, SKColor)>)[(3.6f, Red), (-1.2f, White), (-3.6f, Gold)])
            using (mesh.At(CarPark + Ground(-3.5f, z), turn: 90))
                mesh.Add(Vehicles.Car(color));
        using (mesh.At(CarPark + Ground(3, -0.5f), turn: 180))
            mesh.Add(Vehicles.Bus(Turquoise));
        // The remainder picks the column and the quotient the row: house 4 stands in the middle
        // column at z = 4.5 from the village's centre, with an orange roof.
        for (var house = 0; house < 6; house++)
            AddHouse(mesh, Village + Ground((house % 3 - 1) * 8, house / 3 * 9 - 4.5f), house % 2 == 0 ? Orange : Blue);
        // These trees stand within 37 of the centre, where IsOpenLand lets none grow.
        foreach (
            var (x, z) in (ReadOnlySpan<(float, float)>)
                [(-33, 23), (-23, 33), (-32, 32), (13.4f, -13.4f), (34, -22.5f), (22.4f, -0.3f)]
        )
            mesh.RoundTree(Ground(x, z), 0.75f, Leaves[0]);
        return mesh.Fir(Ground(-13.6f, -12.6f), 0.75f).Fir(Ground(13.6f, 13.4f), 0.75f).Build();
    }

    private static void AddHouse(MeshBuilder mesh, Vector3 foot, SKColor tiles)
    {
        var house = new Block(foot.X, foot.Z, 3.6f, 2.5f, 4.6f);
        mesh.Walls(house, Plaster)
            .Windows(house, [0.9f], 1.1f, (0, 2), Glass, 0.5f)
            .Pane(house.Front, 1, 1.8f, Wood)
            .Roof(house.Top, new(4.4f, 1.7f, 5.2f), tiles, gables: Plaster)
            .Bush(house.Front + Ground(1.6f, -1));
    }

    private static IEnumerable<Mesh> Woods()
    {
        var dice = new Dice(11);
        // Adding Grove to x + z gives the sum of the square's middle coordinates, which must stay
        // within 184. The square at (-160, -160) gives -288 and is dropped; the one at (-160, 128)
        // gives 0 and is planted. So two opposite corners of the map stay bare.
        for (var x = -Reach; x < Reach; x += Grove)
        for (var z = -Reach; z < Reach; z += Grove)
            if (Math.Abs(x + z + Grove) < 1.15f * Reach)
                yield return Plant(Ground(x, z), dice);
    }

    private static Mesh Plant(Vector3 corner, Dice dice)
    {
        var mesh = new MeshBuilder();
        for (var i = 0; i < TreesAcross * TreesAcross; i++)
        {
            // Staying 0.15 inside the cell keeps trees in neighbouring cells at least 0.3 of a
            // cell, about 1.4, apart.
            var cell = Ground(i % TreesAcross + dice.Range(0.15f, 0.85f), i / TreesAcross + dice.Range(0.15f, 0.85f));
            var foot = corner + cell * (Grove / TreesAcross);
            // Two waves over the map's own coordinates, not the square's, so thickets run on
            // across the borders of groves. Above 0.7 the draw below cannot reject a tree; under
            // -1.1 it rejects them all.
            var thickness = MathF.Sin(foot.X * 0.21f + 1) + MathF.Cos(foot.Z * 0.19f);
            if (thickness < dice.Range(-1.1f, 0.7f) || !IsOpenLand(foot))
                continue;
            var (size, turn) = (dice.Range(0.8f, 1.25f), dice.Range(0f, 60));
            // The discard is there because a conditional expression cannot stand as a statement;
            // the calls add to the mesh. Only a round tree draws a leaf colour.
            _ = dice.Value < 0.42f ? mesh.Fir(foot, size, turn) : mesh.RoundTree(foot, size, dice.Pick(Leaves), turn);
        }
        return mesh.Build();
    }

    private static bool IsOpenLand(Vector3 point)
    {
        var (x, z) = (Math.Abs(point.X), Math.Abs(point.Z));
        // Clears the central square, strips along the roads, the village and the lakes. The 3
        // added to a lake's radii covers its rim of sand and the uneven shore.
        return Math.Max(x, z) > 37
            && Math.Min(Math.Abs(x - CityPlan.Road), Math.Abs(z - CityPlan.Road)) > 4.4f
            && !Within(Village, new(15, 12))
            && !Lakes.Any(lake => Within(lake.Center, lake.Radii + new Vector2(3)));

        // Scales the offset by the radii, so the ellipse's edge is at length 1. For radii 16 and
        // 11, an offset of (10, 5) gives about 0.77 and is inside.
        bool Within(Vector3 center, Vector2 radii) =>
            (new Vector2(point.X - center.X, point.Z - center.Z) / radii).Length() < 1;
    }
}
