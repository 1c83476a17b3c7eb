/*
 * Backs the game's platform services with in-memory state and a temporary folder. Each launch
 * calls Services, which wraps the same stores and folder in a new bundle, so a relaunch finds what
 * the last one left until Dispose deletes the folder.
 */
using Kolvane.Engine.Platform;
using Microsoft.Extensions.Logging.Abstractions;

namespace Kolvane.Testing;

/// <summary>A machine to run the game on: its stores outlive a restart, and it records what the game asks of it.</summary>
public sealed class TestDevice(string id = "0123456789abcdef0123456789abcdef") : IShell, IDisposable
{
    public string Id => id;
    public KeyValueStore Store { get; } = new();
    public Notifications Notifications { get; } = new(new KeyValueStore());
    /// <summary>
    /// The fresh GUID keeps devices apart on disk, even those sharing the default id.
    /// </summary>
    public string DataFolder { get; } = Path.Combine(Path.GetTempPath(), $"kolvane-{Guid.NewGuid():N}");
    public string Clipboard { get; set; } = "";
    public List<string> BrowserPages { get; } = [];
    public bool QuitRequested { get; private set; }

    public Services Services(INetwork network, TimeProvider clock)
    {
        // Does nothing when the folder exists, so a second launch keeps its files.
        Directory.CreateDirectory(DataFolder);
        return new Services
        {
            Log = NullLogger.Instance,
            DeviceClock = clock,
            Device = new Device(id, "Test rig", "Test OS"),
            Network = network,
            Shell = this,
            Store = Store,
            Notifications = Notifications,
            DataFolder = DataFolder,
        };
    }

    public void OpenInBrowser(string address) => BrowserPages.Add(address);

    public void KeepScreenAwake() { }

    public void Quit() => QuitRequested = true;

    public void Dispose()
    {
        // A device that was never launched has no folder, and Delete would throw.
        if (Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }
}
