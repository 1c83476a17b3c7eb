namespace Kolvane.Engine.Input;

/// <summary>Something the player did, as the host reports it. Positions are in pixels from the window's top left.</summary>
public abstract record InputEvent;

/// <param name="Id">Tells fingers apart; the mouse is <see cref="Pointer.Mouse"/>.</param>
public sealed record PointerDown(long Id, Vector2 Pixel) : InputEvent;

public sealed record PointerMove(long Id, Vector2 Pixel) : InputEvent;

public sealed record PointerUp(long Id, Vector2 Pixel) : InputEvent;

/// <summary>The window lost the mouse and the fingers: their presses end without counting as taps.</summary>
public sealed record PointersLost : InputEvent;

/// <param name="Notches">Positive when the wheel turns away from the player.</param>
public sealed record WheelTurn(Vector2 Pixel, float Notches) : InputEvent;

/// <summary>A key went down, or repeats while it is held.</summary>
/// <param name="Control">Ctrl is held, or Command on a Mac.</param>
public sealed record KeyDown(Key Key, bool Control = false) : InputEvent;

public sealed record KeyUp(Key Key) : InputEvent;

public sealed record TextTyped(string Text) : InputEvent;

/// <summary>Keys by their place on the keyboard, so that they work under a Persian layout too.</summary>
public enum Key
{
    Escape,
    Enter,
    Space,
    Backspace,
    Delete,
    Home,
    End,
    Left,
    Right,
    Up,
    Down,
    W,
    A,
    S,
    D,
    V,
}
