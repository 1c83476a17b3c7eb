namespace Kolvane.Tools;

/// <summary>A tool's command line. Take the options, then the words, then call <see cref="EnsureAllTaken"/>.</summary>
internal sealed class Arguments(string[] args)
{
    private readonly List<string> left = [.. args];

    /// <summary>The value after a name such as "--size".</summary>
    public string? Option(string name)
    {
        var at = left.IndexOf(name);
        if (at < 0)
            return null;
        var value = left.ElementAtOrDefault(at + 1) ?? throw new UsageError($"{name} needs a value.");
        left.RemoveRange(at, 2);
        return value;
    }

    public int Number(string name, int fallback) =>
        Option(name) is not { } text ? fallback
        : int.TryParse(text, out var number) ? number
        : throw new UsageError($"{name} needs a whole number.");

    /// <summary>The names after "--only", each one of the known ones, or all of them when there is no "--only".</summary>
    /// <param name="kind">What the names are of, such as "tour".</param>
    public string[] Only(ICollection<string> known, string kind)
    {
        var names = Option("--only")?.ToLowerInvariant().Split(',') ?? [.. known];
        if (names.FirstOrDefault(name => !known.Contains(name)) is { } unknown)
            throw new UsageError($"There is no {kind} '{unknown}', only {string.Join(", ", known)}.");
        return names;
    }

    /// <summary>The "--size WxH" of those that draw.</summary>
    public (int Width, int Height) Size() =>
        (Option("--size") ?? "1280x720").Split('x') is [var x, var y]
        && int.TryParse(x, out var width)
        && int.TryParse(y, out var height)
        && Math.Min(width, height) > 0
            ? (width, height)
            : throw new UsageError("--size needs a size such as 1920x1080.");

    /// <summary>The next argument that is not an option.</summary>
    public string Word(string meaning)
    {
        if (left is not [var word, ..] || word.StartsWith('-'))
            throw new UsageError($"{meaning} is missing.");
        left.RemoveAt(0);
        return word;
    }

    public void EnsureAllTaken()
    {
        if (left is [var stray, ..])
            throw new UsageError($"'{stray}' is not understood.");
    }
}

internal sealed class UsageError(string message) : Exception(message);
