/*
 * Turns a building and a level into a mesh on first request, and photographs such meshes on a slab
 * of lawn. Of looks in a shared cache; on a miss, Build lays the paving and hands the builder and
 * a Growth to the lot's Raise delegate, which adds the rest, while level 0 gets a fenced site
 * instead. Pictures are taken of these same meshes, so asking for a picture can also build and
 * cache them. Growth scales rooftop symbols from 0.85 at level 1 to 1.25 at the highest level,
 * which must be above 1 for its division to hold.
 */
using System.Collections.Concurrent;
using Kolvane.Game.Home.Buildings;
using static Kolvane.Game.Home.City.Models.Paints;
using static Kolvane.Game.Home.City.Models.Props;

namespace Kolvane.Game.Home.City.Models;

/// <summary>How far a building has been upgraded, which shows in its rooftop symbol and in the life around it.</summary>
internal readonly record struct Growth(int Level, int Highest)
{
    /// <summary>Puts what is added next on the block's roof, the larger the higher the level.</summary>
    public MeshBuilder.Scope Symbol(MeshBuilder mesh, Block block, float turn = 0) =>
        mesh.At(
            block.Top + Vector3.UnitY * Masonry.RoofHeight,
            turn,
            0.85f + 0.4f * MathF.Sqrt((Level - 1f) / (Highest - 1))
        );
}

/// <summary>Every building at every level, as a mesh for the city and as a picture for popups.</summary>
internal static class BuildingModels
{
    private const float FencePanel = 2.2f;

    /// <summary>
    /// Nothing removes entries. Threads that miss the same key at once may both build it, but
    /// GetOrAdd gives them the one stored mesh.
    /// </summary>
    private static readonly ConcurrentDictionary<(Building, int), Mesh> Meshes = [];

    /// <summary>
    /// The highest level's mesh goes along whatever level is pictured, so a picture of level 1 also
    /// builds and caches the top level.
    /// </summary>
    private static readonly PictureSet<(Building Building, int Level)> Pictures = new(key =>
        Photograph(key.Building, Of(key.Building, key.Level), Of(key.Building, key.Building.HighestLevel))
    );

    private static readonly PictureSet<StadiumModel> StadiumPictures = new(style =>
        Photograph(Building.Stadium, new MeshBuilder().Add(style.Mesh).Add(StadiumModel.SeatedFans).Build(), style.Mesh)
    );

    /// <summary>Level 0 is the fenced, empty site.</summary>
    public static Mesh Of(Building building, int level) =>
        Meshes.GetOrAdd((building, level), _ => Build(building, level));

    public static Picture? PictureOf(Building building, int level) => Pictures[(building, level)];

    public static Picture? PictureOf(StadiumModel style) => StadiumPictures[style];

    /// <summary>What a building's upgrade popup shows: the building as it is, and as its next level would make it.</summary>
    public static (Picture? Now, Picture? Next) UpgradePictures(Building building)
    {
        var level = building.Level;
        // At the highest level Min stops the step up, and both pictures come from the same key.
        return (PictureOf(building, level), PictureOf(building, Math.Min(level + 1, building.HighestLevel)));
    }

    private static Mesh Build(Building building, int level)
    {
        var (mesh, lot) = (new MeshBuilder(), CityPlan.Lots[building]);
        // When Raise is null, the ?. skips its arguments too, so not even the paving is laid and
        // the mesh stays empty.
        if (level == 0)
            AddSite(mesh, lot.Size - Vector2.One * (building == Building.Stadium ? 5 : 1));
        else
            lot.Raise?.Invoke(
                mesh.Patch(Ground(0, 0, 3), lot.Size.X, lot.Size.Y, Paving),
                new(level, building.HighestLevel)
            );
        return mesh.Build();
    }

    private static Picture Photograph(Building building, Mesh mesh, Mesh largest)
    {
        var size = CityPlan.Lots[building].Size + Vector2.One;
        return MeshPicture.Of(OnLawn(mesh), CityPlan.View, CityPlan.NewSun(), OnLawn(largest), side: 440);

        // The slab is 0.8 thick and starts at -0.8, so its top lies at y = 0, just under the
        // lowest coat of paint.
        Mesh OnLawn(Mesh standing) =>
            new MeshBuilder()
                .Box(new(0, -0.8f, 0), new(size.X, 0.8f, size.Y), 0xFFB9773F, top: Grass)
                .Add(standing)
                .Build();
    }

    private static void AddSite(MeshBuilder mesh, Vector2 size)
    {
        var (east, north) = (size.X / 2 - 0.4f, size.Y / 2 - 0.4f);
        mesh.Patch(Ground(0, 0, 3), size.X, size.Y, 0xFFDDAE6E)
            .Patch(Ground(0, 0, 4), size.X - 3, size.Y - 3, 0xFFE8C088, radius: 2)
            .Line(Outline.Rectangle(Ground(0, 0, 5), size.X - 5.5f, size.Y - 5.5f), 0.16f, White, closed: true)
            .Cylinder(Ground(2.6f - east, 2.8f - north), 1.7f, 1.5f, 0xFFF5D58F, sides: 7, topRadius: 0.2f)
            .Box(Ground(east - 2.6f, north - 2.2f), new(2.4f, 0.8f, 1.5f), 0xFFE0653C)
            .Box(new(east - 2.9f, 0.8f, north - 2.2f), new(1.4f, 0.6f, 1.5f), 0xFFE0653C)
            .TrafficCone(Ground(east - 2, 3 - north));
        // The modulo joins the last corner to the first, which closes the fence.
        var corners = Outline.Rectangle(default, 2 * east, 2 * north);
        for (var side = 0; side < corners.Length; side++)
            AddFence(mesh, corners[side], corners[(side + 1) % corners.Length]);
    }

    private static void AddFence(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        // Whole panels are counted and doubled, so the number of boards is even and they stretch
        // to fill the side: a length of 9.2 holds 4 panels, hence 8 boards of 1.15. A side shorter
        // than one panel gets no fence.
        var boards = 2 * (int)(Vector3.Distance(from, to) / FencePanel);
        var (low, high) = (Vector3.UnitY * 0.6f, Vector3.UnitY * 1.25f);
        for (var i = 0; i < boards; i++)
        {
            var (start, end) = (Vector3.Lerp(from, to, (float)i / boards), Vector3.Lerp(from, to, (i + 1f) / boards));
            mesh.Sheet([start + low, end + low, end + high, start + high], i % 2 == 0 ? Orange : White);
            // Posts stand where an orange board starts; the one at the far corner comes from the
            // next side.
            if (i % 2 == 0)
                mesh.Box(start, new(0.3f, 1.55f, 0.3f), White);
        }
    }
}
