using Kolvane.Engine.Drawing;

namespace Kolvane.Engine.Ui;

public partial class Element
{
    /// <summary>How far shadows, badges and outlines may reach out of an element that is cached or scrolled.</summary>
    internal const float Overhang = 24;

    private Snapshot? snapshot;

    /// <summary>The opacity of the element with all that is in it, as one group.</summary>
    public float Alpha
    {
        get;
        set => Repose(ref field, value);
    } = 1;

    /// <summary>Drains the colour from the element and all that is in it, to show it as unavailable.</summary>
    public bool Grey
    {
        get;
        set => Repose(ref field, value);
    }

    public bool ClipsChildren
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>
    /// Keeps the element as one picture for as long as nothing in it changes, which makes cards and panels cheap to
    /// draw, move and fade. What reaches further out of it than <see cref="Overhang"/> is cut off.
    /// </summary>
    public bool Cached
    {
        get => snapshot is not null;
        set
        {
            snapshot?.Drop();
            snapshot = value ? new Snapshot(this) : null;
        }
    }

    /// <summary>The corners that <see cref="ClipsChildren"/> cuts along.</summary>
    protected virtual Corners ClipCorners => default;

    /// <summary>Draws the element itself, under its children, within <see cref="Bounds"/>.</summary>
    protected virtual void Draw(Painter painter) { }

    /// <summary>Draws over the children.</summary>
    protected virtual void DrawOver(Painter painter) { }

    /// <summary>Says that <see cref="Draw"/> would now draw something else, so no cached picture of it is used.</summary>
    protected void Repaint()
    {
        for (var element = this; element is not null; element = element.Parent as Element)
            element.snapshot?.Drop();
    }

    /// <summary>The setter of a property that only drawing depends on.</summary>
    protected void Restyle<T>(ref T stored, T value)
    {
        if (Change(ref stored, value))
            Repaint();
    }

    internal void Render(Painter painter)
    {
        if (!Active || Alpha <= 0 || Scale.X == 0 || Scale.Y == 0)
            return;
        var canvas = painter.Canvas;
        var saved = canvas.Save();
        canvas.Concat(ToSkia(LocalMatrix));
        var reach = SKRect.Inflate(Bounds, Overhang, Overhang);
        var outOfView = painter.Clipping && Size != Vector2.Zero && canvas.QuickReject(reach);
        if (!outOfView && snapshot?.TryDraw(painter) != true)
        {
            if (Alpha < 1 || Grey)
                BeginGroup(painter, reach);
            RenderContent(painter);
        }
        canvas.RestoreToCount(saved);
    }

    internal void RenderContent(Painter painter)
    {
        Draw(painter);
        var (saved, wasClipping) = (painter.Canvas.SaveCount, painter.Clipping);
        if (ClipsChildren)
        {
            painter.Canvas.Save();
            painter.Clip(Bounds, ClipCorners);
            painter.Clipping = true;
        }
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as Element)?.Render(painter);
        painter.Canvas.RestoreToCount(saved);
        painter.Clipping = wasClipping;
        DrawOver(painter);
    }

    internal override void OnLeftView() => snapshot?.Drop();

    private void BeginGroup(Painter painter, SKRect reach)
    {
        var paint = painter.GroupPaint(Alpha, Grey);
        if (Size == Vector2.Zero)
            painter.Canvas.SaveLayer(paint);
        else
            painter.Canvas.SaveLayer(SKRect.Inflate(reach, Overhang, Overhang), paint);
    }

    /// <summary>The setter of a property that changes how the element lies in its parent, but not its own picture.</summary>
    private void Repose<T>(ref T stored, T value)
    {
        if (Change(ref stored, value))
            (Parent as Element)?.Repaint();
    }
}
