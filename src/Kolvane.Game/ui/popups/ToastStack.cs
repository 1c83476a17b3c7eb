namespace Kolvane.Game.Ui.Popups;

/// <summary>
/// Keeps toasts that show together from covering one another, and from covering an open popup: they take the room
/// above it and then the room below it, and where that holds fewer of them the oldest make way. A popup that leaves no
/// room has one toast at a time over its window, where it covers none of the window's words, buttons and pictures,
/// as in its title bar beside the title; or on its top edge where it has no bar, as a page of the web has not. Nor do
/// toasts cover the tutorial's guide and what it points at.
/// </summary>
internal sealed class ToastStack : Element
{
    private const int MostAtOnce = 3;
    private const float Edge = 6;
    private const float UsualToastHeight = 46;

    /// <summary>How much smaller a toast may stand, to fit beside a window's title; its words stay at body size.</summary>
    private const float LeastFit = 0.8f;

    /// <summary>How much smaller a toast in two lines may stand: its words no smaller than labels ever shrink.</summary>
    private const float LeastFitInTwo = 0.6f;

    private readonly float[] slots = new float[MostAtOnce];

    /// <summary>
    /// How far the one toast over a full window stands aside from the middle, how much smaller it stands, and whether
    /// its words take two lines.
    /// </summary>
    private (float Aside, float Fit, bool TwoLines) beside = (0, 1, false);

    /// <summary>The boxes of what the tutorial shows, as found this frame.</summary>
    private readonly List<SKRect> guide = [];

    public ToastStack() => (Anchor, Width, Height) = (Anchor.Top, 860, Length.Fill);

    /// <summary>The new toast takes the place of one that says the same, and of the oldest when there are too many.</summary>
    public void Push(ZelToast toast)
    {
        var shown = Children.OfType<ZelToast>().Where(old => old.Active).ToList();
        foreach (var old in shown.Where((old, i) => old.matn.Text == toast.matn.Text || i <= shown.Count - MostAtOnce))
            Leave(old);
        toast.Anchor = Anchor.Top;
        Add(toast);
        BringToFront();
        FindRoom();
    }

    public void Clear()
    {
        foreach (var toast in Children.OfType<ZelToast>())
            Leave(toast);
    }

    protected override void Update()
    {
        if (Children.Count > 0)
            FindRoom();
    }

    private static void Leave(ZelToast toast)
    {
        toast.Active = false;
        toast.Destroy();
    }

    // Runs every frame while toasts show, so it walks the tree with plain loops.
    private void FindRoom()
    {
        var (shown, toastHeight, toastWidth, twoLines) = (0, UsualToastHeight, 0f, Vector2.Zero);
        for (var i = 0; i < Children.Count; i++)
            if (Children[i] is ZelToast { Active: true } toast)
                (shown, toastHeight, toastWidth, twoLines) = (
                    shown + 1,
                    Math.Max(toastHeight, toast.SizeIn(1).Y),
                    Math.Max(toastWidth, toast.SizeIn(1).X),
                    Vector2.Max(twoLines, toast.SizeIn(2))
                );
        FindGuide();
        beside = (0, 1, false);
        var room = (FrontPopup.Find() ?? FrontPage()) is { } popup
            ? Room(popup)
            : Band(ZelToast.Clearance, float.MaxValue, 0);
        var slot = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not ZelToast { Active: true } toast)
                continue;
            if (shown-- > room)
                Leave(toast);
            else
                (toast.Margin, toast.Offset, toast.Fit, toast.TwoLines) = (
                    new Insets(Top: slots[slot++]),
                    new(beside.Aside, 0),
                    beside.Fit,
                    beside.TwoLines
                );
        }

        int Band(float top, float bottom, int taken)
        {
            for (var y = top; taken < MostAtOnce && y + toastHeight <= bottom; y += toastHeight + Theme.SmallGap)
                if (GuideBottom(y, y + toastHeight) is { } below)
                    y = below + Edge - toastHeight - Theme.SmallGap;
                else
                    slots[taken++] = y;
            return taken;
        }

        // Toasts over a popup lie above its windows, and then below them.
        int Room(Element popup)
        {
            var content = Content(popup, popup.Place);
            if (content.IsEmpty)
                return Band(ZelToast.Clearance, float.MaxValue, 0);
            var taken = Band(content.Bottom + Edge, World.Screen.Size.Y - Edge, Band(Edge, content.Top - Edge, 0));
            if (taken > 0)
                return taken;
            // Over a window that fills the screen a toast stands in its title bar where that leaves the title, the
            // close or back button and the bar's tabs and balances clear, as on a page; or else in the bar beside the
            // title, a little smaller where it must be and in two lines where one is too wide, since under the bar it
            // would lie on the window's shelves and headings; or else under the bar, as high as it hides none of the
            // words, buttons and pictures that the window has just under it; or else in two lines beside the title,
            // as small as they must be; or at last under the bar below the words and buttons alone. With no bar it
            // stands at the window's very top. The guide's words push it lower if they stand there.
            var bar = FrontPopup.TitleBar(popup);
            var top = bar.IsEmpty ? 0 : Math.Max(0, bar.MidY - toastHeight / 2);
            if (
                !bar.IsEmpty
                && (
                    Across(top).IntersectsWith(FrontPopup.Title(popup))
                    || LowestBelow(popup, Across(top), pictures: true) is not null
                )
            )
            {
                var inBar = BesideTitle(popup, bar, LeastFit);
                var clear = inBar is null
                    ? Clear(popup, bar.Bottom + Edge, (bar.Bottom + World.Screen.Size.Y) / 2, pictures: true)
                    : null;
                inBar ??= clear is null ? BesideTitle(popup, bar, LeastFitInTwo) : null;
                if (inBar is { } aside)
                    (beside, top) = (aside, aside.TwoLines ? Math.Max(0, bar.MidY - twoLines.Y / 2) : top);
                else
                    top =
                        clear
                        ?? Clear(popup, bar.Bottom + Edge, World.Screen.Size.Y, pictures: false)
                        ?? bar.Bottom + Edge;
            }
            slots[0] = GuideBottom(top, top + toastHeight) is { } below ? below + Edge : top;
            return 1;
        }

        // The first height from this one down, with the toast's bottom above the lowest, where it hides none of the
        // window's words and buttons, and pictures if they count; or none.
        float? Clear(Element popup, float from, float lowest, bool pictures)
        {
            for (var top = from; top + toastHeight <= lowest; )
            {
                if (LowestBelow(popup, Across(top), pictures) is not { } bottom)
                    return top;
                top = bottom + Edge;
            }
            return null;
        }

        // Where in the bar beside the title the toast hides nothing of the window, as far as it may shrink to fit: in
        // the middle of the wider room on either side of the title, in one line or else in two, which may shrink to the
        // least size given.
        (float Aside, float Fit, bool TwoLines)? BesideTitle(Element popup, SKRect bar, float leastInTwo)
        {
            if (WindowTitle(popup) is not { } words || toastWidth <= 0)
                return null;
            var title = words.CanvasBounds;
            var left = NearestOutside(popup, bar, title.Left, -1, bar.Left);
            var right = NearestOutside(popup, bar, title.Right, 1, bar.Right);
            var (from, to) = title.Left - left > right - title.Right ? (left, title.Left) : (title.Right, right);
            var (aside, room) = ((from + to) / 2 - CanvasBounds.MidX, to - from - 2 * Theme.Gap);
            if (Math.Min(1, room / toastWidth) is var fit && fit >= LeastFit)
                return (aside, fit, false);
            var fitInTwo = Math.Min(Math.Min(1, room / twoLines.X), bar.Height / twoLines.Y);
            return fitInTwo < leastInTwo ? null : (aside, fitInTwo, true);
        }

        // The box on the screen of the widest toast with its top at this height.
        SKRect Across(float top)
        {
            var middle = CanvasBounds.MidX;
            return new SKRect(middle - toastWidth / 2, top, middle + toastWidth / 2, top + toastHeight);
        }
    }

    /// <summary>
    /// The lowest bottom of the words and buttons in an element that a box would hide, and of its pictures if they
    /// count, or null where it hides none.
    /// </summary>
    private static float? LowestBelow(Element element, SKRect box, bool pictures)
    {
        float? lowest = null;
        for (var i = 0; i < element.Children.Count; i++)
        {
            if (element.Children[i] is not Element { ActiveInWorld: true } child)
                continue;
            var below = Counts(child, pictures)
                ? child.CanvasBounds is var shown && shown.IntersectsWith(box)
                    ? shown.Bottom
                    : (float?)null
                : LowestBelow(child, box, pictures);
            if (below is { } bottom)
                lowest = Math.Max(lowest ?? float.MinValue, bottom);
        }
        return lowest;
    }

    /// <summary>The title of a popup's window or of a page, if it has one.</summary>
    private static Label? WindowTitle(Element popup)
    {
        for (var i = 0; i < popup.Children.Count; i++)
            switch (popup.Children[i])
            {
                case PopupFrame frame:
                    return frame.Title;
                case PageFrame page:
                    return page.Title;
            }
        return null;
    }

    /// <summary>
    /// The nearest edge, on one side of a point across the screen, of the words, buttons and pictures that stand in a
    /// band such as a title bar, or the band's own end where there are none.
    /// </summary>
    private static float NearestOutside(Element element, SKRect band, float from, int side, float nearest)
    {
        for (var i = 0; i < element.Children.Count; i++)
        {
            if (element.Children[i] is not Element { ActiveInWorld: true } child)
                continue;
            if (!Counts(child, pictures: true))
                nearest = NearestOutside(child, band, from, side, nearest);
            else if (child.CanvasBounds is var box && box.IntersectsWith(band))
                nearest =
                    side < 0 && box.Right <= from ? Math.Max(nearest, box.Right)
                    : side > 0 && box.Left >= from ? Math.Min(nearest, box.Left)
                    : nearest;
        }
        return nearest;
    }

    /// <summary>Words, a button, or a picture where pictures count, each of which a toast keeps clear of whole.</summary>
    private static bool Counts(Element element, bool pictures) =>
        element is Label { Text.Length: > 0 } or GameButton || pictures && element is Image { Picture: not null };

    /// <summary>
    /// The canvas of a page in front, such as the matches' hub, whose bar and body fill the screen as a popup's page
    /// does; or null over the city.
    /// </summary>
    private static Canvas? FrontPage()
    {
        var canvases = World.Current.Screen.Canvases;
        for (var i = canvases.Count - 1; i >= 0; i--)
            if (canvases[i] is { Order: Layers.Page, ActiveInWorld: true } page && HasPageFrame(page))
                return page;
        return null;
    }

    private static bool HasPageFrame(Element page)
    {
        for (var i = 0; i < page.Children.Count; i++)
            if (page.Children[i] is PageFrame { Active: true })
                return true;
        return false;
    }

    /// <summary>The lowest bottom of what the tutorial shows between these heights, or null where it shows nothing.</summary>
    private float? GuideBottom(float top, float bottom)
    {
        float? lowest = null;
        for (var i = 0; i < guide.Count; i++)
            if (guide[i].Top < bottom && guide[i].Bottom > top)
                lowest = Math.Max(lowest ?? float.MinValue, guide[i].Bottom);
        return lowest;
    }

    /// <summary>The guide's words and figure, its choice of guides and its pointer, but not the shade over the screen.</summary>
    private void FindGuide()
    {
        guide.Clear();
        if (World.Screen.FindCanvas(Layers.TutorialCanvas) is not { ActiveInWorld: true } tutorial)
            return;
        var column = CanvasBounds;
        for (var i = 0; i < tutorial.Children.Count; i++)
            if (
                tutorial.Children[i] is Element { Active: true } shown
                && shown.Size != Vector2.Zero
                && shown.Size != tutorial.Size
                && shown.CanvasBounds is var box
                && box.Left < column.Right
                && box.Right > column.Left
            )
                guide.Add(box);
    }

    /// <summary>
    /// The box on the screen of what the popup shows, as laid out at its full size. Decor behind it does not count, and
    /// a bare element that only holds the windows is looked into.
    /// </summary>
    private static SKRect Content(Element holder, Vector2 at)
    {
        var box = SKRect.Empty;
        for (var i = 0; i < holder.Children.Count; i++)
        {
            if (holder.Children[i] is not Element { Active: true } child || child.Size == Vector2.Zero)
                continue;
            if (child is Backdrop or Rays)
                continue;
            var place =
                child.GetType() == typeof(Element) && child.Size == holder.Size
                    ? Content(child, at + child.Place)
                    : SKRect.Create(at.X + child.Place.X, at.Y + child.Place.Y, child.Size.X, child.Size.Y);
            box =
                box.IsEmpty ? place
                : place.IsEmpty ? box
                : SKRect.Union(box, place);
        }
        return box;
    }
}
