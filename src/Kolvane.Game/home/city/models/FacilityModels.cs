/*
 * Adds walls, props and people to a builder on which the lot's paving already lies. The methods
 * take the builder and Growth that BuildingModels passes to Raise, set out Blocks around the lot's
 * centre, and dress them with the parts from Masonry and Props. A growth.Symbol scope then puts an
 * emblem on a roof; the training ground has none and grows by people and flags instead. What
 * follows such a scope is back in the lot's own position and size. Ground paint here starts at
 * coat 4, because the paving takes coat 3.
 */
using static Kolvane.Game.Home.City.Models.Paints;
using static Kolvane.Game.Home.City.Models.Props;

namespace Kolvane.Game.Home.City.Models;

/// <summary>The club's five facilities.</summary>
internal static class FacilityModels
{
    /// <summary>
    /// The outline points towards +x and is symmetric about y = 0, so half a turn about z gives the
    /// same arrow pointing the other way.
    /// </summary>
    private static readonly (float, float)[] Arrow =
    [
        (-1.5f, -0.3f),
        (0.4f, -0.3f),
        (0.4f, -0.85f),
        (1.6f, 0),
        (0.4f, 0.85f),
        (0.4f, 0.3f),
        (-1.5f, 0.3f),
    ];

    public static void CentralBuilding(MeshBuilder mesh, Growth growth)
    {
        var tower = new Block(0, 0, 5.6f, 9.4f, 6.4f);
        // Wings 3.4 wide at 4.5 from the centre begin at 2.8, exactly where the 5.6 wide tower
        // ends. Change one of these widths and the other numbers must follow.
        foreach (var x in (float[])[-4.5f, 4.5f])
        {
            var wing = new Block(x, 0, 3.4f, 3.6f, 7);
            mesh.Walls(wing, Plaster).Windows(wing, [1], 1.7f, (2, 3), Glass).FlatRoof(wing, Royal, Steel);
        }
        // The gold canopy rests on columns 2.5 high and reaches back to the tower's front at z =
        // -3.2. The flag's foot at 4.1 is the top of a wing's roof: 3.6 of wall and 0.5 of roof.
        mesh.Walls(tower, White)
            .Windows(tower, [3.4f, 5.4f, 7.4f], 1.45f, (3, 3), 0xFF3FB4FF, 0.78f)
            .FlatRoof(tower, Royal, Steel)
            .Door(tower.Front, 2.4f, 2.3f)
            .Cylinder(Ground(-1.7f, -4.6f), 0.22f, 2.5f, White, sides: 6)
            .Cylinder(Ground(1.7f, -4.6f), 0.22f, 2.5f, White, sides: 6)
            .Box(new(0, 2.5f, -4.1f), new(4.4f, 0.45f, 1.8f), Gold)
            .Flag(new(5, 4.1f, -2), 3, Red);
        using (growth.Symbol(mesh, tower))
            mesh.Cylinder(default, 2.1f, 0.5f, Gold)
                .Dome(new(0, 0.5f, 0), 2, 2.2f, Turquoise)
                .Cone(new(0, 2.6f, 0), 0.22f, 1.1f, Gold, sides: 5);
        if (growth.Level >= 2)
            mesh.Flag(new(-5, 4.1f, -2), 3, Gold).Bush(Ground(-3.4f, -5)).Bush(Ground(3.4f, -5));
    }

    public static void PublicRelations(MeshBuilder mesh, Growth growth)
    {
        var studio = new Block(0, 0, 8.6f, 4.4f, 7);
        mesh.Walls(studio, 0xFFA678FF)
            .Windows(studio, [2.5f], 1.3f, (1, 1), PaleGlass, 0.88f)
            .Windows(studio, [0.5f], 1.3f, (4, 3), PaleGlass)
            .Door(studio.Front + Ground(1.1f, 0), 1.7f, 2)
            .FlatRoof(studio, White, 0xFFCDB8FF)
            .Person(Ground(3, -5.3f), Red);
        // Symbol uses only the block's top, so a copy of the studio with another X and Z moves the
        // emblem across the roof without changing the walls. Lathe points are height, then radius:
        // the mast narrows from 1.2 at the roof to 0.15 at 6.5.
        using (growth.Symbol(mesh, studio with { X = 2.2f, Z = 1.8f }))
            mesh.Lathe(
                    default,
                    [.. Enumerable.Range(0, 6).Select(i => (i * 1.3f, 1.2f - i * 0.21f))],
                    (_, band) => band % 2 == 0 ? Red : White,
                    sides: 4
                )
                .Sphere(new(0, 6.8f, 0), 0.5f, Gold, sides: 6, bands: 4);
        using (growth.Symbol(mesh, studio with { X = -1.6f, Z = -1 }))
        {
            mesh.Cylinder(default, 0.8f, 1.6f, Steel, sides: 6, topRadius: 0.3f);
            // This scope nests in the symbol's, so the dish tilts about the top of its stand and
            // still grows with the level.
            using (mesh.At(new(0, 1.7f, 0.3f), Quaternion.Euler(-52, -18, 0)))
                mesh.Cylinder(default, 0.5f, 1.1f, White, sides: 12, topRadius: 2.3f)
                    .Disc(new(0, 1.13f, 0), 1.85f, Theme.Line, sides: 12)
                    .Cylinder(default, 0.1f, 2.9f, Theme.Slate, sides: 4)
                    .Sphere(new(0, 2.9f, 0), 0.34f, Red, sides: 6, bands: 3);
        }
        if (growth.Level >= 2)
            mesh.Person(Ground(4.2f, -5), Gold).Bush(Ground(-3, -5));
    }

    public static void Transfers(MeshBuilder mesh, Growth growth)
    {
        // Whole-number division adds a storey at levels 2 and 4: the height goes 7.4, 9.5, 11.6.
        var tower = new Block(0, 2.6f, 6, 7.4f + 2.1f * (growth.Level / 2), 4.6f);
        var office = new Block(0, -4, 6, 6.6f, 3.8f);
        // The count of floors must grow in step with the tower's height. Level 4 gives sills at 1,
        // 3.1, 5.2, 7.3 and 9.4, and the top window ends at 10.8, below the roof at 11.6.
        float[] floors = [.. Enumerable.Range(0, 3 + growth.Level / 2).Select(floor => 1 + 2.1f * floor)];
        // The glass box at height 4 bridges the gap between the office's back at z = -2.1 and the
        // tower's front at 0.3.
        mesh.Walls(tower, 0xFFFF9A2E)
            .Windows(tower, floors, 1.4f, (1, 1), PaleGlass, 0.8f)
            .FlatRoof(tower, White, 0xFFFFC98A)
            .Box(new(0, 4, -1), new(2.4f, 1.7f, 2.6f), Glass, top: White)
            .Walls(office, 0xFF1FC0BA)
            .Windows(office, [1, 3, 5], 1.2f, (0, 1), PaleGlass, 0.8f)
            .FlatRoof(office, White, 0xFF9BEDE4)
            .Door(office.Front, 2, 2)
            .Pane(office.Front + Vector3.UnitY * 2.5f, 4.8f, 3.7f, White);
        using (growth.Symbol(mesh, tower))
            mesh.Box(default, new(2.8f, 1, 2), 0xFFFF9A2E, top: White);
        using (mesh.At(office.Front + Vector3.UnitY * 5.15f))
            mesh.Cutout(Arrow, -0.25f, 0.2f, Green);
        // Turning about z keeps the arrow in front of the white pane; a half turn about y would
        // swing its depth into the wall.
        using (mesh.At(office.Front + Vector3.UnitY * 3.55f, Quaternion.Euler(0, 0, 180)))
            mesh.Cutout(Arrow, -0.25f, 0.2f, Red);
    }

    public static void Recovery(MeshBuilder mesh, Growth growth)
    {
        var clinic = new Block(-3.6f, -1, 5, 5.2f, 9);
        var baths = new Block(2.2f, 3.9f, 6.6f, 3, 4.2f);
        // The flat arc is set upright: its x becomes depth and its z becomes height above the
        // baths' walls, which end at 3. At 4.6 across, it overhangs the 4.2 deep block by 0.2 on
        // either side.
        var vault = Outline
            .Arc(default, 1, -90, 90, 6)
            .Select(at => new Vector3(-1.1f, 3 + 1.8f * at.Z, 3.9f + 2.3f * at.X));
        mesh.Patch(Ground(3.2f, -2.6f, 4), 5.6f, 7, White, 0.8f)
            .Patch(Ground(3.2f, -2.6f, 5), 4.6f, 6, 0xFF27B9F5, 0.6f)
            .Patch(Ground(3.5f, -2.9f, 6), 3.8f, 5.2f, 0xFF5CD8FF, 0.6f)
            .Cylinder(Ground(3.4f, -3), 0.7f, 0.3f, Red, sides: 8, top: White)
            .Walls(baths, White)
            .Windows(baths, [0.4f], 2, (4, 2), Glass)
            .Prism([.. vault], Vector3.UnitX * 6.8f, 0xFF7FE8E0, ends: White)
            .Walls(clinic, White)
            .Windows(clinic, [3], 1.3f, (2, 4), Glass)
            .Windows(clinic, [0.8f], 1.3f, (0, 4), Glass)
            .Pane(clinic.Front, 2, 2.2f, Theme.Teal.Bottom)
            .FlatRoof(clinic, Turquoise, 0xFFD3FAF3);
        // The bar is as thick as the post is wide and starts at 1.4, so its middle, 2.1, is that
        // of the 4.2 high post.
        using (growth.Symbol(mesh, clinic with { Z = -1.6f }))
            mesh.Box(default, new(1.4f, 4.2f, 0.9f), Green).Box(new(0, 1.4f, 0), new(4.2f, 1.4f, 0.9f), Green);
        if (growth.Level >= 2)
            mesh.Person(Ground(0, -5.2f), Turquoise).Person(Ground(6.1f, 0.9f), Red);
    }

    public static void TrainingGround(MeshBuilder mesh, Growth growth)
    {
        // Moves the track off centre to make room for the hut: it runs from -9.1 to 13.9, and the
        // hut's wall ends at -9.7.
        const float Middle = 2.4f;
        var hut = new Block(-11.7f, 0, 4, 2.6f, 8);
        mesh.Patch(Ground(Middle, 0, 4), 23, 12.4f, 0xFFF0653C, 4.4f)
            .Line(Outline.Rounded(Ground(Middle, 0, 5), 21.8f, 11.2f, 3.9f), 0.11f, White, closed: true)
            .Line(Outline.Rounded(Ground(Middle, 0, 5), 20.6f, 10, 3.3f), 0.11f, White, closed: true)
            .Patch(Ground(Middle, 0, 5), 19.4f, 8.8f, Turf, 2.8f)
            .Pitch(Ground(Middle, 0, 6), 16, 7)
            .Walls(hut, Plaster)
            .Windows(hut, [0.8f], 1.2f, (1, 4), Glass)
            .Roof(hut.Top, new(4.8f, 1.8f, 8.8f), Red, gables: Plaster);
        for (var i = 0; i < 5; i++)
            mesh.TrafficCone(Ground(-3 + i * 1.4f, -2.2f));
        // Places are filled from the top of the list, so the order decides who appears at which
        // level. Eight places are enough up to level 5, which needs 3 + 5.
        Vector3[] trainees =
        [
            Ground(-2, 1),
            Ground(1, 2),
            Ground(5, -1.5f),
            Ground(7.5f, 1),
            Ground(4, -5.3f),
            Ground(9, 5.3f),
            Ground(-2, 5.4f),
            Ground(8, -2),
        ];
        for (var i = 0; i < 3 + growth.Level; i++)
            mesh.Person(trainees[i], i % 2 == 0 ? Blue : Gold);
        // One flag fewer than the level, so none at level 1. Level 3 has two, at x = -3 and 1, in
        // Clothes[1] and Clothes[2].
        for (var i = 1; i < growth.Level; i++)
            mesh.Flag(Ground(-7 + 4 * i, 6.4f), 3.6f, Clothes[i]);
    }
}
