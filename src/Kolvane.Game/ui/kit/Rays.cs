namespace Kolvane.Game.Ui.Kit;

/// <summary>A tile with a sunburst on it, to stand behind a prize or an illustration.</summary>
public class Rays : Box
{
    private const int Count = 14;
    private const float Reach = 2000;

    /// <summary>The rays, round the origin and longer than any screen.</summary>
    public static readonly SKPath Burst = Shapes.Polygon(
        Enumerable.Range(0, Count).SelectMany(i => new[] { Vector2.Zero, Tip(i), Tip(i + 0.5f) })
    );

    public Rays(Brush fill) => (Fill, Corners) = (fill, Theme.ButtonRadius);

    /// <summary>Where the rays meet.</summary>
    public Anchor Centre { get; init; } = Anchor.Center;

    public SKColor Light { get; init; } = Theme.Gloss;

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        var centre = Centre.In(Size);
        painter.Canvas.Save();
        painter.Clip(SKRect.Inflate(Bounds, -Stroke.Width, -Stroke.Width), Corners.Inset(Stroke.Width));
        painter.Canvas.Translate(centre.X, centre.Y);
        painter.Fill(Burst, Light);
        painter.Canvas.Restore();
    }

    private static Vector2 Tip(float ray) => Shapes.Heading(ray * 360 / Count) * Reach;
}
