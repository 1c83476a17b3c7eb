using System.Runtime.InteropServices;

namespace Kolvane.Tools.Bench;

/// <summary>
/// What a window manager does to a window on an X11 display when a player minimises it and brings it back, for a
/// display that has none: it marks the window iconic, with the hidden state, and unmaps it, and the reverse. It speaks
/// over a connection of its own, as a window manager does, so the game learns of it only by its usual events.
/// </summary>
internal sealed partial class WindowManager : IDisposable
{
    private const int NormalState = 1;
    private const int IconicState = 3;
    private const int ReplaceMode = 0;
    private const int LongFormat = 32;
    private const nuint AtomType = 4;

    private readonly nint display;
    private readonly nuint wmState;
    private readonly nuint netWmState;
    private readonly nuint hidden;

    private WindowManager(nint display)
    {
        this.display = display;
        wmState = XInternAtom(display, "WM_STATE", onlyIfExists: false);
        netWmState = XInternAtom(display, "_NET_WM_STATE", onlyIfExists: false);
        hidden = XInternAtom(display, "_NET_WM_STATE_HIDDEN", onlyIfExists: false);
    }

    /// <summary>The display that the window library uses, or null where it is not an X11 one.</summary>
    public static WindowManager? Open() =>
        OperatingSystem.IsLinux()
        && Environment.GetEnvironmentVariable("DISPLAY") is not null
        && NativeLibrary.TryLoad("libX11.so.6", out _)
        && XOpenDisplay(null) is not 0 and var display
            ? new WindowManager(display)
            : null;

    public void Minimise(nuint window)
    {
        SetState(window, IconicState, [hidden]);
        XUnmapWindow(display, window);
        XSync(display, discard: false);
    }

    public void Restore(nuint window)
    {
        XMapWindow(display, window);
        SetState(window, NormalState, []);
        XSync(display, discard: false);
    }

    public void Dispose() => XCloseDisplay(display);

    private void SetState(nuint window, int state, nuint[] netStates)
    {
        // The second of the pair is the icon's own window, which there is none of.
        XChangeProperty(display, window, wmState, wmState, LongFormat, ReplaceMode, [(nuint)state, 0], 2);
        XChangeProperty(display, window, netWmState, AtomType, LongFormat, ReplaceMode, netStates, netStates.Length);
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(
        nint display,
        string name,
        [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists
    );

    /// <remarks>Items of format 32 are C longs in memory, whatever their size on the wire.</remarks>
    [LibraryImport("libX11.so.6")]
    private static partial int XChangeProperty(
        nint display,
        nuint window,
        nuint property,
        nuint type,
        int format,
        int mode,
        [In] nuint[] data,
        int count
    );

    [LibraryImport("libX11.so.6")]
    private static partial int XMapWindow(nint display, nuint window);

    [LibraryImport("libX11.so.6")]
    private static partial int XUnmapWindow(nint display, nuint window);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(nint display, [MarshalAs(UnmanagedType.Bool)] bool discard);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
