/*
 * Lays the pitch as a single mesh, built once when the class is initialised. Lay puts down the
 * striped grass and its run-off, has AddHalf draw one end twice, the second time turned by 180
 * degrees, and adds what the halves share. Everything in AddHalf is therefore written for the end
 * at positive z only.
 */
using static Kolvane.Game.Match.Pitch;

namespace Kolvane.Game.Match.View;

/// <summary>The striped grass, its markings and the corner flags.</summary>
internal static class Turf
{
    private const int StripesPerHalf = 12;
    private const float StripeWidth = HalfLength / StripesPerHalf;
    private const float LineWidth = 0.008f;
    private const float SpotRadius = 0.009f;
    private const float CornerRadius = 0.045f;
    private const float FlagHeight = 0.06f;

    private static readonly SKColor[] Stripes = [new(0xFF62D04D), new(0xFF52C246)];
    private static readonly SKColor Verge = new(0xFF2E9A3E);
    private static readonly SKColor Chalk = new(0xFFF4FFF0);

    /// <summary>
    /// Must stay below the colour fields, which Lay reads: static initialisers run in textual
    /// order.
    /// </summary>
    public static Mesh Mesh { get; } = Lay();

    private static Mesh Lay()
    {
        var mesh = new MeshBuilder();
        for (var stripe = -StripesPerHalf; stripe < StripesPerHalf; stripe++)
        {
            // The mask also works for negative stripes, where a remainder would give -1 as an
            // index: -1 & 1 is 1. Centres run from -11.5 to 11.5 stripe widths.
            var (z, color) = ((stripe + 0.5f) * StripeWidth, Stripes[stripe & 1]);
            mesh.Floor(new Vector3(0, 0, z), 2 * HalfWidth, StripeWidth, color);
            foreach (var side in (int[])[-1, 1])
                mesh.Floor(new Vector3(side * (HalfWidth + RunOff / 2), 0, z), RunOff, StripeWidth, Dimmed(color));
        }
        foreach (var turn in (float[])[0, 180])
            using (mesh.At(Vector3.Zero, turn))
                AddHalf(mesh);
        mesh.Line([On(-HalfWidth, 0), On(HalfWidth, 0)], LineWidth, Chalk)
            .Line(Outline.Rectangle(On(0, 0), 2 * HalfWidth, 2 * HalfLength), LineWidth, Chalk, closed: true)
            .Ring(On(0, 0), CentreCircleRadius, LineWidth, Chalk, sides: 64)
            .Disc(On(0, 0), SpotRadius, Chalk);
        return mesh.Build();
    }

    private static void AddHalf(MeshBuilder mesh)
    {
        var spot = On(0, HalfLength - PenaltySpotDistance);
        // The arc is drawn only where it leaves the penalty box. The cosine is the distance from
        // the spot to the box's edge over the radius, so that distance must not exceed the radius,
        // or the angle is NaN.
        var halfArc = float.RadiansToDegrees(MathF.Acos((PenaltyBoxDepth - PenaltySpotDistance) / CentreCircleRadius));
        // This strip behind the goal line also spans the corners, which the side strips in Lay do
        // not reach.
        mesh.Floor(new Vector3(0, 0, HalfLength + RunOff / 2), 2 * (HalfWidth + RunOff), RunOff, Dimmed(Stripes[0]))
            .Line(Box(PenaltyBoxHalfWidth, PenaltyBoxDepth), LineWidth, Chalk)
            .Line(Box(GoalBoxHalfWidth, GoalBoxDepth), LineWidth, Chalk)
            .Disc(spot, SpotRadius, Chalk)
            .Arc(spot, CentreCircleRadius, 180 - halfArc, 180 + halfArc, LineWidth, Chalk, steps: 20);
        foreach (var side in (int[])[-1, 1])
        {
            var corner = On(side * HalfWidth, HalfLength);
            var top = corner + FlagHeight * Vector3.UnitY;
            // The quarter circle opens into the pitch: from 180, towards the halfway line, to 270
            // on the positive x side and to 90 on the other.
            mesh.Arc(corner, CornerRadius, 180, 180 + side * 90, LineWidth, Chalk, steps: 6)
                .Rod(corner, top, 0.002f, Theme.White)
                .Sheet([top, top + new Vector3(0, -0.012f, 0.034f), top - 0.026f * Vector3.UnitY], Theme.Danger.Bottom);
        }
    }

    private static SKColor Dimmed(SKColor stripe) => stripe.Mix(Verge, 0.45f);

    /// <summary>
    /// Lifts a marking just above the grass, which lies at height 0.
    /// </summary>
    private static Vector3 On(float x, float z) => new(x, GrassMarks.Layer, z);

    /// <summary>
    /// Left open at the goal line, which the outline in Lay already draws.
    /// </summary>
    private static Vector3[] Box(float halfWidth, float depth) =>
        [
            On(-halfWidth, HalfLength),
            On(-halfWidth, HalfLength - depth),
            On(halfWidth, HalfLength - depth),
            On(halfWidth, HalfLength),
        ];
}
