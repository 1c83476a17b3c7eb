namespace Kolvane.Engine.Platform;

/// <summary>What the game asks of the desktop around its window.</summary>
public interface IShell
{
    string Clipboard { get; set; }

    /// <summary>Opens an http or https address in the system browser; any other is ignored.</summary>
    void OpenInBrowser(string address);

    /// <summary>Keeps the display from dimming while the game runs.</summary>
    void KeepScreenAwake();

    /// <summary>Ends the program after this frame.</summary>
    void Quit();
}
