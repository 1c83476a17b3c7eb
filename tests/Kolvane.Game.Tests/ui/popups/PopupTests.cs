/*
 * Checks how popups and toasts share the screen with the city, its camera and the back key. The
 * tests drive one game through the shared run: they open a popup by a static call or a tap, let
 * its animation settle, send input, and then read the popups, toasts and camera that are left.
 * TouchCam.instace.on tells whether the city camera listens to touches, and it has to be off while
 * a popup stands. The later tests measure rectangles on the canvas, so they wait until the toasts
 * have come to rest before they compare bounds.
 */
using Kolvane.Engine.Input;
using Kolvane.Game.Community.Events;
using Kolvane.Game.Core.State;
using Kolvane.Game.Home;
using Kolvane.Game.Home.City;
using Kolvane.Game.Home.Shop;
using Kolvane.Game.Home.Upgrades;
using Kolvane.Game.Ui;
using Kolvane.Game.Ui.Kit;
using Kolvane.Game.Ui.Popups;
using Kolvane.Game.Ui.Web;
using Kolvane.Testing;

namespace Kolvane.Game.Tests.Ui.Popups;

public sealed class PopupTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each theory row gets a fresh
    /// game too, and Dispose ends it afterwards.
    /// </summary>
    private readonly GameRun run = GameRun.AtHome();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_popup_blocks_the_city_and_its_button_acts_once_however_often_it_is_clicked()
    {
        // acted is captured by the popup's callback, so it counts the runs of the button's action.
        var (home, acted) = (HomeManager.instace, 0);
        ZelPlugins.instace.ShowSimplePopup("عنوان", "پیام", "coin", () => acted++);
        run.Step();
        // A single step is enough to block the city. Waiting for Settle first would miss a tap
        // that slips through while the popup is still opening.
        Assert.False(run.CanTap(home.Purse.Cog));
        run.Settle();
        Assert.Equal((1, false), (home.pageID, TouchCam.instace.on));

        // The position is read once, before the first click. The second click then goes to the
        // same spot even though the popup may already be closing, which is how a player's double
        // click arrives.
        var button = run.Find<Engine.Ui.Button>("OK").CanvasCenter;
        run.Click(button);
        run.Click(button);
        run.Settle();

        Assert.Equal(1, acted);
        Assert.False(run.Shows<ZelPopup>());
        Assert.Equal((0, true), (home.pageID, TouchCam.instace.on));
    }

    [Theory]
    [InlineData(23, 2)]
    [InlineData(24, 0)]
    public void The_back_key_closes_every_popup_without_its_actions_once_the_tutorial_allows(int step, int left)
    {
        // The stored tutorial step decides whether the back key works: at 23 both popups stay, at
        // 24 a single Escape closes both. The value is set before the key is pressed.
        ZelPlayerPrefs.SetInt("help", step);
        // Both callbacks fail the test, so closing by key must run neither the OK nor the No
        // action.
        for (var i = 0; i < 2; i++)
            ZelPlugins.instace.ShowPopup2(() => Assert.Fail("OK ran."), () => Assert.Fail("No ran."));
        run.Settle();

        run.Press(Key.Escape);
        run.Settle();

        Assert.Equal(left, run.All<ZelPopup>().Count);
    }

    [Fact]
    public void The_popup_that_remains_takes_the_camera_back_from_a_toast_or_a_closed_popup()
    {
        ZelPlugins.instace.ShowSimplePopup("عنوان", "پیام", "coin");
        ZelPlugins.instace.ShowPopup2(null, null);
        // Closing the upper popup and showing a toast both leave the camera on for a moment,
        // although the simple popup is still open. The wait of 0.32 s gives the remaining popup
        // time to switch it off again.
        run.Tap("No");
        Toast.Plain("خبر");
        Assert.True(TouchCam.instace.on);

        run.Wait(0.32f);

        Assert.False(TouchCam.instace.on);
        Assert.IsType<SimplePopUp>(Assert.Single(run.All<ZelPopup>()));
    }

    [Theory]
    [InlineData("Dialog")]
    [InlineData("Shop")]
    [InlineData("Upgrade")]
    public void A_drag_over_a_popup_after_a_toast_leaves_the_city_where_it_was(string opened)
    {
        // "Dialog" has no branch of its own and falls to the last one.
        if (opened == "Shop")
            ZelPlugins.instace.ShowShopPopup();
        else if (opened == "Upgrade")
            ZelPlugins.instace.ShowUpgradePopup().Init("tiket");
        else
            ZelPlugins.instace.ShowSimplePopup("عنوان", "پیام", "coin");
        run.Settle();
        Toast.Plain("خبر");
        // The toast can hand the camera back to the city for a moment, so the drag starts only
        // after the popup has had half a second to reclaim it.
        run.Wait(0.5f);

        run.Drag(new(300, 400), new(500, 300));
        run.Settle();

        Assert.Equal(ClubCity.StartPosition, ClubCity.instace.MainCam.Position);
    }

    [Theory]
    [InlineData("Dialog")]
    [InlineData("Settings")]
    public void Toasts_lie_beside_a_popup_and_never_over_its_window(string opened)
    {
        if (opened == "Settings")
            run.Tap("Settings");
        else
            ZelPlugins.instace.ShowSimplePopup("عنوان", "پیام", "coin");
        run.Settle();
        string[] news = ["یک", "دو", "سه"];
        foreach (var text in news)
            Toast.Plain(text);
        run.Wait(1);

        // The first element child of the popup is taken as its window. The popup itself is not
        // measured, so a toast may lie over the rest of it.
        var window = run.Find<ZelPopup>().Children.OfType<Engine.Ui.Element>().First().CanvasBounds;
        var toasts = run.All<ZelToast>();
        // The newest toast must be visible. This also keeps the two checks below from passing on
        // an empty list, since Assert.All accepts one.
        Assert.True(run.SeesToast(news[^1]));
        Assert.All(
            toasts,
            toast => Assert.False(toast.CanvasBounds.IntersectsWith(window), $"{toast.CanvasBounds} {window}")
        );
        Assert.All(toasts, toast => Assert.True(toast.CanvasBounds.Top >= 0));
    }

    [Theory]
    [InlineData("Packs", 1024, 768)]
    [InlineData("Packs", 1280, 720)]
    [InlineData("Packs", 1920, 1080)]
    [InlineData("Packs", 1280, 720, "SilverInfo")]
    [InlineData("Packs", 1024, 768, "GoldInfo")]
    [InlineData("Alliance", 1280, 720)]
    [InlineData("Shop", 1024, 768)]
    [InlineData("Training", 1280, 720)]
    [InlineData("Training", 1024, 768)]
    [InlineData("Events", 1024, 768)]
    [InlineData("Events", 1280, 720)]
    [InlineData("Match", 1024, 768)]
    // A toast too long for the bar in one line takes two there.
    [InlineData("Match", 1280, 720, null, NoEnergy)]
    [InlineData("Packs", 1280, 720, null, NoEnergy)]
    public void A_toast_over_a_window_that_fills_the_screen_leaves_its_title_close_button_headings_prices_and_pictures_clear(
        string opened,
        int width,
        int height,
        string? saying = null,
        string told = "کمک شما رسید و هر دو تیم یک انرژی گرفتید"
    )
    {
        // The size is set before anything opens, so that the popup and the toast are laid out for
        // it.
        run.World.Screen.PixelSize = new(width, height);
        // The events' page, whose bar holds its tabs and the diamond balance, opens for a stronger club.
        if (opened == "Events")
            ZelPlugins.instace.ShowEventsPopup();
        else
            run.Tap(opened);
        run.Settle();
        // A pack's odds are the longest toasts that the card shop shows.
        if (saying is not null)
            run.Tap(saying);
        else
            Toast.Bad(told);
        run.Wait(1);

        // The matches' hub is a page of the home screen, whose bar is as full as a popup's page.
        var popup =
            FrontPopup.Find() ?? (Engine.Ui.Element)run.All<PageFrame>().Single(page => page.ActiveInWorld).Parent!;
        // Assert.Single also demands that just one toast is showing. All the rectangles compared
        // below are in canvas units, not in pixels of the window.
        var (toast, bar) = (Assert.Single(run.All<ZelToast>()).CanvasBounds, FrontPopup.TitleBar(popup));
        // Collects what a toast must not hide: close and back buttons by name, labels with text,
        // game buttons and images that have a picture. Inactive elements are left out because
        // hidden tabs keep their bounds.
        var heads = popup
            .Descendants()
            .OfType<Engine.Ui.Element>()
            .Where(head =>
                head.ActiveInWorld
                && (
                    head.Name is "Close" or "Back"
                    || head
                        is Engine.Ui.Label { Text.Length: > 0 }
                            or GameButton
                            or Engine.Ui.Image { Picture: not null }
                )
            )
            .Select(head => head.CanvasBounds)
            .ToList();
        Assert.True(toast.Top >= 0 && toast.Bottom <= run.World.Screen.Size.Y, $"{toast}");
        var screen = run.World.Screen.Size.Y;
        // The toast may hang below the bar, but not past the middle of what remains under it. With
        // a bar that ends at 100 on a canvas 720 high, the limit is (100 + 720) / 2 = 410.
        Assert.True(toast.Bottom <= (bar.Bottom + screen) / 2, $"{toast} stands far below {bar}.");
        Assert.DoesNotContain(heads, head => head.IntersectsWith(toast));
        // Where it fits in the bar beside the title, smaller if it must, it stands there and not on a shelf of the
        // window, such as the top of a training slot just under its heading.
        var shelves = popup.Descendants().OfType<Showcase>().Where(shelf => shelf.ActiveInWorld);
        Assert.True(!shelves.Any(shelf => shelf.CanvasBounds.IntersectsWith(toast)), $"{toast} lay on a shelf.");
    }

    /// <summary>
    /// A constant, because attribute arguments such as those of InlineData must be known at compile
    /// time.
    /// </summary>
    private const string NoEnergy = "کمبود انرژی : برای شارژ انرژی به ساختمان ریکاوری مراجعه کنید";

    [Fact]
    public void Toasts_over_a_page_of_the_web_cover_none_of_its_words()
    {
        run.Tap("Settings");
        run.Tap("OpenHelp");
        // The page loads while the game runs on, so the test waits for its words before it sends
        // toasts.
        run.WaitUntil(() => run.Sees("شهر باشگاه"));
        foreach (var text in (string[])["یک", "دو", "سه"])
            Toast.Plain(text);
        run.Wait(1);

        // The query is lazy: the labels' bounds are read in the last assertion, at the same moment
        // as the toast's.
        var words = run.Find<WebView>().Descendants().OfType<Engine.Ui.Label>().Select(label => label.CanvasBounds);
        // Three toasts were sent, yet a second later just one may be left over a web page.
        var toast = Assert.Single(run.All<ZelToast>());
        Assert.DoesNotContain(words, box => box.IntersectsWith(toast.CanvasBounds));
    }
}
