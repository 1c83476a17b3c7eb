using Kolvane.Engine.Scenes;
using Kolvane.Engine.Ui;
using SkiaSharp;

namespace Kolvane.Tools.Screens;

/// <summary>Finds what a player would see as broken on the screen.</summary>
internal static class Inspection
{
    /// <summary>A line's box is taller than its ink, so this much of a label may lie beyond the screen's edge.</summary>
    private const float Slack = 4;

    public static IEnumerable<string> FaultsOf(World world)
    {
        var screen = SKRect.Inflate(SKRect.Create(world.Screen.Size.X, world.Screen.Size.Y), Slack, Slack);
        foreach (var element in world.Root.Descendants().OfType<Element>())
            if (
                element is Label or Image
                && VisibleBox(element) is { } box
                && FaultOf(element, screen.Contains(box)) is { } fault
            )
                yield return $"{element} {fault}";
    }

    private static string? FaultOf(Element element, bool isOnScreen) =>
        element switch
        {
            Image { Picture: null } => "has no picture",
            Label { Text: "" } => null,
            Label { Layout.HasMissingGlyph: true } label => $"lacks a glyph of \"{label.Text}\"",
            Label { Layout.Overflows: true } label => $"is too small, at {label.Size}, for \"{label.Text}\"",
            Label label when !isOnScreen => $"leaves the screen with \"{label.Text}\"",
            _ => null,
        };

    /// <summary>What clipping leaves of the element's box; none when it is hidden or scrolled out of view.</summary>
    private static SKRect? VisibleBox(Element element)
    {
        if (!element.ActiveInWorld)
            return null;
        var box = element.CanvasBounds;
        for (var outer = element; outer is not null; outer = outer.Parent as Element)
        {
            if (outer.Alpha <= 0 || outer.Scale.X * outer.Scale.Y == 0)
                return null;
            if (outer.ClipsChildren && (box = SKRect.Intersect(box, outer.CanvasBounds)).IsEmpty)
                return null;
            if (outer is Canvas)
                return box;
        }
        return null;
    }
}
