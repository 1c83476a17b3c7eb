using System.Collections.Concurrent;
using System.Text.Json;

namespace Kolvane.Server.Core;

/// <summary>The files of the content folder, which are built into the assembly.</summary>
public static class Content
{
    private const string Extension = ".json";

    private static readonly Dictionary<string, string> Resources = typeof(Content)
        .Assembly.GetManifestResourceNames()
        .ToDictionary(name => name.Replace('\\', '/'));

    private static readonly ConcurrentDictionary<string, JsonElement> Documents = [];

    /// <summary>Reads "<paramref name="name"/>.json", or its member at a dotted path. Keep the result in a static field.</summary>
    public static T Read<T>(string name, string path = "") =>
        path.Split('.', StringSplitOptions.RemoveEmptyEntries)
            .Aggregate(Document(name), (element, member) => element.GetProperty(member))
            .Deserialize<T>(Json.Stored)
        ?? throw new InvalidDataException($"{name}{Extension} has nothing at {path}");

    /// <summary>Any file of the folder, such as a page or a picture; none when there is no such file.</summary>
    public static Stream? Open(string file) =>
        Resources.TryGetValue(file, out var resource)
            ? typeof(Content).Assembly.GetManifestResourceStream(resource)
            : null;

    /// <summary>The "settings" members of all the files, merged into a new object.</summary>
    public static JsonObject Settings() =>
        Resources
            .Keys.Where(file => file.EndsWith(Extension, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(file => Document(file[..^Extension.Length]))
            .Where(document => document.ValueKind == JsonValueKind.Object)
            .Select(document => document.TryGetProperty("settings", out var part) ? JsonObject.Create(part) : null)
            .OfType<JsonObject>()
            .Aggregate(new JsonObject(), Json.Merge);

    private static JsonElement Document(string name) => Documents.GetOrAdd(name, Parse);

    private static JsonElement Parse(string name)
    {
        using var file = Open(name + Extension) ?? throw new FileNotFoundException(null, name + Extension);
        using var document = JsonDocument.Parse(file);
        return document.RootElement.Clone();
    }
}
