namespace Kolvane.Engine.Ui;

/// <summary>
/// A long list that keeps only the rows in view and reuses them as it scrolls. Rows may differ in height; one that
/// has never been in view counts as high as the first one that was.
/// </summary>
/// <param name="showRecord">Given a row, a record and its index, sets everything that a record can change.</param>
public class RecyclingList<TRecord, TRow>(Func<TRow> makeRow, Action<TRow, TRecord, int> showRecord)
    : ScrollView(new Element { Width = Length.Fill })
    where TRow : Element
{
    private const int Unused = -1;
    private const float Tolerance = 0.05f;

    private readonly List<Slot> slots = [];
    private TRecord[] records = [];
    private float?[] heights = [];
    private float usualHeight;
    private int? jumpTarget;

    /// <summary>Where each row begins and, last, where one more would.</summary>
    private float[] tops = [0];

    public float Gap { get; init; }

    public IReadOnlyList<TRecord> Records => records;

    /// <summary>The rows in view, from the top down.</summary>
    public IEnumerable<TRow> Rows => slots.Where(s => s.Index != Unused).OrderBy(s => s.Index).Select(s => s.Row);

    public bool IsAtEnd => Scroll >= MaxScroll - 1;

    private float TotalHeight => Math.Max(0, tops[^1] - Gap);

    /// <summary>Shows a copy of the records from the start or, after adding to their end, from where it stood.</summary>
    public void Show(IEnumerable<TRecord> shown, bool keepScroll = false)
    {
        records = [.. shown];
        if (!keepScroll)
            (heights, Scroll, jumpTarget) = ([], 0, null);
        Array.Resize(ref heights, records.Length);
        tops = new float[records.Length + 1];
        RefreshRows();
    }

    /// <summary>Has the rows in view show their records again.</summary>
    public void RefreshRows()
    {
        foreach (var slot in slots)
            slot.Index = Unused;
        Relayout();
    }

    /// <summary>Brings a row to the top, or as near it as the list allows.</summary>
    public void JumpTo(int index)
    {
        jumpTarget = index;
        Relayout();
    }

    public void JumpToEnd() => JumpTo(int.MaxValue);

    protected override void OnScrolled() => Relayout();

    protected override void ArrangeContent(Vector2 place, Vector2 size)
    {
        SumHeights();
        var (first, end) = records.Length > 0 ? CoverView(size) : (0, 0);
        foreach (var slot in slots)
        {
            slot.Active = slot.Index >= first && slot.Index < end;
            if (slot.Active)
                slot.Offset = new(0, tops[slot.Index]);
            else
                slot.Index = Unused;
        }
        Content.Height = TotalHeight;
        Content.Measure(size with { Y = float.PositiveInfinity });
        base.ArrangeContent(place, size);
    }

    /// <summary>Fills the view outwards from one row, which stays put however high the others turn out to be.</summary>
    private (int First, int End) CoverView(Vector2 view)
    {
        var (first, top) = SteadyRow(view.Y);
        var (end, bottom) = (first, top);
        CoverBelow();
        Move(Math.Max(0, view.Y + Gap - bottom));
        while (first > 0 && top > 0)
            top -= Bind(--first, view.X);
        Move(Math.Min(0, -top));
        CoverBelow();

        SumHeights();
        var scroll = tops[first] - top;
        if (jumpTarget is not null || Scroll > TotalHeight)
            (Scroll, jumpTarget) = (scroll, null);
        else if (Math.Abs(scroll - Scroll) > Tolerance)
            Shift(scroll - Scroll);
        return (first, end);

        void Move(float by) => (top, bottom) = (top + by, bottom + by);

        void CoverBelow()
        {
            while (end < records.Length && bottom < view.Y + Gap)
                bottom += Bind(end++, view.X);
        }
    }

    /// <summary>The row to hold still and its top in the view: one that is shown already, if any is still in view.</summary>
    private (int Index, float Top) SteadyRow(float viewHeight)
    {
        if (jumpTarget is { } target)
            return (Math.Clamp(target, 0, records.Length), 0);
        if (Scroll > TotalHeight)
            return (records.Length, 0);
        var found = Array.BinarySearch(tops, Scroll);
        var first =
            Scroll == 0 ? 0
            : found >= 0 ? found
            : ~found - 1;
        for (var i = first; Scroll > 0 && i < records.Length && tops[i] < Scroll + viewHeight; i++)
            if (SlotOf(i) is not null)
                return (i, tops[i] - Scroll);
        return (first, tops[first] - Scroll);
    }

    /// <summary>Gives the record a row and returns the height that it takes, with its gap.</summary>
    private float Bind(int index, float width)
    {
        if (SlotOf(index) is not { } slot)
        {
            slot = SlotOf(Unused) ?? NewSlot();
            (slot.Index, slot.Active) = (index, true);
            showRecord(slot.Row, records[index], index);
        }
        var height = slot.Measure(new(width, float.PositiveInfinity)).Y;
        heights[index] = height;
        if (usualHeight == 0)
            usualHeight = height;
        return height + Gap;
    }

    private Slot NewSlot()
    {
        slots.Add(Content.Add(new Slot(makeRow())));
        return slots[^1];
    }

    private Slot? SlotOf(int index)
    {
        foreach (var slot in slots)
            if (slot.Index == index)
                return slot;
        return null;
    }

    private void SumHeights()
    {
        for (var i = 0; i < heights.Length; i++)
            tops[i + 1] = tops[i] + (heights[i] ?? usualHeight) + Gap;
    }

    private sealed class Slot : Element
    {
        public Slot(TRow row)
        {
            (Floats, Width, Anchor) = (true, Length.Fill, Anchor.Top);
            Row = Add(row);
        }

        public TRow Row { get; }
        public int Index { get; set; } = Unused;
    }
}
