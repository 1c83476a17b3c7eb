namespace Kolvane.Game.Ui.Kit;

/// <summary>The ground of a whole page: a fade under faint eight-pointed stars. It hides and blocks all behind it.</summary>
public sealed class Backdrop : Element
{
    private const float StarPitch = 96;

    private static readonly Dictionary<(Brush, Vector2), Picture> Pictures = [];

    private readonly Brush fade;

    public Backdrop(Brush? fade = null)
    {
        this.fade = fade ?? Theme.Page;
        (Both, Floats, BlocksPointer) = (Length.Fill, true, true);
        Attach(new CoversScreen());
    }

    protected override void Draw(Painter painter)
    {
        if (!Pictures.TryGetValue((fade, Size), out var picture))
            Pictures[(fade, Size)] = picture = Paint(fade, Size);
        painter.Draw(picture, Bounds);
    }

    private static Picture Paint(Brush fade, Vector2 size) =>
        Picture.Drawn(
            size,
            canvas =>
            {
                using var shader = SKShader.CreateLinearGradient(
                    default,
                    new(0, size.Y),
                    [fade.Top, fade.Bottom],
                    SKShaderTileMode.Clamp
                );
                using var ground = new SKPaint { Shader = shader };
                using var line = new SKPaint
                {
                    IsAntialias = true,
                    IsStroke = true,
                    StrokeWidth = 1.6f,
                    Color = Theme.White.WithOpacity(0.07f),
                };
                canvas.DrawPaint(ground);
                for (var y = 0f; y < size.Y + StarPitch; y += StarPitch)
                for (var x = 0f; x < size.X + StarPitch; x += StarPitch)
                {
                    using var star = Shapes.Star(new(x, y), StarPitch / 2);
                    canvas.DrawPath(star, line);
                }
            }
        );
}
