/*
 * Models a goal from two meshes, the solid frame and the see-through net, both strung between the
 * same eight corners in LeftSide and RightSide. The corners are local, with the goal mouth at z =
 * 0 and the net towards positive z; the constructor moves and turns the whole so that the net
 * points away from the pitch at either end.
 */
using static Kolvane.Game.Match.Pitch;

namespace Kolvane.Game.Match.View;

/// <summary>A goal as it is seen: posts, crossbar and net.</summary>
internal sealed class goal : Object3D
{
    private const float Post = PostRadius * 1.3f;
    private const float Stay = 0.0016f;
    private const float Cord = 0.0011f;
    private const float Stitch = 0.017f;

    private static readonly SKColor StayColor = new(0xFFDCE7FF);

    /// <summary>One side of the net: up the post, along the roof and down the back.</summary>
    private static readonly Vector3[] RightSide =
    [
        new(GoalHalfWidth, 0, 0),
        new(GoalHalfWidth, GoalHeight, 0),
        new(GoalHalfWidth, GoalHeight, GoalDepth * 0.8f),
        new(GoalHalfWidth, 0, GoalDepth + BallModel.Radius),
    ];
    /// <summary>
    /// Mirrors RightSide, so it must come after it, and index for index the two name opposite
    /// corners.
    /// </summary>
    private static readonly Vector3[] LeftSide = [.. RightSide.Select(corner => corner with { X = -corner.X })];

    /// <param name="end">The sign of z at its end of the pitch.</param>
    public goal(int end)
    {
        (LocalPosition, LocalRotation) = (
            end * HalfLength * Vector3.UnitZ,
            Quaternion.LookRotation(end * Vector3.UnitZ)
        );
        // The net casts no shadow; its mesh holds a patch of shade on the ground instead.
        Children = [new Model(Frame()) { CastsShadow = true }, new Model(Net()) { Unlit = true }];
    }

    private static Mesh Frame()
    {
        // The crossbar runs on by the thickness of a post at both ends, to close the corners over
        // the posts.
        var mesh = new MeshBuilder()
            .Rod(LeftSide[1] - Post * Vector3.UnitX, RightSide[1] + Post * Vector3.UnitX, Post, Theme.White, sides: 8)
            .Rod(LeftSide[2], RightSide[2], Stay, StayColor, sides: 4)
            .Rod(LeftSide[3], RightSide[3], Stay, StayColor, sides: 4);
        foreach (var side in (Vector3[][])[LeftSide, RightSide])
        {
            mesh.Rod(side[0], side[1], Post, Theme.White, sides: 8);
            // Starts at 1 because the post is edge 0; the remainder closes the loop along the
            // ground, from corner 3 back to 0.
            for (var i = 1; i < side.Length; i++)
                mesh.Rod(side[i], side[(i + 1) % side.Length], Stay, StayColor, sides: 4);
        }
        return mesh.Build();
    }

    private static Mesh Net()
    {
        // Each panel lists its corners in order around its rim, which the calls of AddCords below
        // rely on to pair opposite edges.
        Vector3[][] panels =
        [
            LeftSide,
            RightSide,
            [LeftSide[1], LeftSide[2], RightSide[2], RightSide[1]],
            [LeftSide[2], LeftSide[3], RightSide[3], RightSide[2]],
        ];
        // Twice the height of the pitch markings, so that the shade lies over the goal line and
        // not in the same plane.
        var lift = 2 * GrassMarks.Layer * Vector3.UnitY;
        var mesh = new MeshBuilder().Floor(
            [LeftSide[0] + lift, LeftSide[3] + lift, RightSide[3] + lift, RightSide[0] + lift],
            GrassMarks.Shade
        );
        foreach (var panel in panels)
        {
            mesh.Sheet(panel, Theme.White.WithOpacity(0.12f));
            AddCords(mesh, panel[0], panel[1], panel[3], panel[2]);
            AddCords(mesh, panel[0], panel[3], panel[1], panel[2]);
        }
        return mesh.Build();
    }

    /// <summary>Strings cords from one edge of a panel to the opposite one.</summary>
    private static void AddCords(
        MeshBuilder mesh,
        Vector3 start,
        Vector3 end,
        Vector3 oppositeStart,
        Vector3 oppositeEnd
    )
    {
        // The count stays a float so that i / count is not an integer division. An edge of 0.1
        // gives 5.88, rounded to 6 gaps and so 5 cords; the rims get none. Half the cord's width
        // is laid along the edge.
        var (count, half) = (MathF.Round(Vector3.Distance(start, end) / Stitch), (end - start).Normalized * Cord / 2);
        for (var i = 1; i < count; i++)
        {
            var (from, to) = (Vector3.Lerp(start, end, i / count), Vector3.Lerp(oppositeStart, oppositeEnd, i / count));
            mesh.Sheet([from - half, from + half, to + half, to - half], Theme.White.WithOpacity(0.8f));
        }
    }
}
