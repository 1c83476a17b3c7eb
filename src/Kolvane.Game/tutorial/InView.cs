using Kolvane.Game.Home;
using Kolvane.Game.Home.City;
using Kolvane.Game.Squad.Cards;

namespace Kolvane.Game.Tutorial;

/// <summary>
/// The texts, pictures and buttons of the popup in front, or of the team's page, or else of the city's controls and
/// its buildings' tags, that the guide and the hands leave in view.
/// </summary>
internal static class InView
{
    /// <summary>Fills the list with the boxes of what is in view, and returns it.</summary>
    public static List<SKRect> Gather(List<SKRect> read)
    {
        read.Clear();
        if (Below() is { ActiveInWorld: true } below)
            Gather(below, read);
        return read;
    }

    /// <summary>Fills the list as <see cref="Gather(List{SKRect})"/> does, and over the city adds its buildings' tags.</summary>
    public static List<SKRect> GatherWithTags(List<SKRect> read)
    {
        Gather(read);
        if (Below() == HomeManager.instace.HomeCan && Published<ClubCity>.OrNull?.Tags is { ActiveInWorld: true } tags)
            Gather(tags, read);
        return read;
    }

    private static Element Below()
    {
        var home = HomeManager.instace;
        return FrontPopup.Find() ?? (home.Team.ActiveInWorld ? home.Team : null) ?? home.HomeCan;
    }

    /// <summary>The popup's child in front, such as a pack's reveal shown over the shop's window.</summary>
    public static Element? Front(Element popup)
    {
        for (var i = popup.Children.Count - 1; i >= 0; i--)
            if (popup.Children[i] is Element { ActiveInWorld: true } child)
                return child;
        return null;
    }

    /// <summary>A child that is no window nor page, and that covers all of its parent and blocks presses there.</summary>
    public static bool HidesAll(Element? child, Element parent) =>
        child is { BlocksPointer: true } and not (PopupFrame or PageFrame)
        && child.CanvasBounds.Contains(parent.CanvasBounds);

    // From the front back: what covers all of its parent, such as a pack's reveal over the shop, hides the rest.
    private static void Gather(Element element, List<SKRect> read)
    {
        for (var i = element.Children.Count - 1; i >= 0; i--)
        {
            if (element.Children[i] is not Element { ActiveInWorld: true } child)
                continue;
            // What its parent clips away, such as a tag's shut panel, is not in view.
            if (element.ClipsChildren && !child.CanvasBounds.IntersectsWith(element.CanvasBounds))
                continue;
            // A button counts once, with its words and icon, and so does a card, which paints its own.
            if (child is Label { Text.Length: > 0 } or Image { Picture: not null } or GameButton or CardView)
                read.Add(child.CanvasBounds);
            if (child is not (GameButton or CardView))
                Gather(child, read);
            if (HidesAll(child, element))
                return;
        }
    }
}
