using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using static SDL.SDL3;

namespace Kolvane.Desktop.Window;

/// <summary>
/// On X11 the display's library ends the process by itself when the connection to the display breaks, or when the
/// display refuses a request, and says so only on the terminal: the window vanishes, and the log would say nothing.
/// These handlers write it to the log first, and then leave the rest to the handlers that they stand in front of.
/// </summary>
internal static unsafe class DisplayErrors
{
    private const int ErrorCodeOffset = 32;

    private static ILogger? log;
    private static delegate* unmanaged[Cdecl]<nint, int> nextBroken;
    private static delegate* unmanaged[Cdecl]<nint, byte*, int> nextRefused;

    /// <summary>Call once the window is open, so that the handlers come before those of the window's own library.</summary>
    public static void Watch(ILogger logger)
    {
        if (
            !OperatingSystem.IsLinux()
            || SDL_GetCurrentVideoDriver() != "x11"
            || !NativeLibrary.TryLoad("libX11.so.6", out var x11)
            || !NativeLibrary.TryGetExport(x11, "XSetIOErrorHandler", out var setBroken)
            || !NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out var setRefused)
        )
            return;
        log = logger;
        nextBroken = (
            (delegate* unmanaged[Cdecl]<
                delegate* unmanaged[Cdecl]<nint, int>,
                delegate* unmanaged[Cdecl]<nint, int>>)setBroken
        )(&OnBroken);
        nextRefused = (
            (delegate* unmanaged[Cdecl]<
                delegate* unmanaged[Cdecl]<nint, byte*, int>,
                delegate* unmanaged[Cdecl]<nint, byte*, int>>)setRefused
        )(&OnRefused);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnBroken(nint display)
    {
        log?.LogCritical("The connection to the display broke, and the game ends with it");
        return nextBroken is null ? 0 : nextBroken(display);
    }

    /// <param name="error">An XErrorEvent, whose codes of the error, the request and its minor follow its four words.</param>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnRefused(nint display, byte* error)
    {
        var codes = error + ErrorCodeOffset;
        log?.LogCritical(
            "The display refused request {Request}.{Minor} with error {Error}",
            codes[1],
            codes[2],
            codes[0]
        );
        return nextRefused is null ? 0 : nextRefused(display, error);
    }
}
