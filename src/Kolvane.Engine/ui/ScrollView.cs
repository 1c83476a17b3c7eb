using Kolvane.Engine.Drawing;
using Kolvane.Engine.Input;

namespace Kolvane.Engine.Ui;

/// <summary>A window onto longer content, moved by dragging or by the wheel. A horizontal one starts at the right.</summary>
public class ScrollView : Element
{
    private const float UnitsPerNotch = 90;
    private const float GlideRate = 12;
    private const float FlingSeconds = 0.18f;
    private const float BarThickness = 5;
    private const float ShortestBar = 32;

    private readonly int axis;
    private float shown;
    private float goal;
    private float dragSpeed;
    private float shownLastFrame;
    private bool dragging;

    public ScrollView(Element content, bool horizontal = false)
    {
        axis = horizontal ? 0 : 1;
        Both = Length.Fill;
        ClipsChildren = BlocksPointer = true;
        Content = Add(content);
    }

    public Element Content { get; }

    /// <summary>The bar lies on the left or at the bottom, within the padding if there is some.</summary>
    public SKColor BarColor { get; set; } = new(0x66_5A6A9A);

    /// <summary>Units from the start of the content. Setting it jumps there; a larger value means the end.</summary>
    public float Scroll
    {
        get => shown;
        set
        {
            shown = goal = Math.Max(0, value);
            Relayout();
        }
    }

    public float MaxScroll { get; private set; }

    /// <summary>Jumps just far enough to show an element of the content.</summary>
    public void Reveal(Element element)
    {
        var box = element.CanvasBounds;
        var (near, far) = (ToLocal(new(box.Left, box.Top))[axis], ToLocal(new(box.Right, box.Bottom))[axis]);
        var beyond = near < 0 ? near : Math.Max(0, far - Size[axis]);
        Scroll -= beyond * Direction;
    }

    /// <summary>Which way the content moves along the axis as the scroll grows.</summary>
    private int Direction => axis == 0 ? 1 : -1;

    /// <summary>A drag or a glide has moved the content.</summary>
    protected virtual void OnScrolled() { }

    /// <summary>Makes up for a change in the content above the view, without ending a drag or a glide.</summary>
    protected void Shift(float by) =>
        (shown, goal, shownLastFrame) = (shown + by, Math.Max(0, goal + by), shownLastFrame + by);

    protected override Vector2 MeasureContent(Vector2 room) =>
        Content.Measure(room.WithElement(axis, float.PositiveInfinity));

    protected override void ArrangeContent(Vector2 place, Vector2 size)
    {
        MaxScroll = Math.Max(0, Content.Wanted[axis] - size[axis]);
        var slot = size.WithElement(axis, size[axis] + MaxScroll);
        Content.Arrange(
            axis == 0 ? place with { X = place.X - MaxScroll } : place,
            slot,
            axis == 0 ? Anchor.Right : Anchor.Top
        );
        goal = Math.Min(goal, MaxScroll);
        Show(shown);
    }

    protected override void Update()
    {
        if (dragging && DeltaTime > 0)
            dragSpeed = float.Lerp(dragSpeed, (shown - shownLastFrame) / DeltaTime, 0.4f);
        else if (shown != goal)
            Show(Math.Abs(goal - shown) < 0.5f ? goal : float.Lerp(shown, goal, Math.Min(1, GlideRate * DeltaTime)));
        shownLastFrame = shown;
    }

    protected override void DrawOver(Painter painter)
    {
        if (MaxScroll <= 0)
            return;
        var track = Size[axis];
        var length = Math.Max(ShortestBar, track * track / (track + MaxScroll));
        var start = (track - length) * shown / MaxScroll;
        var bar =
            axis == 0
                ? SKRect.Create(track - start - length, Size.Y - BarThickness, length, BarThickness)
                : SKRect.Create(0, start, BarThickness, length);
        painter.Fill(bar, Corners.Pill, BarColor);
    }

    protected internal override bool OnPointerDown(Pointer pointer)
    {
        goal = shown;
        return true;
    }

    protected internal override bool ClaimsDrag(Pointer pointer)
    {
        var travel = Vector2.Abs(pointer.Position - pointer.Start);
        var suitsOuterView = travel[1 - axis] > travel[axis] && Ancestor<ScrollView>()?.axis == 1 - axis;
        dragSpeed = 0;
        return dragging = MaxScroll > 0 && !suitsOuterView;
    }

    protected internal override void OnPointerMove(Pointer pointer)
    {
        if (!dragging)
            return;
        Show(shown + pointer.Delta[axis] * Direction);
        goal = shown;
    }

    protected internal override void OnPointerUp(Pointer pointer)
    {
        if (dragging)
            goal = Math.Clamp(shown + dragSpeed * FlingSeconds, 0, MaxScroll);
        dragging = false;
    }

    protected internal override void OnPointerCancel(Pointer pointer) => dragging = false;

    protected internal override bool OnWheel(float notches)
    {
        goal = Math.Clamp(goal - notches * UnitsPerNotch, 0, MaxScroll);
        return MaxScroll > 0;
    }

    private void Show(float scroll)
    {
        var before = shown;
        shown = Math.Clamp(scroll, 0, MaxScroll);
        Content.Offset = Vector2.Zero.WithElement(axis, shown * Direction);
        if (shown != before)
            OnScrolled();
    }
}
