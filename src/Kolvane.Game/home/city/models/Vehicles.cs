/*
 * Builds boxy vehicles on a common base: Chassis lays down the body, two axles and the front lamps
 * for the length it is given, and Car and Bus stack the rest on top before they call Build. A box
 * is placed by the middle of its underside, so cabins start at y 1, where the body ends at 0.35 +
 * 0.65.
 */
using static Kolvane.Game.Home.City.Models.Paints;

namespace Kolvane.Game.Home.City.Models;

/// <summary>Cars and buses. They stand on the origin and face +z.</summary>
internal static class Vehicles
{
    private static readonly SKColor Tyre = 0xFF23263A;
    private static readonly SKColor Windscreen = 0xFFBFEFFF;

    public static Mesh Car(SKColor color) =>
        Chassis(3, color).Box(new(0, 1, -0.15f), new(1.35f, 0.55f, 1.9f), Windscreen, color, new(1.2f, 1.3f)).Build();

    public static Mesh Bus(SKColor color)
    {
        var mesh = Chassis(6, color)
            .Box(new(0, 1, 0), new(1.34f, 0.75f, 5.94f), Windscreen)
            .Box(new(0, 1.75f, 0), new(1.4f, 0.3f, 6), color, top: White)
            .Box(new(0, 2.05f, -0.8f), new(0.8f, 0.18f, 1.6f), Steel);
        for (var pillar = -2; pillar <= 2; pillar++)
            mesh.Box(new(0, 1, pillar * 1.1f), new(1.4f, 0.75f, 0.16f), color);
        return mesh.Build();
    }

    private static MeshBuilder Chassis(float length, SKColor color)
    {
        var mesh = new MeshBuilder().Box(new(0, 0.35f, 0), new(1.4f, 0.65f, length), color);
        // The variable end serves twice: it sets an axle towards the back or the front, 0.9 from
        // the middle for a car of length 3, and a lamp to either side, both on the front.
        foreach (var end in (float[])[-1, 1])
            mesh.Rod(
                    new(-0.75f, 0.38f, end * length * 0.3f),
                    new(0.75f, 0.38f, end * length * 0.3f),
                    0.4f,
                    Tyre,
                    sides: 8
                )
                .Box(new(end * 0.45f, 0.62f, length / 2), new(0.3f, 0.22f, 0.06f), Lamplight);
        return mesh;
    }
}
