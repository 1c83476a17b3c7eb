/*
 * Builds the stadium as meshes out of closed rings of 40 points, each ring a rounded rectangle at
 * some distance from the field and some height. Stands, facade and canopy stretch surfaces between
 * such rings, so they join where they use the same distance and height. Each style builds its own
 * bowl on first use and keeps it, while the seated and arriving fans are separate meshes that both
 * styles share. Build passes one MeshBuilder to the helper methods, which add their parts to it.
 */
using static Kolvane.Game.Home.City.Models.Paints;
using static Kolvane.Game.Home.City.Models.Props;

namespace Kolvane.Game.Home.City.Models;

/// <summary>The stadium in the middle of the city, in one of its two styles.</summary>
/// <param name="Crowned">Pennants fly round its rim.</param>
internal sealed record StadiumModel(SKColor Main, SKColor Accent, SKColor Canopy, bool Crowned)
{
    private const int Sides = 40;
    private const int Tiers = 4;
    private const float Field = 1.2f;
    private const float Rim = 4.7f;

    /// <summary>The first of the sides, half of all, that lie furthest from the camera and carry the canopy.</summary>
    private const int FirstCovered = 25;

    public static StadiumModel[] Styles { get; } =
    [new(Blue, Turquoise, 0xFF8FC4FF, Crowned: false), new(Red, Gold, 0xFFFF9A94, Crowned: true)];

    public static Mesh SeatedFans => field ??= Seat();

    public static Mesh ArrivingFans => field ??= Gather();

    public Mesh Mesh => field ??= Build();

    /// <summary>The bowl's outline, so far out from the edge of the field and so high.</summary>
    private static Vector3[] Ring(float outward, float height) =>
        [
            .. Outline
                .Circle(default, 1, Sides)
                .Select(at => new Vector3((9.2f + outward) * Squared(at.X), height, (6.9f + outward) * Squared(at.Z))),
        ];

    /// <summary>
    /// Pushes a circle's coordinate outwards, which makes the ring a rounded rectangle: 0.71 on the
    /// diagonal becomes 0.83, while 0 and 1 stay put. The power is taken of the absolute value, as
    /// a fractional power of a negative number is NaN, and the sign is put back afterwards.
    /// </summary>
    private static float Squared(float share) => MathF.CopySign(MathF.Pow(Math.Abs(share), 0.55f), share);

    /// <summary>
    /// A ring on one step of the stands, from its inner edge at across 0 to its outer edge at 1.
    /// Tier 3 at 1 and tier 4 at 0 both lie 3.6 out, at heights 4 and 4.7, so the riser between
    /// them is upright and ends level with Rim.
    /// </summary>
    private static Vector3[] Tier(int tier, float across) => Ring(0.9f * (tier + across), 1.9f + 0.7f * tier);

    /// <summary>
    /// Wraps past the last side, which the canopy needs as it runs over sides 25 to 44: side 42 is
    /// side 2.
    /// </summary>
    private static Vector3 Along(Vector3[] ring, int side, float share) =>
        Vector3.Lerp(ring[side % Sides], ring[(side + 1) % Sides], share);

    private static Mesh Seat()
    {
        var (mesh, dice) = (new MeshBuilder(), new Dice(3));
        SKColor[] colors = [Gold, White, Skin, Red, White];
        for (var tier = 0; tier < Tiers; tier++)
        {
            var row = Tier(tier, 0.45f);
            // Two seats to a side: seats 6 and 7 both fall on side 3, at 0.25 and 0.75 along it.
            for (var seat = 0; seat < Sides * 2; seat++)
                if (dice.Value < 0.8f)
                    mesh.Cylinder(
                        Along(row, seat / 2, 0.25f + seat % 2 / 2f),
                        0.26f,
                        0.5f,
                        dice.Pick(colors),
                        sides: 4
                    );
        }
        return mesh.Build();
    }

    private static Mesh Gather()
    {
        var (mesh, dice) = (new MeshBuilder(), new Dice(5));
        (float X, float Z)[] places =
        [
            (11, -13.3f),
            (13.4f, -11.4f),
            (9.4f, -13.6f),
            (13.8f, -8.4f),
            (-6, -13.7f),
            (-4.6f, -13.2f),
            (4.6f, -13.4f),
            (6, -13.9f),
            (14, 6),
            (-7.6f, -13.4f),
        ];
        foreach (var (x, z) in places)
            mesh.Person(Ground(x, z), dice.Pick(Clothes));
        return mesh.Build();
    }

    private static void AddFloodlight(MeshBuilder mesh, Vector3 foot, float turn)
    {
        using var placed = mesh.At(foot, turn);
        mesh.Cylinder(default, 0.38f, 10, Theme.Mist, sides: 6, topRadius: 0.2f)
            .Box(new(0, 9.6f, 0), new(3, 1.9f, 0.45f), Navy);
        // Three columns by two rows: lamp 5 lands 0.9 across and 10.62 up, since lamp / 3 is a
        // whole division. The panes sit at -0.23, just clear of the panel's face at -0.225.
        for (var lamp = 0; lamp < 6; lamp++)
            mesh.Pane(new((lamp % 3 - 1) * 0.9f, 9.8f + lamp / 3 * 0.82f, -0.23f), 0.66f, 0.62f, 0xFFFFF6B0);
    }

    private Mesh Build()
    {
        var mesh = new MeshBuilder();
        // The turf runs 0.1 past the foot of the stands, which leaves no gap at the seam, and the
        // pitch is raised by Coat to lie above it.
        mesh.Floor(Ring(0.1f, Field), Turf).Pitch(new(0, Field + Coat, 0), 15.4f, 10);
        (float X, float Z)[] players = [(-3, 2), (-1, -1), (-4.5f, -1.5f), (1.5f, 2.5f), (2, 0), (-2, 3.8f)];
        foreach (var (index, (x, z)) in players.Index())
            mesh.Person(new(x, Field, z), index % 2 == 0 ? Red : Blue, size: 0.65f);
        AddStands(mesh);
        AddFacade(mesh);
        AddCanopy(mesh);
        AddFloodlight(mesh, Ground(-13, 11), -45);
        AddFloodlight(mesh, Ground(-10.4f, -13), 0);
        AddFloodlight(mesh, Ground(13.2f, 11), -90);
        var gate = new Block(0, -12.2f, 6, 3.4f, 2.4f);
        return mesh.Walls(gate, White)
            .Door(gate.Front, 4, 2.3f)
            .Box(gate.Top, new(6.6f, 0.5f, 2.9f), Gold)
            .Football(gate.Top + new Vector3(0, 1.9f, -0.2f), 1.5f)
            .Build();
    }

    private void AddStands(MeshBuilder mesh)
    {
        SKColor[] blocks = [Main, Main, Accent, Main, White];
        Vector3[][] steps =
        [
            Ring(4.6f, Rim),
            Tier(Tiers, 0),
            .. Enumerable.Range(0, Tiers).Reverse().SelectMany(tier => new[] { Tier(tier, 1), Tier(tier, 0) }),
            Ring(0, Field),
        ];
        // Eleven rings give ten bands, from the rim inwards and down. Band 0 is the flat rim and
        // band 9 the wall round the field. Between them the even bands are treads in the plain
        // colour and the odd ones risers, darkened to set the steps apart.
        mesh.Skin(
            steps,
            (side, band) =>
                band == 0 || band == steps.Length - 2 ? White
                : band % 2 == 0 ? blocks[side % blocks.Length]
                : blocks[side % blocks.Length].Mix(Navy, 0.25f)
        );
    }

    private void AddFacade(MeshBuilder mesh)
    {
        mesh.Skin(
            [Ring(4, 0), Ring(4.3f, 2.2f), Ring(4.55f, 4), Ring(4.6f, Rim)],
            (_, band) => band == 1 ? Main : White
        );
        // These rings lie 0.07 to 0.08 outside the wall at their heights, so the arches and
        // triangles show in front of it: 1.3 up, the wall is 4.18 out and spring 4.26. If the
        // wall's slope changes, they must move with it.
        var (sill, spring, apex) = (Ring(4.08f, 0), Ring(4.26f, 1.3f), Ring(4.34f, 1.9f));
        var (low, high) = (Ring(4.37f, 2.2f), Ring(4.62f, 4));
        for (var side = 0; side < Sides; side++)
            mesh.Face(
                    [
                        Along(sill, side, 0.2f),
                        Along(sill, side, 0.8f),
                        Along(spring, side, 0.8f),
                        Along(apex, side, 0.5f),
                        Along(spring, side, 0.2f),
                    ],
                    Navy
                )
                .Face([Along(low, side, 0), Along(low, side, 1), Along(high, side, 0.5f)], Accent);
    }

    private void AddCanopy(MeshBuilder mesh)
    {
        // The foot is the outer ring of the stands. The roof rises from the back to a lip 2.6 out,
        // above the upper tiers, and an edge 0.35 deep hangs from the lip.
        var (foot, back, lip, under) = (Ring(4.6f, Rim), Ring(5, 6.2f), Ring(2.6f, 6.8f), Ring(2.6f, 6.45f));
        for (var side = FirstCovered; side < FirstCovered + Sides / 2; side++)
        {
            mesh.Sheet(Between(foot, back), Main.Mix(Navy, 0.55f))
                .Sheet(Between(back, lip), side % 2 == 0 ? White : Canopy)
                .Sheet(Between(lip, under), Gold);
            if (Crowned && side % 2 == 0)
                mesh.Flag(Along(back, side, 0.5f), 2.6f, side % 4 == 0 ? Main : Accent);

            Vector3[] Between(Vector3[] from, Vector3[] to) =>
                [Along(from, side, 0), Along(from, side, 1), Along(to, side, 1), Along(to, side, 0)];
        }
    }
}
