/*
 * Paints a shadow, then the fill, then an outline whose turn depends on clipping. The look
 * properties set themselves through Restyle, so a real change drops the cached pictures that show
 * the box.
 */
using Kolvane.Engine.Drawing;

namespace Kolvane.Engine.Ui;

/// <summary>A filled rectangle, with rounded corners, an outline and a shadow as wanted.</summary>
public class Box : Element
{
    public Brush Fill
    {
        get;
        set => Restyle(ref field, value);
    }

    public Corners Corners
    {
        get;
        set => Restyle(ref field, value);
    }

    public Stroke Stroke
    {
        get;
        set => Restyle(ref field, value);
    }

    public Shadow Shadow
    {
        get;
        set => Restyle(ref field, value);
    }

    protected override Corners ClipCorners => Corners;

    protected override void Draw(Painter painter)
    {
        painter.Fill(SKRect.Create(0, Shadow.Drop, Size.X, Size.Y), Corners, Shadow.Color);
        painter.Fill(Bounds, Corners, Fill);
        if (!ClipsChildren)
            painter.Outline(Bounds, Corners, Stroke);
    }

    protected override void DrawOver(Painter painter)
    {
        // Clipped children reach right up to the edge and would cover an outline drawn before
        // them, so here it comes last, after the clip is lifted.
        if (ClipsChildren)
            painter.Outline(Bounds, Corners, Stroke);
    }
}
