namespace Kolvane.Game.Tutorial;

/// <summary>Finds what the tutorial and the task chain point at by the English name that screens give it.</summary>
internal static class Shown
{
    /// <summary>The newest element of that name that is on screen; canvases, which only hold things, are passed over.</summary>
    public static Element? Named(string name) =>
        World
            .Current.Root.Descendants()
            .OfType<Element>()
            .LastOrDefault(element => element.Name == name && element is not Canvas && element.ActiveInWorld);

    /// <summary>A press at its middle would reach it: no popup lies over it.</summary>
    public static bool CanBePressed(Element element) =>
        World.Current.Screen.HitTest(element.CanvasCenter) is { } hit
        && (hit.IsWithin(element) || element.IsWithin(hit));
}
