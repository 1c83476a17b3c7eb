using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Logging;

namespace Kolvane.Engine.Platform;

/// <summary>
/// Numbers and texts that outlive the run, in one JSON file. Changes are saved off the game's thread at the end of
/// their frame. A value read as another kind than it was written reads as the default.
/// </summary>
public sealed class KeyValueStore
{
    private readonly string? path;
    private readonly ILogger? log;
    private readonly JsonObject values = [];
    private Task saving = Task.CompletedTask;
    private bool changed;
    private bool lastSaveFailed;

    /// <summary>A store that lives in memory only.</summary>
    public KeyValueStore() { }

    public KeyValueStore(string path, ILogger log)
    {
        this.path = path;
        this.log = log;
        if (!File.Exists(path))
            return;
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            values = JsonNode.Parse(File.ReadAllText(path), null, strict) as JsonObject ?? throw new JsonException();
        }
        catch (JsonException)
        {
            log.LogWarning("{Path} is damaged; it was kept aside", path);
            SafeFile.KeepAside(path);
        }
    }

    public IEnumerable<string> Keys => values.Select(entry => entry.Key);

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>JSON has no infinity and no NaN; they are kept as zero.</summary>
    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0f);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        values.Clear();
        changed = true;
    }

    /// <summary>Starts saving, when something has changed and no earlier save is still under way.</summary>
    public void SaveChanges()
    {
        if (changed && path is not null && saving.IsCompleted)
            BeginSaving(path);
    }

    /// <summary>Returns once every change is on disk.</summary>
    public void Flush()
    {
        saving.Wait();
        changed |= lastSaveFailed;
        SaveChanges();
        saving.Wait();
    }

    private T Get<T>(string key, T fallback) =>
        values[key] is JsonValue stored && stored.TryGetValue<T>(out var value) ? value : fallback;

    private void Set(string key, JsonNode? value)
    {
        values[key] = value;
        changed = true;
    }

    private void BeginSaving(string file)
    {
        changed = lastSaveFailed = false;
        var content = JsonSerializer.SerializeToUtf8Bytes(values);
        saving = Task.Run(() =>
        {
            try
            {
                SafeFile.Replace(file, content);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                lastSaveFailed = true;
                log?.LogError(error, "Could not save {Path}", file);
            }
        });
    }
}
