using Kolvane.Engine.Drawing;

namespace Kolvane.Engine.Ui;

/// <summary>
/// The window as the interface sees it: at least 1280 by 720 units whatever its pixels, and more along one side when
/// its shape differs. It lays out, draws and hit-tests the canvases.
/// </summary>
public sealed class Screen
{
    private readonly List<Canvas> canvases = [];

    public static Vector2 ReferenceSize { get; } = new(1280, 720);

    /// <summary>Set by the host.</summary>
    public Vector2 PixelSize { get; set; } = ReferenceSize;

    public ScreenFit Fit { get; set; }

    /// <summary>Pixels in one unit.</summary>
    public float Scale
    {
        get
        {
            var ratio = Vector2.Max(PixelSize, Vector2.One) / ReferenceSize;
            return Fit switch
            {
                ScreenFit.Width => ratio.X,
                ScreenFit.Height => ratio.Y,
                _ => Math.Min(ratio.X, ratio.Y),
            };
        }
    }

    public Vector2 Size => PixelSize / Scale;

    /// <summary>An opaque page hides the 3D view, so the host need not draw it.</summary>
    public bool IsCovered => LowestVisibleOrder > int.MinValue;

    internal List<CoversScreen> Covers { get; } = [];

    private int LowestVisibleOrder
    {
        get
        {
            var order = int.MinValue;
            foreach (var cover in Covers)
                order = Math.Max(order, cover.Settled?.Order ?? int.MinValue);
            return order;
        }
    }

    public Canvas? FindCanvas(string name) => canvases.Find(canvas => canvas.Name == name);

    /// <summary>The canvases from the back to the front.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>The topmost element that a press at the point would reach.</summary>
    public Element? HitTest(Vector2 point)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
            if (canvases[i].ActiveInWorld && canvases[i].HitTest(point) is { } hit)
                return hit;
        return null;
    }

    /// <summary>Brings every size and place up to date. The world does this at the end of each frame.</summary>
    public void Layout()
    {
        try
        {
            for (var i = 0; i < canvases.Count; i++)
                if (canvases[i].ActiveInWorld)
                {
                    canvases[i].Measure(Size);
                    canvases[i].Arrange(Vector2.Zero, Size, Anchor.Center);
                }
        }
        catch (Exception error)
        {
            World.Current.Report(error);
        }
    }

    /// <summary>Draws the interface over whatever the target already shows.</summary>
    public void Draw(Painter painter, SKCanvas target)
    {
        (painter.Canvas, painter.PixelsPerUnit, painter.Clipping) = (target, Scale, false);
        var saved = target.Save();
        try
        {
            target.Scale(Scale);
            var lowest = LowestVisibleOrder;
            foreach (var canvas in canvases)
                if (canvas.ActiveInWorld && canvas.Order >= lowest)
                    canvas.Render(painter);
        }
        catch (Exception error)
        {
            World.Current.Report(error);
        }
        target.RestoreToCount(saved);
    }

    internal void Add(Canvas canvas) =>
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);
}

/// <summary>Which side of the window is scaled to the reference size.</summary>
public enum ScreenFit
{
    /// <summary>Whichever keeps all of the reference size in view.</summary>
    Whole,
    Width,
    Height,
}
