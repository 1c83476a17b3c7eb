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

    /// <summary>
    /// The newest element of that name that a press would reach and that would answer it, where several of the name are
    /// shown. A name that ends in <see cref="AnyEnding"/> stands for the first of a list, such as one card of many: the
    /// first whose name begins with what comes before it, that a press would reach and that does not decline the pointer.
    /// </summary>
    public static Element? Pressable(string name)
    {
        Element? found = null;
        Search(World.Current.Root, name, pressable: true, ref found);
        return found;
    }

    /// <summary>What a name ends in that stands for any ending.</summary>
    public const char AnyEnding = '*';

    /// <summary>The newest shown popup of a kind that is not on its way out.</summary>
    public static T? Open<T>()
        where T : ZelPopup
    {
        T? found = null;
        Search(World.Current.Root, ref found);
        return found;
    }

    /// <summary>A press at its middle would reach it, no popup lying over it, and would do something now.</summary>
    public static bool CanBePressed(Element element) =>
        World.Current.Screen.HitTest(element.CanvasCenter) is { } hit
        && (hit.IsWithin(element) || element.IsWithin(hit))
        && element is not (Button { Interactable: false } or IPointable { Pointable: false });

    /// <summary>The name, or a name for any of several, as <see cref="Pressable"/> reads it.</summary>
    public static bool Fits(string actual, string name) =>
        name.EndsWith(AnyEnding)
            ? actual.AsSpan().StartsWith(name.AsSpan(0, name.Length - 1), StringComparison.Ordinal)
            : actual == name;

    // A hidden node hides all that is in it, so the walk leaves it out.
    private static void Search(Node node, string name, bool pressable, ref Element? found)
    {
        if (!node.Active)
            return;
        var many = name.EndsWith(AnyEnding);
        if (many && found is not null)
            return;
        if (
            node is Element element and not Canvas
            && Fits(element.Name, name)
            && (pressable ? CanBePressed(element) : !(many && element is IPointable { Pointable: false }))
        )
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

/// <summary>Something that the pointer may point at only while it is a fit choice, such as one of a list.</summary>
public interface IPointable
{
    bool Pointable { get; }
}
