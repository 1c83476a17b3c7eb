/*
 * Draws one shared triangle, point down, in the tip's own colour with an outline over it.
 */
namespace Kolvane.Game.Home.City.Tags;

/// <summary>The small triangle under a tag.</summary>
internal sealed class Tip : Element
{
    private static readonly SKPath Triangle = Shapes.Polygon([new(0, 0), new(18, 0), new(9, 11)]);

    private readonly SKColor color;

    /// <summary>
    /// The size has to match the extent of Triangle.
    /// </summary>
    public Tip(SKColor color) => (this.color, Width, Height) = (color, 18, 11);

    protected override void Draw(Painter painter)
    {
        painter.Fill(Triangle, color);
        painter.Outline(Triangle, Theme.InkStroke);
    }
}
