using Kolvane.Engine.Scenes;
using Kolvane.Engine.Ui;
using Kolvane.Game.Community.Chat;
using Kolvane.Game.Ui;
using Kolvane.Game.Ui.Kit;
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
                && (FaultOf(element, screen.Contains(box)) ?? SpillOf(element, box)) is { } fault
            )
                yield return $"{element} {fault}";
        foreach (var page in world.Root.Descendants().OfType<PageFrame>())
            if (EmptyShareOf(page) is > MostEmpty and var empty)
                yield return $"{page} leaves {empty:P0} of its height empty in a window of {world.Screen.Size}";
        foreach (var tab in world.Root.Descendants().OfType<ChatTab>())
            if (VisibleBox(tab) is { } cover)
                foreach (var element in UnderTab(world, cover))
                    yield return $"{element} lies under the chat tab";
    }

    /// <summary>
    /// What the chat tab covers of the home screen, its pages and what stands over a page below the popups: the tab
    /// stands on every page, so what a page shows on its left edge must stand clear of it, and it hides behind the rest.
    /// </summary>
    private static IEnumerable<Element> UnderTab(World world, SKRect cover)
    {
        foreach (var canvas in world.Root.Descendants().OfType<Canvas>())
            if (canvas.Order is >= Layers.Home and < Layers.Popups)
                foreach (var element in canvas.Descendants().OfType<Element>())
                    if (
                        element is Label { Text: not "" } or Image or Panel or Tile or Button
                        && VisibleBox(element) is { } box
                        && SKRect.Inflate(box, -Slack, -Slack).IntersectsWith(cover)
                    )
                        yield return element;
    }

    /// <summary>Past this share of a page's body left bare above and below, the page no longer fills a taller window.</summary>
    private const float MostEmpty = 0.3f;

    /// <summary>How much of the page's body its labels and pictures leave empty, top to bottom.</summary>
    private static float? EmptyShareOf(PageFrame page)
    {
        if (
            VisibleBox(page.Body) is not { Height: > 0 } body
            || page.Body.Descendants().OfType<EmptyNote>().Any(IsShown)
        )
            return null;
        var (top, bottom) = (float.MaxValue, float.MinValue);
        foreach (var element in page.Body.Descendants().OfType<Element>())
            if (element is Label or Image && VisibleBox(element) is { } box && !IsFloating(element, page.Body))
                (top, bottom) = (Math.Min(top, box.Top), Math.Max(bottom, box.Bottom));
        return top > bottom ? null : 1 - (bottom - top) / body.Height;
    }

    private static bool IsShown(Element element) => VisibleBox(element) is not null;

    private static bool IsFloating(Element element, Element within)
    {
        for (var outer = element; outer != within && outer is not null; outer = outer.Parent as Element)
            if (outer.Floats)
                return true;
        return false;
    }

    /// <summary>
    /// A label or picture that runs out of the panel it lies on, unless it or something between them floats, as badges
    /// over a corner do, or is enlarged, as a zoomed line-up is, on purpose.
    /// </summary>
    private static string? SpillOf(Element element, SKRect box)
    {
        for (var outer = element; outer.Parent is Element parent; outer = parent)
        {
            if (outer.Floats || outer.Scale.X > 1)
                return null;
            if (parent is Panel panel)
                return SKRect.Inflate(panel.CanvasBounds, Slack, Slack).Contains(box)
                    ? null
                    : $"spills out of its panel {panel}" + (element is Label label ? $" with \"{label.Text}\"" : "");
        }
        return null;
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
