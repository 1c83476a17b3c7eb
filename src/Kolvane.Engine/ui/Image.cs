using Kolvane.Engine.Drawing;

namespace Kolvane.Engine.Ui;

/// <summary>Shows a picture. With only a width or only a height, the other follows the picture's proportions.</summary>
public class Image : Element
{
    public Image(Picture? picture = null) => Picture = picture;

    /// <summary>A picture in a square of the given side.</summary>
    public Image(Picture? picture, float side)
        : this(picture) => Both = side;

    public Picture? Picture
    {
        get;
        set => Resize(ref field, value);
    }

    /// <summary>Multiplies the picture's colours and its opacity.</summary>
    public SKColor Tint
    {
        get;
        set => Restyle(ref field, value);
    } = SKColors.White;

    public ImageFit Fit
    {
        get;
        set => Restyle(ref field, value);
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var children = base.MeasureContent(room);
        // Asking for the size would make the picture before it is needed.
        if (Picture is null || (Width != Length.Auto && Height != Length.Auto))
            return children;
        var own = Picture.Size;
        var scale = Math.Min(room.X / own.X, room.Y / own.Y);
        var keepsOwnSize = (Width == Length.Auto && Height == Length.Auto) || float.IsInfinity(scale);
        return Vector2.Max(children, own * (keepsOwnSize ? Math.Min(scale, 1) : scale));
    }

    protected override void Draw(Painter painter)
    {
        if (Picture is null)
            return;
        var saved = painter.Canvas.Save();
        if (Fit == ImageFit.Cover)
            painter.Canvas.ClipRect(Bounds);
        var size = FittedSize(Picture.Size);
        painter.Draw(Picture, SKRect.Create((Size.X - size.X) / 2, (Size.Y - size.Y) / 2, size.X, size.Y), Tint);
        painter.Canvas.RestoreToCount(saved);
    }

    private Vector2 FittedSize(Vector2 own)
    {
        var scale = Size / own;
        return Fit switch
        {
            ImageFit.Contain => own * Math.Min(scale.X, scale.Y),
            ImageFit.Cover => own * Math.Max(scale.X, scale.Y),
            _ => Size,
        };
    }
}

public enum ImageFit
{
    Contain,
    Cover,
    Stretch,
}
