/*
 * Builds the advert screen that the loader's logic switches on and off. One full-size box, AD,
 * holds the film frame, the web view, the loading sign and the controls. Ad_Show activates AD
 * first and then whichever of film or page the advert's type calls for, and Drop hides them again.
 */
using Kolvane.Game.Ui.Web;

namespace Kolvane.Game.Home.Adverts;

public sealed partial class ZelAdLoader
{
    private readonly Box AD;
    /// <summary>
    /// More than decoration: Timer hides it once the film or page is running, and CheckAdError
    /// drops the advert if it is still active when the loading time is up.
    /// </summary>
    private readonly Element ADLOADING;
    private readonly Element Vplayer;
    /// <summary>
    /// Inactive until a film advert is shown. It must be activated together with its frame,
    /// Vplayer, to be seen.
    /// </summary>
    private readonly VideoPlayer VideoPlayer = new() { Name = "Film", Active = false };
    private readonly WebView webViewObject = new() { Name = WebViewName, Active = false };
    private readonly GameButton closeControl;
    private readonly Label AdCloseText;

    public ZelAdLoader()
    {
        Name = "Adverts";
        // Not forced, so a press does nothing while AdCloseEF is set.
        closeControl = new GameButton(Theme.Danger, "بستن تبلیغ", () => CloseAdd(force: false))
        {
            Name = "CloseAdvert",
            Width = 210,
        };
        // The button's own caption doubles as the countdown: the loader writes the remaining
        // seconds into it, then puts the closing words back when the lock opens.
        AdCloseText = closeControl.Caption;
        Vplayer = new Box
        {
            Active = false,
            Both = Length.Fill,
            Margin = new(Left: 128, Top: 96, Right: 128, Bottom: 110),
            Corners = Theme.PanelRadius,
            Stroke = Theme.InkStroke,
            Shadow = Theme.PanelShadow,
            ClipsChildren = true,
            Children = [VideoPlayer],
        };
        ADLOADING = new Column
        {
            Name = "AdvertLoading",
            Anchor = Anchor.Center,
            Gap = Theme.SmallGap,
            Children = [new Icon("hourglass", 64), new OutlinedText("در حال بارگذاری تبلیغ…", Theme.NameSize)],
        };
        // Its Active flag is what IsShowing reports and what CloseAdd checks first. It blocks the
        // pointer so that taps do not reach the screen beneath.
        AD = new Box
        {
            Name = "Advert",
            Active = false,
            Both = Length.Fill,
            Fill = Theme.Ink.WithOpacity(0.9f),
            BlocksPointer = true,
            Children =
            [
                Vplayer,
                webViewObject,
                ADLOADING,
                new Row
                {
                    Anchor = Anchor.Bottom,
                    Margin = new(Bottom: 28),
                    Gap = Theme.Gap,
                    Children =
                    [
                        new GameButton(Theme.Navigate, "بیشتر بدانید", ClickAd, "info")
                        {
                            Name = "AdvertClick",
                            Width = 210,
                        },
                        closeControl,
                    ],
                },
                new Pill
                {
                    Anchor = Anchor.TopRight,
                    Margin = new(Top: 22, Right: 28),
                    Children = [new Icon("video", 26), new Caption("تبلیغ کلوانه") { Color = Theme.White }],
                },
            ],
        };
        // Five above the popup layer, so an advert started from a popup, such as the coin offer,
        // lies over it.
        Children = [new Canvas("AdvertCanvas", Layers.Popups + 5) { Children = [AD] }];
    }

    /// <summary>A locked close control shows as disabled, and the tasks' hand waits for it.</summary>
    private void LockClose(bool locked) => (AdCloseEF, closeControl.Interactable) = (locked, !locked);
}
