using Kolvane.Engine.Timing;
using Kolvane.Engine.Ui;

namespace Kolvane.Engine.Input;

/// <summary>
/// Queues the host's events, hands them to the interface at the start of a frame, and answers who is touching and
/// which keys are down. However short a click is, at least one frame and one fixed step see it as a touch.
/// </summary>
public sealed class InputSystem(Screen screen, Clock clock)
{
    private readonly Queue<InputEvent> queue = [];
    private readonly List<Pointer> touches = [];
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressed = [];
    private bool touchBeganInFrame;
    private bool touchBeganForStep;
    private bool touchEndedInFrame;
    private bool mouseSeen;

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<Pointer> Touches => touches;

    /// <summary>A touch is new to the running frame or fixed step.</summary>
    public bool TouchBegan => clock.InFixedStep ? touchBeganForStep : touchBeganInFrame;

    /// <summary>Where the mouse or the last finger is, in canvas units.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>The element under the mouse.</summary>
    public Element? Hovered { get; private set; }

    /// <summary>The element that gets typed text. A press anywhere else takes it away.</summary>
    public Element? Focus
    {
        get => field is { ActiveInWorld: true } ? field : null;
        set;
    }

    /// <summary>No event is waiting.</summary>
    public bool IsIdle => queue.Count == 0;

    public void Post(InputEvent happening) => queue.Enqueue(happening);

    public bool IsHeld(Key key) => held.Contains(key);

    /// <summary>The key went down in this frame.</summary>
    public bool WasPressed(Key key) => pressed.Contains(key);

    internal void BeginFrame()
    {
        pressed.Clear();
        touchBeganInFrame = touchEndedInFrame = false;
        while (queue.TryPeek(out var next) && !MustWait(next))
            HandleGuarded(queue.Dequeue());
        UpdateHover();
    }

    internal void EndFixedStep()
    {
        touchBeganForStep = false;
        foreach (var touch in touches)
            touch.SeenByFixedStep = true;
    }

    private bool MustWait(InputEvent next) =>
        next switch
        {
            PointerUp up => Touch(up.Id) is { SeenByFixedStep: false },
            PointerDown => touchEndedInFrame,
            // Whoever follows a drag by polling must see where it began before it moves on.
            PointerMove => touchBeganInFrame,
            KeyUp up => pressed.Contains(up.Key),
            _ => false,
        };

    private void HandleGuarded(InputEvent happening) => World.Current.Guard(() => Handle(happening));

    private void Handle(InputEvent happening)
    {
        switch (happening)
        {
            case PointerDown down:
                Press(down.Id, Track(down.Id, down.Pixel));
                break;
            case PointerMove move:
                Move(move.Id, Track(move.Id, move.Pixel));
                break;
            case PointerUp up:
                Release(up.Id, Track(up.Id, up.Pixel));
                break;
            case PointersLost:
                CancelTouches();
                break;
            case WheelTurn wheel:
                Bubble(screen.HitTest(Track(Pointer.Mouse, wheel.Pixel)), element => element.OnWheel(wheel.Notches));
                break;
            case KeyDown down:
                if (held.Add(down.Key))
                    pressed.Add(down.Key);
                Focus?.OnKey(down);
                break;
            case KeyUp up:
                held.Remove(up.Key);
                break;
            case TextTyped typed:
                Focus?.OnText(typed.Text);
                break;
        }
    }

    private Vector2 Track(long id, Vector2 pixel)
    {
        mouseSeen = id == Pointer.Mouse;
        return PointerPosition = pixel / screen.Scale;
    }

    private void Press(long id, Vector2 position)
    {
        if (Touch(id) is not null)
            return;
        var pointer = new Pointer(id, position);
        touches.Add(pointer);
        touchBeganInFrame = touchBeganForStep = true;

        var hit = screen.HitTest(position);
        if (Focus is { } focus && hit?.IsWithin(focus) != true)
            Focus = null;
        pointer.Holder = Bubble(hit, element => element.OnPointerDown(pointer));
    }

    private void Move(long id, Vector2 position)
    {
        if (Touch(id) is not { } pointer)
            return;
        var wasDragged = pointer.Dragged;
        pointer.MoveTo(position);
        if (pointer.Dragged && !wasDragged)
            OfferDrag(pointer);
        if (pointer.Holder is { ActiveInWorld: true } holder)
            holder.OnPointerMove(pointer);
    }

    /// <summary>Lets a list take over a drag that began on one of its buttons.</summary>
    private static void OfferDrag(Pointer pointer)
    {
        if (Bubble(pointer.Holder, element => element.ClaimsDrag(pointer)) is not { } taker || taker == pointer.Holder)
            return;
        pointer.Holder?.OnPointerCancel(pointer);
        pointer.Holder = taker;
    }

    private void Release(long id, Vector2 position)
    {
        if (Touch(id) is not { } pointer)
            return;
        touches.Remove(pointer);
        touchEndedInFrame = true;
        pointer.MoveTo(position);
        if (pointer.Holder is { ActiveInWorld: true } holder)
            holder.OnPointerUp(pointer);
        else
            pointer.Holder?.OnPointerCancel(pointer);
    }

    private void CancelTouches()
    {
        var lost = touches.ToArray();
        touches.Clear();
        foreach (var pointer in lost)
            pointer.Holder?.OnPointerCancel(pointer);
    }

    private void UpdateHover()
    {
        var hit = mouseSeen ? screen.HitTest(PointerPosition) : null;
        if (hit != Hovered)
            MoveHover(Hovered, Hovered = hit);
    }

    private static void MoveHover(Element? from, Element? to)
    {
        World.Current.Guard(() => from?.OnHover(false));
        World.Current.Guard(() => to?.OnHover(true));
    }

    private Pointer? Touch(long id)
    {
        foreach (var touch in touches)
            if (touch.Id == id)
                return touch;
        return null;
    }

    /// <summary>Asks an element and then its ancestors, and returns the first that says yes.</summary>
    private static Element? Bubble(Element? element, Func<Element, bool> handles)
    {
        while (element is not null && !handles(element))
            element = element.Parent as Element;
        return element;
    }
}
