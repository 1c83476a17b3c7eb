using System.Diagnostics;
using System.Runtime.InteropServices;
using Kolvane.Engine.Platform;
using Microsoft.Extensions.Logging;
using static SDL.SDL3;

namespace Kolvane.Desktop.Platform;

/// <summary>The desktop around the window. Ctrl+C and SIGTERM ask to quit like the game does, so all is saved.</summary>
internal sealed class DesktopShell : IShell, IDisposable
{
    private readonly ILogger log;
    private readonly PosixSignalRegistration[] signals;
    private volatile string? quitReason;

    public DesktopShell(ILogger log)
    {
        this.log = log;
        PosixSignal[] endings = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        signals = [.. endings.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
    }

    public bool QuitRequested => quitReason is not null;

    /// <summary>Who asked to quit: a signal, or the game itself and from where.</summary>
    public string QuitReason => quitReason ?? "nobody asked";

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void OpenInBrowser(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return;
        if (!SDL_OpenURL(uri.AbsoluteUri))
            log.LogWarning("No browser opened a page of {Host}", uri.Host);
    }

    public void KeepScreenAwake() => SDL_DisableScreenSaver();

    public void Quit() => quitReason ??= $"the game quit, from {new StackTrace(1, false)}".TrimEnd();

    public void Dispose()
    {
        foreach (var signal in signals)
            signal.Dispose();
    }

    private void OnSignal(PosixSignalContext signal)
    {
        log.LogWarning("Told to end by {Signal:l}", signal.Signal.ToString());
        // A second signal is let through, in case the game is stuck.
        signal.Cancel = !QuitRequested;
        quitReason ??= $"{signal.Signal}";
    }
}
