namespace Kolvane.Game.Ui.Popups;

/// <summary>Whether a toast brings good news, bad news or just news.</summary>
public enum Tone
{
    Plain,
    Good,
    Bad,
}

/// <summary>A message that shows for a few seconds and takes no input.</summary>
public sealed class ZelToast : Pill
{
    private const float FadeSeconds = 0.3f;

    private static readonly (string Icon, SKColor Rim)[] Tones =
    [
        ("info", Theme.Navigate.Top),
        ("done", Theme.Go.Top),
        ("cancel", Theme.Danger.Top),
    ];

    /// <summary>Below the home screen's header.</summary>
    public const float HeaderClearance = 88;

    /// <summary>How far down toasts start. A page whose top holds more than the header moves them lower while it shows.</summary>
    public static float Clearance { get; set; } = HeaderClearance;

    public ZelToast(Tone tone)
    {
        Scale = new Vector2(0.8f);
        Corners = 28;
        Stroke = new Stroke(Tones[(int)tone].Rim, 2.5f);
        Shadow = Theme.PanelShadow;
        Padding = new Insets(Left: 24, Top: 6, Right: 8, Bottom: 6);
        Gap = Theme.Gap;
        Cached = true;
        Children = [new Icon(Tones[(int)tone].Icon, 34), matn];
    }

    public Label matn { get; } = new BodyText { FontSize = 20, Color = Theme.White };

    /// <summary>Seconds that it stays.</summary>
    public int time { get; set; } = Toast.Seconds;

    public void Startoast()
    {
        this.ScaleTo(1, 1).Eased(Ease.OutQuad);
        After(time, Exit);
        ZelPlugins.instace.Signal(PopupSignal.ToastShown);
    }

    public void Exit() => this.FadeTo(0, FadeSeconds).OnComplete(Destroy);
}

/// <summary>The two-second toasts of the screens.</summary>
public static class Toast
{
    public const int Seconds = 2;

    public static void Plain(string text) => ZelPlugins.instace.ShowToast(text, Seconds);

    public static void Good(string text) => ZelPlugins.instace.ShowToast(text, Seconds, Tone.Good);

    public static void Bad(string text) => ZelPlugins.instace.ShowToast(text, Seconds, Tone.Bad);

    /// <summary>Takes the toasts that are showing off the screen.</summary>
    public static void Clear() => Stack()?.DestroyChildren();

    private static ToastStack? Stack() =>
        World.Current.Screen.FindCanvas(Layers.OverAllCanvas) is { } canvas
            ? canvas.Children.OfType<ToastStack>().FirstOrDefault() ?? canvas.Add(new ToastStack())
            : null;

    extension(ZelPlugins plugins)
    {
        public void ShowToast(string text, int seconds, Tone tone = Tone.Plain)
        {
            if (Stack() is not { } stack)
                return;
            var toast = new ZelToast(tone) { time = seconds, matn = { Text = ZelPlugins.Farsi(text) } };
            stack.Push(toast);
            toast.Startoast();
        }
    }
}

/// <summary>
/// Keeps toasts that show together from covering one another, and from covering an open popup: they move into the room
/// above or below it, or into a page's bar, and where that holds fewer of them the oldest make way.
/// </summary>
internal sealed class ToastStack : Column
{
    private const int MostAtOnce = 3;
    private const float Edge = 6;
    private const float UsualToastHeight = 46;

    public ToastStack()
    {
        Anchor = Anchor.Top;
        Width = 860;
        Gap = Theme.SmallGap;
    }

    /// <summary>The new toast takes the place of one that says the same, and of the oldest when there are too many.</summary>
    public void Push(ZelToast toast)
    {
        var shown = Shown();
        foreach (var old in shown.Where((old, i) => old.matn.Text == toast.matn.Text || i <= shown.Count - MostAtOnce))
            Leave(old);
        Add(toast);
        BringToFront();
        FindRoom();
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

    private List<ZelToast> Shown() => Children.OfType<ZelToast>().Where(toast => toast.Active).ToList();

    private void FindRoom()
    {
        var shown = Shown();
        var toastHeight = shown.Select(toast => toast.Wanted.Y).Append(UsualToastHeight).Max();
        var (top, room) = TopPopup() is { } popup ? Room(popup, toastHeight) : (ZelToast.Clearance, MostAtOnce);
        foreach (var old in shown.Take(shown.Count - room))
            Leave(old);
        Margin = new Insets(Top: top);
    }

    /// <summary>Where toasts start over a popup, and how many fit there without lying over its content.</summary>
    private (float Top, int Count) Room(Element popup, float toastHeight)
    {
        var count = (float band) => Math.Clamp((int)((band - 2 * Edge + Gap) / (toastHeight + Gap)), 0, MostAtOnce);
        var content = Content(popup, popup.Place);
        if (content.IsEmpty)
            return (ZelToast.Clearance, MostAtOnce);
        var above = count(content.Top);
        var below = count(World.Screen.Size.Y - content.Bottom);
        if (above > 0 && above >= below)
            return (Edge, above);
        if (below > 0)
            return (content.Bottom + Edge, below);
        // A page fills the window; the middle of its bar is the one place that holds nothing.
        return popup.Children.OfType<PageFrame>().FirstOrDefault() is { } page
            ? (Math.Max(0, (page.Bar.Size.Y - toastHeight) / 2), 1)
            : (ZelToast.Clearance, 1);
    }

    /// <summary>
    /// The box on the screen of what the popup shows, as laid out at its full size. Decor behind it does not count, and
    /// a bare element that only holds the windows is looked into.
    /// </summary>
    private static SKRect Content(Element holder, Vector2 at)
    {
        var box = SKRect.Empty;
        foreach (var child in holder.Children.OfType<Element>())
        {
            if (!child.Active || child.Size == Vector2.Zero || child is Backdrop or Rays)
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

    /// <summary>
    /// The popup in front, if one is open: the notices of the front canvas stand over the screens' popups. A page or a
    /// dialog that is no <see cref="ZelPopup"/> counts too, by its blocking the screen behind it.
    /// </summary>
    private Element? TopPopup() => OpenOn(Layers.OverAllCanvas) ?? OpenOn(Layers.PopupCanvas);

    private Element? OpenOn(string canvas) =>
        World
            .Screen.FindCanvas(canvas)
            ?.Children.OfType<Element>()
            .LastOrDefault(popup =>
                popup.Active && (popup is ZelPopup { IsClosing: false } || popup is not ZelPopup && popup.BlocksPointer)
            );
}
