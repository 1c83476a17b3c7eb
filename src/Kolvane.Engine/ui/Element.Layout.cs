namespace Kolvane.Engine.Ui;

// Layout has two passes at the end of a frame: a parent measures its children, then gives each its place and size.
public partial class Element
{
    private bool needsMeasure = true;
    private bool needsArrange = true;
    private Vector2 measuredIn;
    private Vector2 measured;

    public Length Width
    {
        get;
        set => Resize(ref field, value);
    }

    public Length Height
    {
        get;
        set => Resize(ref field, value);
    }

    /// <summary>Sets the width and the height alike: a square, or <see cref="Length.Fill"/> for the whole parent.</summary>
    public Length Both
    {
        set => Width = Height = value;
    }

    public Insets Margin
    {
        get;
        set => Resize(ref field, value);
    }

    public Insets Padding
    {
        get;
        set => Resize(ref field, value);
    }

    /// <summary>Where in its parent the element sits. Unless set, the parent decides; a plain one centres it.</summary>
    public Anchor Anchor
    {
        get;
        set => Resize(ref field, value);
    }

    /// <summary>The element's own point that lies on the anchor; the same as the anchor unless set.</summary>
    public Anchor Origin
    {
        get;
        set => Resize(ref field, value);
    }

    /// <summary>Takes no room: it lies at its anchor over the parent's whole box, like a badge or a backdrop.</summary>
    public bool Floats
    {
        get;
        set => Resize(ref field, value);
    }

    /// <summary>The size that the last layout gave it.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Its top left in its parent's box, as laid out.</summary>
    public Vector2 Place { get; private set; }

    /// <summary>The size that it asked for when last measured, margins included.</summary>
    public Vector2 Wanted => measured + Margin.Total;

    /// <summary>Works out <see cref="Wanted"/> for the given room, which may be infinite.</summary>
    public Vector2 Measure(Vector2 room)
    {
        room = Vector2.Max(room - Margin.Total, Vector2.Zero);
        room = new Vector2(Width.Units ?? room.X, Height.Units ?? room.Y);
        if (!needsMeasure && room == measuredIn)
            return Wanted;

        (needsMeasure, needsArrange, measuredIn) = (false, true, room);
        var content = MeasureContent(Vector2.Max(room - Padding.Total, Vector2.Zero)) + Padding.Total;
        measured = new Vector2(Width.Units ?? Math.Min(content.X, room.X), Height.Units ?? Math.Min(content.Y, room.Y));
        return Wanted;
    }

    /// <summary>Puts a measured element into a slot of its parent's box.</summary>
    public void Arrange(Vector2 slotPlace, Vector2 slotSize, Anchor fallback)
    {
        var room = Vector2.Max(slotSize - Margin.Total, Vector2.Zero);
        var size = new Vector2(Width.Fills ? room.X : measured.X, Height.Fills ? room.Y : measured.Y);
        var anchor = Anchor.Or(fallback);
        Place = slotPlace + Margin.TopLeft + anchor.In(room) - Origin.Or(anchor).In(size);
        if (!needsArrange && size == Size)
            return;

        (needsArrange, Size) = (false, size);
        Repaint();
        ArrangeContent(Padding.TopLeft, Vector2.Max(size - Padding.Total, Vector2.Zero));
        for (var i = 0; i < Children.Count; i++)
            if (Children[i] is Element { Active: true, Floats: true } floating)
            {
                floating.Measure(floating.FloatingRoom(size));
                floating.Arrange(Vector2.Zero, size, Anchor.Center);
            }
    }

    /// <summary>The child at an index if it takes room in the layout.</summary>
    protected Element? LaidOut(int index) =>
        Children[index] is Element { Active: true, Floats: false } child ? child : null;

    /// <summary>The size that the content needs inside the padding.</summary>
    protected virtual Vector2 MeasureContent(Vector2 room)
    {
        var size = Vector2.Zero;
        for (var i = 0; i < Children.Count; i++)
            if (LaidOut(i) is { } child)
                size = Vector2.Max(size, child.Measure(room));
        return size;
    }

    /// <summary>Places the content in the box inside the padding.</summary>
    protected virtual void ArrangeContent(Vector2 place, Vector2 size)
    {
        for (var i = 0; i < Children.Count; i++)
            LaidOut(i)?.Arrange(place, size, Anchor.Center);
    }

    protected override void OnChildrenChanged() => Relayout();

    /// <summary>Has this element and its ancestors laid out again.</summary>
    protected void Relayout()
    {
        for (var element = this; element is not null; element = element.Parent as Element)
            element.needsMeasure = element.needsArrange = true;
    }

    /// <summary>The setter of a property that layout depends on.</summary>
    protected void Resize<T>(ref T stored, T value)
    {
        if (Change(ref stored, value))
            Relayout();
    }

    // A badge or a balloon may be larger than what it is pinned to.
    private Vector2 FloatingRoom(Vector2 parent) =>
        new(Width.Fills ? parent.X : float.PositiveInfinity, Height.Fills ? parent.Y : float.PositiveInfinity);
}
