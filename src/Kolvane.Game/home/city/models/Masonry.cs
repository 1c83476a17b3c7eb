using static Kolvane.Game.Home.City.Models.Paints;

namespace Kolvane.Game.Home.City.Models;

/// <summary>A box of walls. The camera sees its front, towards -z, and its side, towards +x.</summary>
internal readonly record struct Block(float X, float Z, float Width, float Height, float Depth)
{
    public Vector3 Foot => new(X, 0, Z);
    public Vector3 Top => new(X, Height, Z);
    public Vector3 Front => new(X, 0, Z - Depth / 2);
    public Vector3 Side => new(X + Width / 2, 0, Z);
}

/// <summary>The parts that the city's buildings are made of.</summary>
internal static class Masonry
{
    public const float RoofHeight = 0.5f;

    /// <summary>The turn that makes what faces the front face the side.</summary>
    private const float ToSide = -90;

    private const float Proud = 0.03f;

    extension(MeshBuilder mesh)
    {
        public MeshBuilder Walls(Block block, SKColor color) =>
            mesh.Box(block.Foot, new(block.Width, block.Height, block.Depth), color);

        public MeshBuilder FlatRoof(Block block, SKColor rim, SKColor inside) =>
            mesh.Box(block.Top, new(block.Width + 0.5f, RoofHeight, block.Depth + 0.5f), rim)
                .Floor(
                    block.Top + Vector3.UnitY * (RoofHeight + Proud),
                    block.Width - 0.5f,
                    block.Depth - 0.5f,
                    inside
                );

        /// <summary>A row of windows at each sill's height, so many across the front and along the side.</summary>
        public MeshBuilder Windows(
            Block block,
            float[] sills,
            float height,
            (int Front, int Side) count,
            SKColor color,
            float share = 0.7f
        )
        {
            Glaze(block.Front, 0, block.Width, count.Front);
            Glaze(block.Side, ToSide, block.Depth, count.Side);
            return mesh;

            void Glaze(Vector3 wall, float turn, float length, int panes)
            {
                using var facing = mesh.At(wall, turn);
                foreach (var sill in sills)
                    for (var i = 0; i < panes; i++)
                        mesh.Pane(
                            new(length * ((i + 0.5f) / panes - 0.5f), sill, 0),
                            length / panes * share,
                            height,
                            color
                        );
            }
        }

        /// <summary>An upright rectangle just in front of a wall that faces the front.</summary>
        public MeshBuilder Pane(Vector3 sill, float width, float height, SKColor color)
        {
            var (left, right, up) = (
                sill + new Vector3(-width / 2, 0, -Proud),
                sill + new Vector3(width / 2, 0, -Proud),
                Vector3.UnitY * height
            );
            return mesh.Face([left, left + up, right + up, right], color);
        }

        public MeshBuilder Door(Vector3 sill, float width, float height) =>
            mesh.Pane(sill - Vector3.UnitZ * Proud, width, height, Navy)
                .Pane(sill - Vector3.UnitZ * Proud * 2, 0.14f, height, Steel);

        /// <summary>Striped blinds under the eaves.</summary>
        public MeshBuilder Awnings(Block block, SKColor color, bool onSide = true)
        {
            var eaves = Vector3.UnitY * (block.Height - 0.15f);
            using (mesh.At(block.Front + eaves))
                mesh.Awning(block.Width, color);
            if (onSide)
                using (mesh.At(block.Side + eaves, ToSide))
                    mesh.Awning(block.Depth, color);
            return mesh;
        }

        /// <summary>A flat figure, given in x and y, that stands upright and is thick towards the back.</summary>
        public MeshBuilder Cutout((float X, float Y)[] figure, float front, float thickness, SKColor color) =>
            mesh.Prism([.. figure.Select(at => new Vector3(at.X, at.Y, front))], Vector3.UnitZ * thickness, color);

        private void Awning(float width, SKColor color)
        {
            var stripes = (int)width | 1;
            for (var i = 0; i < stripes; i++)
            {
                var (from, to) = (width * ((float)i / stripes - 0.5f), width * ((i + 1f) / stripes - 0.5f));
                var cloth = i % 2 == 0 ? color : White;
                mesh.Sheet([new(from, 0, 0), new(to, 0, 0), new(to, -0.6f, -1.2f), new(from, -0.6f, -1.2f)], cloth)
                    .Pane(new(from / 2 + to / 2, -1, -1.2f + Proud), to - from, 0.4f, cloth);
            }
        }
    }
}
