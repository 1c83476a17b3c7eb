using AngleSharp.Dom;
using Element = Kolvane.Engine.Ui.Element;

namespace Kolvane.Game.Ui.Web;

public sealed partial class WebView : Box
{
    private readonly Box page;
    private ScrollView? scroll;

    public WebView()
    {
        (Both, BlocksPointer) = (Length.Fill, true);
        (Fill, Corners, Stroke, Shadow) = (Theme.White, Theme.PanelRadius, Theme.InkStroke, Theme.PanelShadow);
        ClipsChildren = true;
        Children = [page = new Box { Both = Length.Fill }];
    }

    private void Show(IElement body)
    {
        script?.Changed = false;
        var layout = new PageLayout(Click, LoadPicture);
        var content = layout.Lay(body);
        var offset = scroll?.Scroll ?? 0;
        scroll = new ScrollView(content) { Padding = new(Left: 6) };
        Replace([scroll, .. layout.Fixed]);
        scroll.Scroll = offset;
    }

    private void ShowLoading()
    {
        scroll = null;
        Replace(new Caption("در حال بارگذاری صفحه…") { Anchor = Anchor.Center });
    }

    private void ShowFailure() =>
        Replace(new EmptyNote("no-network", "صفحه باز نشد. اتصال را بررسی کن و دوباره امتحان کن."));

    private void Replace(params IEnumerable<Element> shown)
    {
        page.DestroyChildren();
        page.AddRange(shown);
    }
}
