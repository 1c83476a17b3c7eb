namespace Kolvane.Game.Ui.Kit;

/// <summary>The ground of a whole page: a fade under faint eight-pointed stars. It hides and blocks all behind it.</summary>
public sealed class Backdrop : Element
{
    private const float StarPitch = 96;

    /// <summary>One star and the quarters of its neighbours, which repeat across the page.</summary>
    private static readonly Picture Stars = Picture.Drawn(
        new(StarPitch),
        canvas =>
        {
            using var line = new SKPaint
            {
                IsAntialias = true,
                IsStroke = true,
                StrokeWidth = 1.6f,
                Color = Theme.White.WithOpacity(0.07f),
            };
            foreach (var corner in (Vector2[])[new(0, 0), new(StarPitch, 0), new(0, StarPitch), new(StarPitch)])
            {
                using var star = Shapes.Star(corner, StarPitch / 2);
                canvas.DrawPath(star, line);
            }
        }
    );

    private readonly Brush fade;

    public Backdrop(Brush? fade = null)
    {
        this.fade = fade ?? Theme.Page;
        (Both, Floats, BlocksPointer) = (Length.Fill, true, true);
        Attach(new CoversScreen());
    }

    protected override void Draw(Painter painter) => painter.Fill(Bounds, fade, Stars, new(StarPitch));
}
