/*
 * Checks the server's adverts and their rewards, the event counts, and the pages it serves for
 * help, support and invitations. The tests post forms or fetch pages through a ServerRig, which
 * also lets them edit a club, read it back and move the clock. No time has to pass for real.
 */
using Kolvane.Server.Account;
using Kolvane.Server.Core;
using Kolvane.Testing;

namespace Kolvane.Server.Tests.Account;

public sealed class AdvertTests : IDisposable
{
    private readonly ServerRig server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void The_script_always_has_an_advert_film_and_page_in_turn_and_each_can_be_fetched()
    {
        var device = server.Register();
        List<string> kinds = [];
        // The client sends the number of the advert it had last, starting from 0, and the reply
        // names the next. Passing it on is what makes film and page take turns.
        var number = 0;
        for (var i = 0; i < 5; i++)
        {
            var advert = server.PostTo(Scripts.Advert, device, "", ("an", number))!;
            Assert.Equal(1, (int)advert["ad"]!);
            number = (int)advert["adnum"]!;
            kinds.Add((string)advert["type"]!);
            // The link is absolute, while the rig fetches by path, so the host is cut off.
            var link = new Uri((string)advert["link"]!).PathAndQuery;
            Assert.NotEmpty(server.Get(link));
        }

        Assert.Equal(["vid", "web", "vid", "web", "vid"], kinds);
    }

    [Theory]
    [InlineData("abcoin")]
    [InlineData("recow")]
    public void A_reward_is_paid_once_for_each_advert_that_was_handed_out_and_watched(string command)
    {
        var device = server.Register();
        // Coins and energy start from known low values, so that whichever reward is paid shows up.
        server.Edit(device, club => (club.Coins, club.Energy.Level, club.Energy.RefillingSince) = (0, 1, server.Now));
        (string, object)[] fields = command == "recow" ? [("tii", "vid")] : [];
        // Gives null when the reward was paid, and the refusal otherwise.
        string? Claim() => ServerRig.RefusalOf(server.Post(device, command, fields));

        // Four claims walk through the rule: refused with no advert handed out, refused at once
        // after one was, paid six seconds later, and refused again because that advert has been
        // used up.
        Assert.NotNull(Claim());
        server.PostTo(Scripts.Advert, device, "", ("an", 0));
        Assert.NotNull(Claim());
        server.Clock.Advance(TimeSpan.FromSeconds(6));
        Assert.Null(Claim());
        Assert.NotNull(Claim());

        var club = server.Read(device);
        // Each command pays its own reward and leaves the other alone: abcoin gives 300 coins,
        // recow raises the energy above 1.
        Assert.Equal(command == "abcoin" ? (300, false) : (0, true), (club.Coins, club.Energy.Level > 1));
    }

    [Fact]
    public void Analytics_count_the_game_s_events_by_day_and_drop_any_other_name()
    {
        // Login is sent twice and must count 2. A name made up by a client must leave no count, or
        // anyone could fill the table with entries.
        foreach (var name in (string[])["Login", "Login", "Open-ShopPopup-coin", "<script>", "", "Made-up-1"])
            server.PostTo(Scripts.Analytics, "", "", ("i", 1), ("s", "100001"), ("d", name));

        Assert.Equal(
            (2, 1, 0, 0),
            server.Transact(world =>
                (
                    Analytics.Seen(world, "Login"),
                    Analytics.Seen(world, "Open-ShopPopup-coin"),
                    Analytics.Seen(world, "<script>"),
                    Analytics.Seen(world, "Made-up-1")
                )
            )
        );
    }

    /// <summary>
    /// An unknown pg value falls back to the start page, so it shows the same words as /help.
    /// </summary>
    [Theory]
    [InlineData("/help", "شهر باشگاه")]
    [InlineData("/help?pg=controls", "کلید Esc")]
    [InlineData("/help?pg=nothing", "شهر باشگاه")]
    [InlineData("/support", "کد پشتیبانی")]
    public void The_help_and_support_pages_are_in_persian(string address, string text) =>
        Assert.Contains(text, server.Get(address));

    [Fact]
    public void An_invitation_names_its_club_without_letting_the_name_into_the_page()
    {
        var device = server.Register();
        // The name carries markup, which must reach the page escaped. A code that names no club,
        // such as KVx, still gets the welcome page.
        server.Edit(device, club => club.Name = "<b>Lions</b>");
        var code = $"KV{server.Read(device).Id}";

        var page = server.Get($"/vadmo/i/invite.php?code={code}");

        Assert.Contains("&lt;b&gt;Lions", page);
        Assert.DoesNotContain("<b>Lions", page);
        Assert.Contains("خوش آمدی", server.Get("/vadmo/i/invite.php?code=KVx"));
    }
}
