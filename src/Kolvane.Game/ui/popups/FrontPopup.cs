namespace Kolvane.Game.Ui.Popups;

/// <summary>
/// The popup in front and its title bar, which what floats over popups keeps clear of. It looks only at the two
/// canvases of popups and allocates nothing, so it may run every frame.
/// </summary>
public static class FrontPopup
{
    /// <summary>
    /// The popup in front, if one is open: the notices of the front canvas stand over the screens' popups. A page or a
    /// dialog that is no <see cref="ZelPopup"/> counts too, by its blocking the screen behind it.
    /// </summary>
    public static Element? Find() => OpenOn(Layers.OverAllCanvas) ?? OpenOn(Layers.PopupCanvas);

    /// <summary>The box of the title bar of a popup's window or page, or nothing.</summary>
    public static SKRect TitleBar(Element popup)
    {
        for (var i = 0; i < popup.Children.Count; i++)
            switch (popup.Children[i])
            {
                case PopupFrame frame:
                    return frame.Header.CanvasBounds;
                case PageFrame page:
                    return page.Bar.CanvasBounds;
            }
        return SKRect.Empty;
    }

    /// <summary>
    /// What must stay in view of a popup's head: its window's title bar, or a page's title and back button. A page's
    /// bar runs the screen's width, and what floats over it may stand in the room between them.
    /// </summary>
    public static SKRect Title(Element popup)
    {
        for (var i = 0; i < popup.Children.Count; i++)
            if (popup.Children[i] is PageFrame page)
                return SKRect.Union(page.Back.CanvasBounds, page.Title.CanvasBounds);
        return TitleBar(popup);
    }

    private static Element? OpenOn(string canvas)
    {
        if (World.Current.Screen.FindCanvas(canvas) is not { } layer)
            return null;
        for (var i = layer.Children.Count - 1; i >= 0; i--)
            if (layer.Children[i] is Element { Active: true } popup && IsOpen(popup))
                return popup;
        return null;
    }

    private static bool IsOpen(Element popup) =>
        popup is ZelPopup { IsClosing: false } || popup is not ZelPopup && popup.BlocksPointer;
}
