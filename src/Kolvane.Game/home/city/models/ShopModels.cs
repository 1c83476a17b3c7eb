/*
 * Adds the shops to a builder that already carries the lot's paving. The public methods share one
 * course: walls, windows and roof for a Block, then an emblem inside a growth.Symbol scope, then
 * extras in the lot's own coordinates from level 2 and again from level 5. The emblem grows at the
 * levels between as well, since its scale follows the level. Shirt and Ticket are outlines in x
 * and y that Cutout thickens; their lowest points are at y = 0, so they stand on the origin of the
 * scope they are drawn in.
 */
using static Kolvane.Game.Home.City.Models.Paints;
using static Kolvane.Game.Home.City.Models.Props;

namespace Kolvane.Game.Home.City.Models;

/// <summary>The four buildings that earn coins.</summary>
internal static class ShopModels
{
    /// <summary>
    /// Used at full size on the roof and at 0.3 in the windows, where it comes to about 1.9 wide
    /// and 1.5 high.
    /// </summary>
    private static readonly (float, float)[] Shirt =
    [
        (-1.5f, 0),
        (1.5f, 0),
        (1.5f, 2.9f),
        (2.5f, 2.4f),
        (3.2f, 3.8f),
        (1.2f, 5),
        (0.7f, 5),
        (0, 4.3f),
        (-0.7f, 5),
        (-1.2f, 5),
        (-3.2f, 3.8f),
        (-2.5f, 2.4f),
        (-1.5f, 2.9f),
    ];

    /// <summary>
    /// The points at 2.5 cut a notch into either end at half the height of 3.
    /// </summary>
    private static readonly (float, float)[] Ticket =
    [
        (-3, 0),
        (3, 0),
        (3, 1),
        (2.5f, 1.5f),
        (3, 2),
        (3, 3),
        (-3, 3),
        (-3, 2),
        (-2.5f, 1.5f),
        (-3, 1),
    ];

    public static void CoffeeShop(MeshBuilder mesh, Growth growth)
    {
        // Set off centre towards -x and the back, which leaves room for the parasol and guest at
        // +x.
        var hall = new Block(-1, 1, 7, 3.8f, 7);
        mesh.Walls(hall, 0xFFC97E45)
            .Windows(hall, [0.6f], 1.9f, (2, 2), Lamplight, 0.76f)
            .FlatRoof(hall, Plaster, 0xFF7A4526)
            .Awnings(hall, Jade)
            .Parasol(Ground(5, 3.6f), Jade)
            .Person(Ground(4.6f, -2), Blue);
        // The turn applies to the whole cup, handle included. The cup's profile starts at 0.35, on
        // top of the saucer, and the two discs lie 0.02 and 0.04 above the rim at 3.3 so that no
        // two share a plane.
        using (growth.Symbol(mesh, hall, turn: -45))
            mesh.Cylinder(default, 2, 0.35f, White, sides: 12, topRadius: 2.7f)
                .Lathe(
                    default,
                    [(0.35f, 1.1f), (1.2f, 1.8f), (2.1f, 2.02f), (3.3f, 2.1f)],
                    (_, band) => band == 1 ? Jade : White,
                    sides: 12
                )
                .Disc(new(0, 3.32f, 0), 1.75f, 0xFF5E3018, sides: 12)
                .Disc(new(0, 3.34f, 0), 0.7f, 0xFFE8B884, sides: 8)
                .Rod(new(1.9f, 2.8f, 0), new(3.2f, 2.8f, 0), 0.3f, White)
                .Rod(new(3.05f, 2.95f, 0), new(3.2f, 1.7f, 0), 0.3f, White)
                .Rod(new(3.3f, 1.9f, 0), new(1.4f, 1, 0), 0.3f, White);
        if (growth.Level >= 2)
            mesh.Parasol(Ground(-3.8f, -5.1f), Gold);
        if (growth.Level >= 5)
            mesh.Parasol(Ground(4.2f, -4.8f), Red).Person(Ground(-1.6f, -5.2f), Violet);
    }

    public static void FastFood(MeshBuilder mesh, Growth growth)
    {
        var stand = new Block(0, 0, 6.6f, 3.5f, 6);
        mesh.Walls(stand, Red)
            .Windows(stand, [1], 1.6f, (1, 1), Lamplight, 0.78f)
            .FlatRoof(stand, White, 0xFFFFD9D0)
            .Awnings(stand, Gold)
            .Person(Ground(-1, -5.6f), White);
        using (growth.Symbol(mesh, stand))
        {
            // Each layer starts where the one below ends: 0.8, 1.5, 1.65, 1.95, 2.25. Making one
            // thicker means raising those above it, and the seeds too.
            mesh.Cylinder(default, 2.1f, 0.8f, 0xFFF2A33C, sides: 12, topRadius: 2.5f)
                .Cylinder(new(0, 0.8f, 0), 2.65f, 0.7f, 0xFF6B3418, sides: 12)
                .Box(new(0, 1.5f, 0), new(4.6f, 0.15f, 4.6f), 0xFFFFD928)
                .Cylinder(new(0, 1.65f, 0), 2.85f, 0.3f, 0xFF5CD03C, sides: 9, topRadius: 2.5f)
                .Cylinder(new(0, 1.95f, 0), 2.5f, 0.3f, Red, sides: 12)
                .Dome(new(0, 2.25f, 0), 2.6f, 1.8f, 0xFFF7AB42, sides: 12);
            // Seven seeds form a ring at 3.8 and one sits near the middle at 4.03, a little under
            // the bun's top at 4.05, so that they do not float.
            foreach (var seed in Outline.Circle(new(0, 3.8f, 0), 1.25f, 7).Append(new(0.2f, 4.03f, 0)))
                mesh.Dome(seed, 0.2f, 0.16f, Plaster, sides: 5, bands: 1);
        }
        if (growth.Level >= 2)
            mesh.Person(Ground(0.6f, -5.7f), Blue);
        if (growth.Level >= 5)
            mesh.Parasol(Ground(5.2f, -4.8f), Red).Flag(Ground(5.6f, 5), 5, Gold);
    }

    public static void SportsShop(MeshBuilder mesh, Growth growth)
    {
        var store = new Block(0, 0, 9, 4.2f, 7);
        mesh.Walls(store, Blue)
            .Windows(store, [0.4f], 2.4f, (3, 2), PaleGlass, 0.8f)
            .Door(store.Front, 1.8f, 2.6f)
            .FlatRoof(store, White, 0xFFA9CFFF)
            .Awnings(store, Orange, onSide: false)
            .Person(Ground(-2, -5.7f), Gold);
        // Scaled by 0.3, the shirts reach from 0.09 to 0.03 in front of the wall, so their backs
        // just meet the window panes.
        foreach (var (x, color) in (ReadOnlySpan<(float, SKColor)>)[(-3, Red), (3, Gold)])
            using (mesh.At(store.Front + new Vector3(x, 0.6f, 0), scale: 0.3f))
                mesh.Cutout(Shirt, -0.3f, 0.2f, color);
        // The blue band starts at the shirt's own front, -0.4, and Pane moves it slightly forward,
        // which keeps it visible.
        using (growth.Symbol(mesh, store with { X = -1.2f }, turn: -20))
            mesh.Cutout(Shirt, -0.4f, 0.8f, 0xFFFFD83A).Pane(new(0, 1.8f, -0.4f), 3, 0.9f, Royal);
        // Stands outside the symbol's scope, so it keeps its size and place at every level.
        mesh.Football(new(2.9f, 5.8f, -0.2f), 1.15f);
        if (growth.Level >= 2)
            mesh.Person(Ground(3, -5.6f), Red);
        if (growth.Level >= 5)
            mesh.Flag(Ground(5.7f, -5.4f), 4.5f, Orange).Flag(Ground(5.7f, 5), 4.5f, Orange);
    }

    public static void TicketOffice(MeshBuilder mesh, Growth growth)
    {
        var booth = new Block(0, 0, 6, 3.4f, 5);
        // The roof is built from boxes instead of FlatRoof: a slab from 3.4 to 3.8, then a
        // tapering block up to 5.4.
        mesh.Walls(booth, Plaster)
            .Windows(booth, [1.1f], 1.5f, (3, 2), Navy)
            .Box(new(0, 0.85f, -2.8f), new(6, 0.22f, 0.6f), Red)
            .Box(booth.Top, new(7.4f, 0.4f, 6.4f), White)
            .Box(new(0, 3.8f, 0), new(7.4f, 1.6f, 6.4f), Red, topSize: new(2.6f, 1.8f));
        foreach (var x in (float[])[-2.6f, 0, 2.6f])
            mesh.Cylinder(Ground(x, -4.8f), 0.14f, 1.2f, Gold, sides: 5);
        // Each x is the low point between two posts: the ropes drop from 1 at the posts to 0.6
        // there.
        foreach (var x in (float[])[-1.3f, 1.3f])
            mesh.Rod(new(x - 1.3f, 1, -4.8f), new(x, 0.6f, -4.8f), 0.1f, Red, sides: 4)
                .Rod(new(x + 1.3f, 1, -4.8f), new(x, 0.6f, -4.8f), 0.1f, Red, sides: 4);
        // Symbol adds the 0.5 of a flat roof to the block's height, so 4.9 sets the ticket on this
        // roof's real top, 5.4. Change the roof and this number must follow.
        using (growth.Symbol(mesh, booth with { Height = 4.9f }, turn: -25))
        {
            mesh.Cylinder(new(-0.8f, 0, 0), 0.14f, 0.9f, White, sides: 4)
                .Cylinder(new(0.8f, 0, 0), 0.14f, 0.9f, White, sides: 4);
            // The ticket tilts in a scope of its own while the legs stay upright. It starts at
            // 0.7, below their ends at 0.9, so they remain joined. The star's back lies at -0.2,
            // on the ticket's front.
            using (mesh.At(new(0, 0.7f, 0), Quaternion.Euler(18, 0, 14), 0.9f))
                mesh.Cutout(Ticket, -0.2f, 0.4f, 0xFFFFD83A)
                    .Cutout(Star(-0.7f, 1.45f, 1.15f), -0.3f, 0.1f, Red)
                    .Pane(new(1.3f, 0.3f, -0.2f), 0.16f, 2.4f, Orange);
        }
        if (growth.Level >= 2)
            mesh.Person(Ground(-1.6f, -3.9f), Blue);
        if (growth.Level >= 5)
            mesh.Person(Ground(1.4f, -3.9f), Violet).Flag(Ground(4.6f, 4.4f), 5, Red);
    }

    /// <summary>
    /// Ten points, 36 degrees apart, alternate between the full radius and 0.45 of it: a radius of
    /// 1.15 gives tips at 1.15 and notches at about 0.52. They are then moved to (x, y).
    /// </summary>
    private static (float, float)[] Star(float x, float y, float radius) =>
        [
            .. Enumerable
                .Range(0, 10)
                .Select(i => Shapes.Heading(90 + i * 36) * radius * (i % 2 == 0 ? 1 : 0.45f))
                .Select(tip => (x + tip.X, y + tip.Y)),
        ];
}
