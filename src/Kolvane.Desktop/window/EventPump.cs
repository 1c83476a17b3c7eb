/*
 * Empties SDL's event queue once a frame and posts what the engine understands to its input
 * system, in the order it happened. FrameLoop runs it before the world's step, so that the step
 * sees the input of the same frame. Positions from the mouse and from fingers are both brought to
 * the window's pixels, the unit of the screen's size.
 */
using System.Numerics;
using Kolvane.Engine.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Kolvane.Desktop.Window;

/// <summary>Turns the window's events into the engine's. It reads the queue, so that no click is too short.</summary>
internal sealed unsafe class EventPump(GameWindow window, InputSystem input)
{
    /// <summary>
    /// Scancodes name a key's place on the keyboard and not its letter, so W, A, S and D keep their
    /// places in other layouts. A key that is not listed posts no key event, though what it types
    /// still arrives as text.
    /// </summary>
    private static readonly Dictionary<SDL_Scancode, Key> Keys = new()
    {
        [SDL_SCANCODE_ESCAPE] = Key.Escape,
        [SDL_SCANCODE_RETURN] = Key.Enter,
        [SDL_SCANCODE_KP_ENTER] = Key.Enter,
        [SDL_SCANCODE_SPACE] = Key.Space,
        [SDL_SCANCODE_BACKSPACE] = Key.Backspace,
        [SDL_SCANCODE_DELETE] = Key.Delete,
        [SDL_SCANCODE_HOME] = Key.Home,
        [SDL_SCANCODE_END] = Key.End,
        [SDL_SCANCODE_LEFT] = Key.Left,
        [SDL_SCANCODE_RIGHT] = Key.Right,
        [SDL_SCANCODE_UP] = Key.Up,
        [SDL_SCANCODE_DOWN] = Key.Down,
        [SDL_SCANCODE_W] = Key.W,
        [SDL_SCANCODE_A] = Key.A,
        [SDL_SCANCODE_S] = Key.S,
        [SDL_SCANCODE_D] = Key.D,
        [SDL_SCANCODE_V] = Key.V,
    };

    /// <summary>
    /// Stays true once set; the world is not told of it.
    /// </summary>
    public bool CloseRequested { get; private set; }

    /// <summary>Posts everything that has happened since the last call.</summary>
    public void Run()
    {
        SDL_Event happening;
        // An event that Translate turns into null is dropped here.
        while (SDL_PollEvent(&happening))
            if (happening.Type == SDL_EVENT_QUIT)
                CloseRequested = true;
            else if (Translate(happening) is { } translated)
                input.Post(translated);
    }

    /// <summary>
    /// SDL_Event is a union, so each arm reads only the member that belongs to its type. A finger
    /// is a pointer under its own id. Losing the focus, or a single cancelled finger, gives up all
    /// pointers, as PointersLost names none. The wheel's sideways turn counts only when it has no
    /// vertical one. A held key's repeats are posted as further KeyDowns, since the repeat flag is
    /// not looked at.
    /// </summary>
    private InputEvent? Translate(SDL_Event e) =>
        e.Type switch
        {
            SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT => new PointerDown(
                Pointer.Mouse,
                Pixel(e.button.x, e.button.y)
            ),
            SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT => new PointerUp(
                Pointer.Mouse,
                Pixel(e.button.x, e.button.y)
            ),
            SDL_EVENT_MOUSE_MOTION => new PointerMove(Pointer.Mouse, Pixel(e.motion.x, e.motion.y)),
            SDL_EVENT_MOUSE_WHEEL => new WheelTurn(
                Pixel(e.wheel.mouse_x, e.wheel.mouse_y),
                e.wheel.y != 0 ? e.wheel.y : e.wheel.x
            ),
            SDL_EVENT_FINGER_DOWN => new PointerDown((long)e.tfinger.fingerID, Pixel(e.tfinger)),
            SDL_EVENT_FINGER_MOTION => new PointerMove((long)e.tfinger.fingerID, Pixel(e.tfinger)),
            SDL_EVENT_FINGER_UP => new PointerUp((long)e.tfinger.fingerID, Pixel(e.tfinger)),
            // SDL releases the held keys by itself when the focus goes.
            SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_FINGER_CANCELED => new PointersLost(),
            SDL_EVENT_KEY_DOWN when Keys.TryGetValue(e.key.scancode, out var key) => new KeyDown(
                key,
                HasControl(e.key.mod)
            ),
            SDL_EVENT_KEY_UP when Keys.TryGetValue(e.key.scancode, out var key) => new KeyUp(key),
            SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text => new TextTyped(text),
            _ => null,
        };

    /// <summary>
    /// SDL gives the mouse in window units: at a density of 2, (100, 50) becomes (200, 100).
    /// </summary>
    private Vector2 Pixel(float x, float y) => new Vector2(x, y) * window.PixelDensity;

    /// <summary>
    /// SDL gives a finger's place as a share of the window, from 0 to 1: 0.5 across a width of 1920
    /// pixels is 960.
    /// </summary>
    private Vector2 Pixel(SDL_TouchFingerEvent finger) =>
        new(finger.x * window.PixelSize.Width, finger.y * window.PixelSize.Height);

    /// <summary>
    /// Either side's Ctrl counts, and so does the GUI key, which is Command on a Mac.
    /// </summary>
    private static bool HasControl(SDL_Keymod held) =>
        (held & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
}
