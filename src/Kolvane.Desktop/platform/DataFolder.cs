namespace Kolvane.Desktop.Platform;

/// <summary>The folder that holds the club, the store and the log. Only one copy of the game may have it open.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;

    public DataFolder(string path)
    {
        try
        {
            Root = Directory.CreateDirectory(path).FullName;
            // Tried on a file of its own, so that a failure to lock below can only mean another copy.
            File.Create(PathOf($"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartFailure($"Kolvane cannot write to its data folder {path}: {error.Message}", error);
        }

        try
        {
            claim = new FileStream(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error)
        {
            throw new StartFailure($"Kolvane is already running on the data folder {Root}.", error);
        }
    }

    public static string Usual =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Kolvane"
        );

    public string Root { get; }

    public string PathOf(string name) => Path.Combine(Root, name);

    public void Dispose() => claim.Dispose();
}
