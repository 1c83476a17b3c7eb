namespace Kolvane.Game.Ui.Kit;

/// <summary>A tile with a sunburst on it, to stand behind a prize or an illustration.</summary>
public class Rays : Box
{
    private const int Count = 14;
    private const float Reach = 2000;

    /// <summary>Each size that a window passes through while it is resized is a look of its own.</summary>
    private const int LooksKept = 64;

    /// <summary>The rays, round the origin and longer than any screen.</summary>
    public static readonly SKPath Burst = Shapes.Polygon(
        Enumerable.Range(0, Count).SelectMany(i => new[] { Vector2.Zero, Tip(i), Tip(i + 0.5f) })
    );

    /// <summary>Shared by every tile of one look, so that a popup opened again draws its rays no more.</summary>
    private static readonly Dictionary<Look, Picture> Pictures = [];

    public Rays(Brush fill) => (Fill, Corners) = (fill, Theme.ButtonRadius);

    /// <summary>
    /// What stands in the room that a short list leaves under its rows: its parts from the top down on a sunburst. It
    /// is hidden until the screen finds that there is room.
    /// </summary>
    public static Rays UnderList(params Element[] parts) =>
        new(Theme.Navigate.Face)
        {
            Both = Length.Fill,
            Stroke = Theme.QuietStroke,
            Padding = Theme.SmallGap,
            Active = false,
            Children =
            [
                new Column
                {
                    Both = Length.Fill,
                    Gap = Theme.SmallGap,
                    Children = parts,
                },
            ],
        };

    /// <summary>Where the rays meet.</summary>
    public Anchor Centre { get; init; } = Anchor.Center;

    public SKColor Light { get; init; } = Theme.Gloss;

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        var look = new Look(Size, Centre.In(Size), Light, Corners, Stroke.Width);
        if (!Pictures.TryGetValue(look, out var picture))
        {
            if (Pictures.Count >= LooksKept)
                Pictures.Clear();
            Pictures[look] = picture = Paint(look);
        }
        painter.Draw(picture, Bounds);
    }

    private static Vector2 Tip(float ray) => Shapes.Heading(ray * 360 / Count) * Reach;

    /// <summary>
    /// The rays within the tile's edge, as a picture: drawn as a path under a rounded cut, they would have a software
    /// driver make a program of its own for each cut that a tile lies in, as a popup first opens.
    /// </summary>
    private static Picture Paint(Look look) =>
        Picture.Painted(
            look.Size,
            painter =>
            {
                var inside = SKRect.Inflate(SKRect.Create(look.Size.X, look.Size.Y), -look.Edge, -look.Edge);
                painter.Clip(inside, look.Corners.Inset(look.Edge));
                painter.Canvas.Translate(look.Centre.X, look.Centre.Y);
                painter.Fill(Burst, look.Light);
            }
        );

    private readonly record struct Look(Vector2 Size, Vector2 Centre, SKColor Light, Corners Corners, float Edge);
}
