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
    private volatile bool quitRequested;

    public DesktopShell(ILogger log)
    {
        this.log = log;
        PosixSignal[] endings = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        signals = [.. endings.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
    }

    public bool QuitRequested => quitRequested;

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

    public void Quit() => quitRequested = true;

    public void Dispose()
    {
        foreach (var signal in signals)
            signal.Dispose();
    }

    private void OnSignal(PosixSignalContext signal)
    {
        // A second signal is let through, in case the game is stuck.
        signal.Cancel = !quitRequested;
        Quit();
    }
}
