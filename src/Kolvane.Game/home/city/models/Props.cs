/*
 * Adds small things to a MeshBuilder through extension methods that return the builder, so calls
 * can be chained. Ground and Coat set the heights that keep layers of paint from sharing a plane.
 * Methods that open a scope with mesh.At draw around the origin inside it, and the scope closes
 * when they return, after the last part has been added. Trunk and Goal are private helpers for the
 * trees and the pitch.
 */
using static Kolvane.Game.Home.City.Models.Paints;

namespace Kolvane.Game.Home.City.Models;

/// <summary>What stands about the city, and what is painted on its ground.</summary>
internal static class Props
{
    /// <summary>The height of one coat of paint on the ground.</summary>
    public const float Coat = 0.01f;

    /// <summary>A point of the ground, on top of so many coats of paint.</summary>
    public static Vector3 Ground(float x, float z, int coats = 0) => new(x, coats * Coat, z);

    extension(MeshBuilder mesh)
    {
        public MeshBuilder Patch(Vector3 center, float width, float depth, SKColor color, float radius = 1) =>
            mesh.Floor(Outline.Rounded(center, width, depth, radius), color);

        /// <summary>A mown pitch with its lines, lying along x.</summary>
        public MeshBuilder Pitch(Vector3 center, float length, float width)
        {
            const int Stripes = 8;
            const float Chalk = 0.16f;
            for (var i = 0; i < Stripes; i++)
            {
                // Gives the stripe's middle: for a length of 16 the stripes are 2 wide, with
                // middles running from -7 to 7.
                var along = Vector3.UnitX * length * ((i + 0.5f) / Stripes - 0.5f);
                mesh.Floor(center + along, length / Stripes, width, i % 2 == 0 ? LightTurf : DarkTurf);
            }
            // Lifts the lines one coat above the stripes, so a caller that paints over a pitch
            // must go at least two coats above its center.
            using var chalked = mesh.At(center + Ground(0, 0, 1));
            // Draws one end and repeats it after half a turn. The box is centred at 0.42 of the
            // length and is 0.16 long, so its outer edge falls at 0.5, on the goal line.
            foreach (var turn in (float[])[0, 180])
                using (mesh.At(default, turn))
                    mesh.Line(
                            Outline.Rectangle(Ground(length * 0.42f, 0), length * 0.16f, width / 2),
                            Chalk,
                            White,
                            closed: true
                        )
                        .Goal(Ground(length / 2, 0), width * 0.16f);
            return mesh.Line(Outline.Rectangle(default, length, width), Chalk, White, closed: true)
                .Floor(default, Chalk, width, White)
                .Ring(default, width * 0.17f, Chalk, White, sides: 14);
        }

        // Legs reach 0.55 and the shirt 1.25; the head begins at 1.17, so it sinks into the shirt
        // and leaves no gap. Of its three bands, the last is hair.
        public MeshBuilder Person(Vector3 foot, SKColor shirt, float size = 1)
        {
            using (mesh.At(foot, scale: size))
                return mesh.Box(default, new(0.42f, 0.55f, 0.42f), Navy)
                    .Box(new(0, 0.55f, 0), new(0.62f, 0.7f, 0.62f), shirt)
                    .Sphere(new(0, 1.55f, 0), 0.38f, (_, band) => band == 2 ? Hair : Skin, sides: 5, bands: 3);
        }

        // The crown starts at 0.8, below the trunk's end at 1.4, and so covers it.
        public MeshBuilder RoundTree(Vector3 foot, float size, SKColor leaves, float turn = 0)
        {
            using (mesh.At(foot, turn, size))
                return mesh.Trunk().Sphere(new(0, 2.4f, 0), 1.6f, leaves, sides: 6, bands: 4);
        }

        // The upper cone starts at 2.4, inside the lower one, which ends at 3.8.
        public MeshBuilder Fir(Vector3 foot, float size, float turn = 0)
        {
            using (mesh.At(foot, turn, size))
                return mesh.Trunk()
                    .Cone(new(0, 0.9f, 0), 1.5f, 2.9f, 0xFF1FA35A, sides: 6)
                    .Cone(new(0, 2.4f, 0), 1.1f, 2.3f, 0xFF2DB865, sides: 6);
        }

        public MeshBuilder Bush(Vector3 foot) => mesh.Dome(foot, 0.75f, 1, Green, sides: 6, bands: 2);

        // The pole ends at 2.2, just inside the canopy, which runs from radius 1.6 at height 2.1
        // to a point at 2.9.
        public MeshBuilder Parasol(Vector3 foot, SKColor color) =>
            mesh.Cylinder(foot, 0.7f, 0.8f, White, sides: 6)
                .Cylinder(foot, 0.08f, 2.2f, White, sides: 4)
                .Lathe(foot, [(2.1f, 1.6f), (2.9f, 0)], (side, _) => side % 2 == 0 ? color : White, sides: 8);

        // The pennant is a triangle hanging 1.2 down from the tip, so a shorter pole would let it
        // reach below the foot.
        public MeshBuilder Flag(Vector3 foot, float height, SKColor color)
        {
            var tip = foot + Vector3.UnitY * height;
            return mesh.Cylinder(foot, 0.09f, height, White, sides: 4)
                .Sheet([tip, tip + new Vector3(1.5f, -0.55f, 0.3f), tip - Vector3.UnitY * 1.2f], color);
        }

        public MeshBuilder TrafficCone(Vector3 foot) => mesh.Cone(foot, 0.38f, 0.9f, Orange, sides: 6);

        // Takes no foot: it stands at the origin of the current scope, so callers must first open
        // one at the tree's place.
        private MeshBuilder Trunk() => mesh.Cylinder(default, 0.3f, 1.4f, Wood, sides: 4, topRadius: 0.24f);

        // The posts stand 2 * half apart, and the stays slope 0.9 towards +x, away from the pitch.
        // Pitch turns the whole goal for the other end.
        private MeshBuilder Goal(Vector3 foot, float half)
        {
            const float Bar = 0.1f;
            using var placed = mesh.At(foot);
            foreach (var side in (float[])[-half, half])
                mesh.Rod(new(0, 0, side), new(0, 1.3f, side), Bar, White, sides: 4)
                    .Rod(new(0, 1.3f, side), new(0.9f, 0, side), Bar / 2, White, sides: 4);
            return mesh.Rod(new(0, 1.3f, -half), new(0, 1.3f, half), Bar, White, sides: 4)
                .Rod(new(0.9f, 0, -half), new(0.9f, 0, half), Bar / 2, White, sides: 4);
        }
    }
}
