using System.Globalization;
using System.Text.Json;

namespace Kolvane.Game.Core.State;

/// <summary>
/// A value of a server reply, converted on demand: a number reads as text and a numeric text as a number. Asking for
/// what is not there throws a <see cref="MissingReplyKeyException"/>, unless the value is <see cref="Lenient"/>.
/// </summary>
public readonly struct Json
{
    private readonly JsonElement element;
    private readonly string? name;
    private readonly bool lenient;

    private Json(JsonElement element, string? name, bool lenient) =>
        (this.element, this.name, this.lenient) = (element, name, lenient);

    /// <summary>The same data, in which anything missing reads as 0 or as an empty text.</summary>
    public Json Lenient => new(element, name, lenient: true);

    public bool IsNull => element.ValueKind is JsonValueKind.Null or JsonValueKind.Undefined;
    public bool IsObject => element.ValueKind == JsonValueKind.Object;
    public bool IsArray => element.ValueKind == JsonValueKind.Array;

    /// <summary>The server declined the command and changed nothing. The request layer shows its reason.</summary>
    public bool IsRefusal => Has("errr");

    /// <summary>The length of an array; 0 for anything else.</summary>
    public int Count => IsArray ? element.GetArrayLength() : 0;

    public string Text =>
        element.ValueKind switch
        {
            JsonValueKind.String => element.GetString() ?? "",
            JsonValueKind.Null or JsonValueKind.Undefined => "",
            _ => element.GetRawText(),
        };

    public int Int
    {
        get
        {
            if (element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out var number))
                return number;
            if (int.TryParse(Text, CultureInfo.InvariantCulture, out number))
                return number;
            return lenient ? (int)Float : throw new MissingReplyKeyException($"\"{name}\" is not a whole number");
        }
    }

    public float Float
    {
        get
        {
            if (element.ValueKind == JsonValueKind.Number)
                return element.GetSingle();
            if (float.TryParse(Text, CultureInfo.InvariantCulture, out var number))
                return number;
            return lenient ? 0 : throw new MissingReplyKeyException($"\"{name}\" is not a number");
        }
    }

    /// <summary>The elements of an array; none for anything else.</summary>
    public IEnumerable<Json> Items
    {
        get
        {
            if (!IsArray)
                yield break;
            foreach (var item in element.EnumerateArray())
                yield return new Json(item, name, lenient);
        }
    }

    /// <summary>The members of an object; none for anything else.</summary>
    public IEnumerable<(string Key, Json Value)> Members
    {
        get
        {
            if (!IsObject)
                yield break;
            foreach (var member in element.EnumerateObject())
                yield return (member.Name, new Json(member.Value, member.Name, lenient));
        }
    }

    public Json this[string key] =>
        IsObject && element.TryGetProperty(key, out var member) ? new Json(member, key, lenient)
        : lenient ? new Json(default, key, lenient)
        : throw new MissingReplyKeyException($"\"{key}\" is missing");

    public Json this[int index] =>
        index >= 0 && index < Count ? new Json(element[index], name, lenient)
        : lenient ? new Json(default, name, lenient)
        : throw new MissingReplyKeyException($"\"{name}\" has no element {index}");

    /// <summary>Null when the text is not JSON.</summary>
    public static Json? Parse(string text)
    {
        try
        {
            return new Json(JsonElement.Parse(text), null, lenient: false);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public bool Has(string key) => IsObject && element.TryGetProperty(key, out _);

    /// <summary>The value is this bare code, such as "ok" or "max".</summary>
    public bool Is(string code) => !IsObject && !IsArray && Text == code;

    public override string ToString() => Text;
}

/// <summary>A reply lacks something that its handler reads. It ends that handler and is logged.</summary>
public sealed class MissingReplyKeyException(string what) : Exception($"In the server's reply, {what}.");
