using System.Runtime.InteropServices;

namespace Kolvane.Desktop.Platform;

/// <summary>
/// The C library's heap, which holds the drawing libraries' pixels. A software OpenGL driver frees and asks for large
/// blocks in every frame, and giving them back to the system each time doubles what a frame costs; so the heap keeps
/// what is freed, and is told now and then, between frames, to give back what it has not needed again.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    private static readonly nint Trim = Export("malloc_trim");

    /// <summary>Keeps freed blocks for the next frame instead of giving each back at once.</summary>
    public static void KeepFreed()
    {
        if (Export("mallopt") is not (not 0 and var address))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 256 << 20);
        setOption(MapThreshold, 32 << 20);
    }

    /// <summary>Gives the system back the pages of every block that is free now.</summary>
    public static void GiveBackFreed()
    {
        if (Trim != 0)
            ((delegate* unmanaged<nuint, int>)Trim)(0);
    }

    /// <summary>A function of glibc, which only Linux has; null elsewhere.</summary>
    private static nint Export(string name) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out var libc)
        && NativeLibrary.TryGetExport(libc, name, out var address)
            ? address
            : 0;
}
