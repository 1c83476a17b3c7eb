namespace Kolvane.Engine.Ui;

/// <summary>
/// Lays its content out at the content's own size and enlarges it evenly to fill the room it is given, so that a
/// row of cards grows with a taller window instead of leaving bare ground about it. It never shrinks the content.
/// </summary>
public sealed class Magnifier : Element
{
    public Magnifier(Element content)
    {
        Content = Add(content);
        Content.Pivot = Anchor.Center;
    }

    public Element Content { get; }

    /// <summary>The most that the content is enlarged by.</summary>
    public float Largest
    {
        get;
        set => Resize(ref field, Math.Max(1, value));
    } = float.PositiveInfinity;

    /// <summary>How much the content is enlarged, as last laid out.</summary>
    public float Factor { get; private set; } = 1;

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var own = Content.Measure(new Vector2(float.PositiveInfinity));
        var fit = Vector2.Max(room, Vector2.Zero) / Vector2.Max(own, Vector2.One);
        var factor = Math.Min(fit.X, fit.Y);
        Factor = float.IsFinite(factor) ? Math.Clamp(factor, 1, Largest) : 1;
        return Content.Measure(room / Factor) * Factor;
    }

    protected override void ArrangeContent(Vector2 place, Vector2 size)
    {
        var unscaled = size / Factor;
        Content.Arrange(place + (size - unscaled) / 2, unscaled, Anchor.Center);
        Content.Scale = new Vector2(Factor);
    }
}
