using System.Globalization;

namespace Kolvane.Game.Ui.Web;

/// <summary>The few style declarations that the viewer follows, read from an element's style attribute.</summary>
internal static class PageStyle
{
    public static Dictionary<string, string> Parse(string? declarations)
    {
        var style = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var declaration in (declarations ?? "").Split(';'))
            if (declaration.Split(':', 2) is [var name, var value] && name.Trim().Length > 0)
                style[name.Trim()] = value.Trim();
        return style;
    }

    public static string Write(Dictionary<string, string> style) =>
        string.Join(";", style.Select(entry => $"{entry.Key}:{entry.Value}"));

    /// <summary>A length in pixels, or the fallback for none and for any other unit.</summary>
    public static float Pixels(this Dictionary<string, string> style, string name, float fallback)
    {
        if (!style.TryGetValue(name, out var value))
            return fallback;
        var number = value.EndsWith("px", StringComparison.OrdinalIgnoreCase) ? value[..^2] : value;
        return float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var pixels)
            ? pixels
            : fallback;
    }

    /// <summary>A colour written as #rgb, #rrggbb or one of a few names.</summary>
    public static SKColor? Colour(this Dictionary<string, string> style, string name)
    {
        if (!style.TryGetValue(name, out var value))
            return null;
        value = value.Split(' ')[0];
        if (value.Length == 4 && value[0] == '#')
            value = $"#{value[1]}{value[1]}{value[2]}{value[2]}{value[3]}{value[3]}";
        return SKColor.TryParse(value, out var colour) ? colour : Named.GetValueOrDefault(value.ToLowerInvariant());
    }

    private static readonly Dictionary<string, SKColor?> Named = new()
    {
        ["white"] = SKColors.White,
        ["black"] = SKColors.Black,
        ["red"] = SKColors.Red,
        ["green"] = SKColors.Green,
        ["blue"] = SKColors.Blue,
        ["gold"] = SKColors.Gold,
        ["transparent"] = SKColors.Transparent,
    };
}
