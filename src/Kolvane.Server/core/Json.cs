using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.Unicode;

namespace Kolvane.Server.Core;

public static class Json
{
    /// <summary>Replies: names stay as they are written.</summary>
    internal static readonly JsonSerializerOptions Wire = new()
    {
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    /// <summary>Stored documents and content: only properties with a "set" or an "init" are kept.</summary>
    public static readonly JsonSerializerOptions Stored = new(JsonSerializerDefaults.Web)
    {
        Encoder = Wire.Encoder,
        Converters = { new JsonStringEnumConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropComputedProperties } },
    };

    /// <summary>A value of its own for a reply, made from an array, a dictionary, an anonymous object or a node.</summary>
    public static JsonNode? From(object? value) => JsonSerializer.SerializeToNode(value, Wire);

    /// <summary>The wire's form of a truth value.</summary>
    public static int Flag(bool on) => on ? 1 : 0;

    /// <summary>Copies members in. Objects that both sides have are merged, and so are lists of objects, row by row.</summary>
    public static JsonObject Merge(this JsonObject target, JsonObject source)
    {
        foreach (var (name, value) in source)
        {
            if (target[name] is JsonObject block && value is JsonObject more)
                block.Merge(more);
            else if (target[name] is JsonArray and [JsonObject, ..] && value is JsonArray rows)
                MergeRows(target[name]!.AsArray(), rows);
            else
                target[name] = value?.DeepClone();
        }

        return target;
    }

    private static void MergeRows(JsonArray target, JsonArray source)
    {
        foreach (var (row, more) in target.OfType<JsonObject>().Zip(source.OfType<JsonObject>()))
            row.Merge(more);
    }

    private static void DropComputedProperties(JsonTypeInfo type)
    {
        foreach (var property in type.Properties.Where(property => property.Set is null).ToList())
            type.Properties.Remove(property);
    }
}
