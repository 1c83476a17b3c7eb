namespace Kolvane.Game.Tutorial;

/// <summary>
/// Finds what the tutorial and the task chain point at by the English name that screens give it. The polls run for
/// as long as the game does, so the search walks the tree without allocating.
/// </summary>
internal static class Shown
{
    /// <summary>The newest element of that name that is on screen; canvases, which only hold things, are passed over.</summary>
    public static Element? Named(string name)
    {
        Element? found = null;
        Search(World.Current.Root, name, pressable: false, ref found);
        return found;
    }

    /// <summary>The newest element of that name that a press would reach, where several of the name are shown.</summary>
    public static Element? Pressable(string name)
    {
        Element? found = null;
        Search(World.Current.Root, name, pressable: true, ref found);
        return found;
    }

    /// <summary>The newest shown popup of a kind that is not on its way out.</summary>
    public static T? Open<T>()
        where T : ZelPopup
    {
        T? found = null;
        Search(World.Current.Root, ref found);
        return found;
    }

    /// <summary>A press at its middle would reach it: no popup lies over it.</summary>
    public static bool CanBePressed(Element element) =>
        World.Current.Screen.HitTest(element.CanvasCenter) is { } hit
        && (hit.IsWithin(element) || element.IsWithin(hit));

    // A hidden node hides all that is in it, so the walk leaves it out.
    private static void Search(Node node, string name, bool pressable, ref Element? found)
    {
        if (!node.Active)
            return;
        if (node is Element element and not Canvas && element.Name == name && (!pressable || CanBePressed(element)))
            found = element;
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            Search(children[i], name, pressable, ref found);
    }

    private static void Search<T>(Node node, ref T? found)
        where T : ZelPopup
    {
        if (!node.Active)
            return;
        if (node is T { IsClosing: false } popup)
            found = popup;
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            Search(children[i], ref found);
    }
}
