using AngleSharp.Dom;
using Element = Kolvane.Engine.Ui.Element;

namespace Kolvane.Game.Ui.Web;

public sealed partial class WebView : Box
{
    /// <summary>The height of the sheet while a page loads or when it fails, before there is a page to fit.</summary>
    private const float NoteHeight = 280;

    private readonly Box page;
    private ScrollView? scroll;

    /// <summary>A sheet as wide as its room and as tall as its page, which scrolls once the room is too short for it.</summary>
    public WebView()
    {
        (Width, Height, BlocksPointer) = (Length.Fill, Length.Auto, true);
        (Fill, Corners, Stroke, Shadow) = (Theme.White, Theme.PanelRadius, Theme.InkStroke, Theme.PanelShadow);
        ClipsChildren = true;
        Children = [page = new Box { Width = Length.Fill }];
    }

    private void Show(IElement body)
    {
        script?.Changed = false;
        var layout = new PageLayout(Click, LoadPicture);
        var content = layout.Lay(body);
        var offset = scroll?.Scroll ?? 0;
        scroll = new ScrollView(content) { Height = Length.Auto, Padding = new(Left: 6) };
        Replace([scroll, .. layout.Fixed]);
        scroll.Scroll = offset;
    }

    private void ShowLoading()
    {
        scroll = null;
        Replace(Note(new Caption("در حال بارگذاری صفحه…")));
    }

    private void ShowFailure() =>
        Replace(Note(new EmptyNote("no-network", "صفحه باز نشد. اتصال را بررسی کن و دوباره امتحان کن.")));

    private static Box Note(Element note) =>
        new()
        {
            Width = Length.Fill,
            Height = NoteHeight,
            Children = [note],
        };

    private void Replace(params IEnumerable<Element> shown)
    {
        page.DestroyChildren();
        page.AddRange(shown);
    }
}
