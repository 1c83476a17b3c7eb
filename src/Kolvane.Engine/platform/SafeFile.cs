namespace Kolvane.Engine.Platform;

/// <summary>File operations that a crash cannot leave half done.</summary>
public static class SafeFile
{
    /// <summary>Writes beside the file, for its owner's eyes only, and then renames over it.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        var draft = path + ".new";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(draft, options))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Moves an unreadable file out of the way instead of writing over it.</summary>
    public static void KeepAside(string path)
    {
        if (File.Exists(path))
            File.Move(path, path + ".damaged", overwrite: true);
    }
}
