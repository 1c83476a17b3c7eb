/*
 * Checks the web pages that open inside the game: how they load, what their links and scripts may
 * do, and how they are closed. Most tests start a game, put a page into run.Network.Pages under
 * its address, open it with OpenWebPop and wait for its words, because loading and scripts go on
 * while the game runs. What a script did is read from the text it wrote into the page. The last
 * two theories call the rules for page names and for quoting directly, without a game.
 */
using Kolvane.Engine.Ui;
using Kolvane.Game.Core.Account;
using Kolvane.Game.Core.Network;
using Kolvane.Game.Ui;
using Kolvane.Game.Ui.Web;
using Kolvane.Testing;

namespace Kolvane.Game.Tests.Ui.Web;

public sealed class WebPageTests
{
    private const string Elsewhere = "http://elsewhere.example/page";

    [Fact]
    public void The_help_page_explains_the_controls_and_leads_back_by_its_link()
    {
        using var run = GameRun.AtHome();
        run.Tap("Settings");
        run.Tap("OpenHelp");
        run.WaitUntil(() => run.Sees("شهر باشگاه"));
        run.Tap("کنترل‌ها روی رایانه");
        run.WaitUntil(() => run.Sees("کلید Esc پنجره باز را می‌بندد"));
        var page = run.Find<WebView>();
        // Pictures may arrive after the words, so they get a wait of their own.
        run.WaitUntil(() => page.Descendants().OfType<Image>().Any(image => image.Picture is not null));

        run.Tap("ReturnToGame");

        Assert.False(run.Shows(WebPop.ViewName));
        Assert.True(run.Shows<SettingPopup>());
    }

    [Fact]
    public void Close_leaves_the_popups_and_closeall_closes_them_and_syncs()
    {
        using var run = GameRun.AtHome();
        run.Tap("Settings");
        run.Tap("SupportNumber");
        // Counted after the support page has opened, so that a sync sent on the way there does not
        // matter. The first way back must leave this number as it is, and the second must raise it
        // by exactly one.
        var syncs = run.Network.Sent("fsync").Count;
        run.Tap("BackToGame");
        Assert.True(run.Shows<SettingPopup>() && !run.Shows(WebPop.ViewName));
        Assert.Equal(syncs, run.Network.Sent("fsync").Count);

        run.Tap("OpenHelp");
        run.Tap("BackToCity");

        Assert.False(run.Shows<SettingPopup>() || run.Shows(WebPop.ViewName));
        Assert.Equal(syncs + 1, run.Network.Sent("fsync").Count);
    }

    [Fact]
    public void A_page_that_never_ends_its_loop_is_cut_short_and_the_game_runs_on()
    {
        using var run = GameRun.AtHome();
        var page = ZelConnect.instace.BaseUrl2 + "/endless";
        // Three scripts never finish by themselves: an endless loop, an endless recursion and an
        // array that grows without end. The fourth must still run after them, and its text also
        // shows that neither importNamespace nor System can be reached from a page.
        run.Network.Pages[page] = """
            <body><p id="Before">پیش از حلقه</p>
            <script>while (true) {}</script>
            <script>function deep() { return deep() + 1; } deep();</script>
            <script>var grow = []; while (true) grow.push('xxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxx' + grow.length);</script>
            <script>document.getElementById('Before').textContent = typeof importNamespace + ' ' + typeof System;</script>
            <button id="Spin" onclick="for (;;) {}">بچرخان</button></body>
            """;

        ZelPlugins.instace.OpenWebPop(page, false);
        // These words appear only once the three scripts before have been stopped and the fourth
        // has run.
        run.WaitUntil(() => run.Sees("undefined undefined"));
        // A click handler needs the same limit as a script of the page. If it had none, this tap
        // would not return and the test would hang.
        run.Tap("Spin");
        run.Wait(1);

        run.Tap("ReturnToGame");
        run.Tap("Settings");
        Assert.True(run.Shows<SettingPopup>());
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(60, true)]
    public void A_pages_sheet_is_as_tall_as_the_page_and_a_longer_page_scrolls_inside_the_window(
        int paragraphs,
        bool scrolls
    )
    {
        using var run = GameRun.AtHome();
        var page = ZelConnect.instace.BaseUrl2 + "/long";
        // The closing paragraph marks the end of the page. It gives the test something to wait for
        // and something to measure.
        run.Network.Pages[page] =
            $"<body>{string.Concat(Enumerable.Repeat("<p>هر روز به باشگاه سر بزن.</p>", paragraphs))}<p>پایان</p></body>";

        ZelPlugins.instace.OpenWebPop(page, false);
        run.WaitUntil(() => run.Sees("پایان"));
        run.Settle();

        var (sheet, screen) = (run.Find<WebView>().CanvasBounds, run.World.Screen.Size);
        var scroll = run.Find<WebView>().Descendants().OfType<ScrollView>().Single();
        Assert.True(sheet.Top >= 0 && sheet.Bottom <= screen.Y, $"{sheet} on {screen}");
        Assert.Equal(scrolls, scroll.MaxScroll > 0);
        // The long page must fill more than half the screen's height and the short one must not,
        // so the sheet follows its content until the window's limit.
        Assert.Equal(scrolls, sheet.Height > screen.Y / 2);
        var last = run.All<Label>().Single(label => label.Text == "پایان").CanvasBounds;
        // The last paragraph is looked for inside the sheet just for the short page. In the long
        // one it lies further down, until the player scrolls.
        Assert.True(scrolls || sheet.Contains(last), $"{last} lies out of {sheet}");
    }

    [Fact]
    public void Only_the_pages_of_the_opened_origin_are_told_the_device()
    {
        using var run = GameRun.AtHome();
        var page = ZelConnect.instace.BaseUrl2 + "/own";
        // Both addresses serve this same text, so a difference in what it shows comes from the
        // origin alone. typeof keeps the script alive where udid was never defined, while uuid is
        // read without that guard and must exist on both pages. The link repeats the address held
        // in Elsewhere.
        const string Tell = """
            <body><p id="Device">?</p><a id="Away" href="http://elsewhere.example/page">دیگر</a>
            <script>setTimeout(function () {
              document.getElementById('Device').textContent = 'device:' + (typeof udid === 'undefined' ? 'none' : udid) + ' user:' + uuid;
            }, 100);</script></body>
            """;
        run.Network.Pages[page] = Tell;
        run.Network.Pages[Elsewhere] = Tell;

        ZelPlugins.instace.OpenWebPop(page, false);
        run.WaitUntil(() => run.Sees($"device:{run.Device.Id} user:{run.Club.Id}"));
        run.Tap("Away");

        run.WaitUntil(() => run.Sees($"device:none user:{run.Club.Id}"));
    }

    [Theory]
    [InlineData("https://xy", true)]
    [InlineData("https://x", false)]
    public void An_address_too_short_to_be_one_opens_nothing(string address, bool opens)
    {
        using var run = GameRun.AtHome();
        run.Network.Pages[address] = "<p>صفحه</p>";

        ZelPlugins.instace.OpenWebPop(address, false);
        run.Settle();

        Assert.Equal((opens, !opens), (run.Shows(WebPop.ViewName), run.SeesToast("این بخش فعلا غیر فعال است")));
    }

    [Fact]
    public void A_packaged_page_opens_from_its_copy_with_its_script()
    {
        // The page is written among the packaged assets beside the test's own binaries, before the
        // game starts.
        var folder = Path.Combine(AppContext.BaseDirectory, "assets", "pages", "test");
        Directory.CreateDirectory(folder);
        File.WriteAllText(
            Path.Combine(folder, "start.html"),
            "<body><p id='Said'>?</p><script>document.getElementById('Said').textContent = 'از بسته';</script></body>"
        );
        try
        {
            using var run = GameRun.AtHome();
            ZelPlugins.instace.OpenWebPop("test/start.html", false);

            run.WaitUntil(() => run.Sees("از بسته"));
            // The page is shown from a copy in the device's data folder, not from the package,
            // which is why its address is a file's.
            Assert.True(File.Exists(Path.Combine(run.Device.DataFolder, "pages", "test", "start.html")));
            Assert.StartsWith("file://", run.Find<WebView>().Address);
        }
        finally
        {
            // The run is declared inside the try block, so it is disposed before the folder is
            // deleted.
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// A name is refused if it climbs out with "..", starts at the root, uses backslashes to climb,
    /// or does not end in .html.
    /// </summary>
    [Theory]
    [InlineData("help/start.html", true)]
    [InlineData("../secrets.html", false)]
    [InlineData("/etc/passwd.html", false)]
    [InlineData("help/..\\..\\x.html", false)]
    [InlineData("start.js", false)]
    public void A_packaged_page_stays_in_its_folder(string name, bool allowed) =>
        Assert.Equal(allowed, PackagedPages.IsPageName(name));

    [Theory]
    [InlineData("it's", @"'it\'s'")]
    [InlineData("a\\b", @"'a\\b'")]
    [InlineData("</script>\n", @"'\u003c/script\u003e\u000a'")]
    public void The_device_goes_into_the_page_as_a_plain_string(string text, string literal) =>
        Assert.Equal(literal, WebPop.Quoted(text));
}
