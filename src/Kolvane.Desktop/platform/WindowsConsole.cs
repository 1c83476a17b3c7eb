using System.Runtime.InteropServices;

namespace Kolvane.Desktop.Platform;

/// <summary>
/// On Windows the game is built as a windowed program, so that starting it opens no console of its own. Started from
/// a terminal, it borrows that terminal, so that its help and its start failures still reach the player.
/// </summary>
internal static partial class WindowsConsole
{
    private const int ParentProcess = -1;

    public static void BorrowTheParents()
    {
        if (OperatingSystem.IsWindows())
            _ = AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
