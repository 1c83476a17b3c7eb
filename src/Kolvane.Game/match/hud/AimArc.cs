/*
 * Steps along an AimLine by ground distance, projects each point through the camera and stamps a
 * picture there, so sizes are in canvas units while spacing is in pitch units. Nothing is kept
 * between frames: the clock alone sets how far the beads have run.
 */
using Kolvane.Game.Match.View;

namespace Kolvane.Game.Match.Hud;

/// <summary>Draws the aim line over the pitch: beads along the flight, their shadows, and a ring on the target.</summary>
public sealed class AimArc : Element
{
    /// <summary>Between two beads, along the ground.</summary>
    private const float Spacing = 0.028f;
    private const float BeadsPerSecond = 2;

    private static readonly Picture Bead = Picture.Load("match/bead");
    private static readonly Picture Target = Picture.Load("match/aim");

    private readonly AimLine line;
    private readonly Camera camera;

    public AimArc(AimLine line, Camera camera) => (this.line, this.camera, Anchor) = (line, camera, Anchor.TopLeft);

    protected override void Draw(Painter painter)
    {
        if (!line.Active)
            return;
        // The first bead slides from one spacing to just under two, then wraps: at 0.25 s the
        // phase is 0.5 and it lies at 0.042. The wrap is unseen, as the next bead has just reached
        // that place.
        var first = (1 + (float)(World.Clock.Now * BeadsPerSecond % 1)) * Spacing;
        var length = line.Length;
        // All shadows go down before any bead, so none darkens a bead.
        for (var way = first; way < length; way += Spacing)
            Stamp(painter, Bead, line.At(way) with { Y = 0 }, new(3.5f, 2.5f), SKColors.Black.WithOpacity(0.2f));
        for (var way = first; way < length; way += Spacing)
            Stamp(painter, Bead, line.At(way), new(6), Theme.White);
        Stamp(painter, Target, line.At(length), new(26, 20), Theme.White);
    }

    private void Stamp(Painter painter, Picture picture, Vector3 point, Vector2 radius, SKColor tint)
    {
        var corner = camera.ToCanvas(point) - radius;
        painter.Draw(picture, SKRect.Create(corner.X, corner.Y, 2 * radius.X, 2 * radius.Y), tint);
    }
}
