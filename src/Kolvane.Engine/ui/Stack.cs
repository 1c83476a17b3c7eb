namespace Kolvane.Engine.Ui;

/// <summary>Lays its children out one after another. Those that fill share the room that the others leave.</summary>
public abstract class Stack(int axis, Anchor align) : Box
{
    public float Gap
    {
        get;
        set => Resize(ref field, value);
    }

    /// <summary>Where the children gather when there is room to spare. A child's own anchor holds across the line.</summary>
    public Anchor Align
    {
        get;
        set => Resize(ref field, value);
    } = align;

    /// <summary>The first child lies at the far end of the axis.</summary>
    protected abstract bool Backwards { get; }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var (gaps, weights) = Totals();
        var used = gaps;
        var across = 0f;

        // Fixed sizes first, so that a long text shrinks instead of pushing an icon out.
        for (var pass = 0; pass < 3; pass++)
        {
            var free = Math.Max(0, room[axis] - used);
            for (var i = 0; i < Children.Count; i++)
            {
                if (LaidOut(i) is not { } child || Pass(Along(child)) != pass)
                    continue;
                var share = Along(child).Fills ? free * Along(child).Weight / weights : Math.Max(0, room[axis] - used);
                var wanted = child.Measure(room.WithElement(axis, share));
                used += wanted[axis];
                across = Math.Max(across, wanted[1 - axis]);
            }
        }
        return new Vector2(across).WithElement(axis, used);
    }

    protected override void ArrangeContent(Vector2 place, Vector2 size)
    {
        var (gaps, weights) = Totals();
        var free = size[axis] - gaps;
        for (var i = 0; i < Children.Count; i++)
            if (LaidOut(i) is { } child && !Along(child).Fills)
                free -= child.Wanted[axis];

        var next = place[axis] + (weights > 0 ? 0 : Align.In(new Vector2(free))[axis]);
        for (var i = 0; i < Children.Count; i++)
        {
            if (LaidOut(Backwards ? Children.Count - 1 - i : i) is not { } child)
                continue;
            var length = Along(child).Fills ? Math.Max(0, free) * Along(child).Weight / weights : child.Wanted[axis];
            child.Arrange(place.WithElement(axis, next), size.WithElement(axis, length), Align);
            next += length + Gap;
        }
    }

    private Length Along(Element child) => axis == 0 ? child.Width : child.Height;

    private static int Pass(Length length) =>
        length.Fills ? 2
        : length.Units is null ? 1
        : 0;

    private (float Gaps, float Weights) Totals()
    {
        var (count, weights) = (0, 0f);
        for (var i = 0; i < Children.Count; i++)
            if (LaidOut(i) is { } child)
                (count, weights) = (count + 1, weights + Along(child).Weight);
        return (Math.Max(0, count - 1) * Gap, weights);
    }
}

/// <summary>Children side by side, the first on the right.</summary>
public class Row() : Stack(axis: 0, Anchor.Right)
{
    /// <summary>For what reads from the left: scores, clocks, keys.</summary>
    public bool LeftToRight
    {
        get;
        set => Resize(ref field, value);
    }

    protected override bool Backwards => !LeftToRight;
}

/// <summary>Children from the top down.</summary>
public class Column() : Stack(axis: 1, Anchor.Top)
{
    protected override bool Backwards => false;
}

/// <summary>Takes up the spare room of a row or a column.</summary>
public sealed class Spacer : Element
{
    public Spacer() => Both = Length.Fill;
}
