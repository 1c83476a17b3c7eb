namespace Kolvane.Game.Ui.Kit;

/// <summary>A progress bar that fills from the right. Its children, such as a fraction, lie over its middle.</summary>
public sealed class Bar : Element
{
    public Bar(Ramp ramp, float height = 18) => (Ramp, Width, Height) = (ramp, Length.Fill, height);

    public Ramp Ramp
    {
        get;
        set => Restyle(ref field, value);
    }

    public SKColor Track { get; init; } = Theme.Night;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set => Restyle(ref field, float.IsFinite(value) ? Math.Clamp(value, 0, 1) : 0);
    }

    /// <summary>A goal of 0 gives an empty bar.</summary>
    public void Show(float reached, float goal) => Value = goal > 0 ? reached / goal : 0;

    protected override void Draw(Painter painter)
    {
        painter.Fill(Bounds, Corners.Pill, Track);
        if (Value <= 0)
            return;
        var inset = Size.Y > 10 ? 2 : 0;
        var inner = SKRect.Inflate(Bounds, -inset, -inset);
        inner.Left = inner.Right - Math.Max(inner.Height, inner.Width * Value);
        painter.Fill(inner, Corners.Pill, Ramp.Face);
        if (inset > 0)
            painter.Fill(
                new SKRect(inner.Left + 4, inner.Top + 2, inner.Right - 4, inner.MidY),
                Corners.Pill,
                Theme.Gloss
            );
    }
}
