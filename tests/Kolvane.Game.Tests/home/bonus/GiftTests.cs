/*
 * Checks the gifts outside the shop: the daily bonus ladder, the reward for rating the game, the
 * paid banner and the friend invitation. Each test starts its own GameRun at home, presses
 * elements by name as a player would, and then compares the screen with the club's state on the
 * test server. Several tests also post a claim straight to the server, past the buttons, to show
 * that the server itself pays only once. State that a popup reads has to be arranged before the
 * tap that opens it.
 */
using Kolvane.Engine.Ui;
using Kolvane.Game.Core.State;
using Kolvane.Game.Home;
using Kolvane.Game.Home.Bonus;
using Kolvane.Game.Ui.Kit;
using Kolvane.Testing;

namespace Kolvane.Game.Tests.Home.Bonus;

public sealed class GiftTests
{
    [Fact]
    public void Five_days_pay_what_the_ladder_shows_once_each_and_then_the_button_goes()
    {
        using var run = GameRun.AtHome();
        for (var day = 1; day <= 5; day++)
        {
            Assert.True(HomeManager.instace.NewDailyBonus.ActiveInWorld);
            run.Tap("DailyBonus");
            // The expected pay is read off the button itself, so the test holds the ladder to what
            // it displays and needs no table of amounts. Single fails the test if a day shows no
            // amount or several.
            var shown = run.Find<Button>($"Day{day}").Descendants().OfType<Amount>().Single();
            var before = shown.Currency.Balance;
            run.Tap($"Day{day}");
            Assert.Equal(before + shown.Value, shown.Currency.Balance);
            // Claims the following day's bonus directly while it is still today, for example day 2
            // just after day 1 was paid. The server has to refuse, or the next round would find
            // the ladder already moved on.
            Assert.NotNull(ServerRig.RefusalOf(run.Server.Post(run.Device.Id, "fbonrun", ("bd", day + 1))));
            run.Restart(closedFor: TimeSpan.FromDays(1));
        }

        Assert.False(run.Shows("DailyBonus"));
    }

    [Fact]
    public void A_refused_bonus_gets_no_mark_and_can_be_taken_afterwards()
    {
        using var run = GameRun.AtHome();
        // The refusal must be armed before the tap, since it applies to the next request of that
        // name.
        run.Network.RefuseNext("fbonrun");
        run.Tap("DailyBonus");
        run.Click(run.Find<Button>("Day1").CanvasCenter);
        run.Wait(0.2f);
        Assert.False(run.Sees("دریافت شد"));

        run.Tap("DailyBonus");
        run.Tap("Day1");

        // One day counted after two attempts: the refused one left no trace on the server.
        Assert.Equal(1, run.Club.BonusDays);
    }

    [Fact]
    public void The_rating_prompt_returns_on_its_schedule_until_a_rating_is_given_and_pays_once()
    {
        using var run = GameRun.AtHome(club => (club.MatchesPlayed, club.Diamonds) = (3, 0));
        bool PromptsAt(int matches)
        {
            // Sets the match count on the club, then leaves for the team page and comes back,
            // because the prompt is looked for on the return home.
            run.Arrange(club => club.MatchesPlayed = matches);
            run.Tap("TeamManagement");
            run.Tap("Back");
            return run.Shows<FiveStarPopup>();
        }

        Assert.True(PromptsAt(3));
        run.Tap("Close");
        // The second call runs only if the first returns false, which the assertion needs anyway,
        // so a pass has tried both 3 and 4 matches.
        Assert.False(PromptsAt(3) || PromptsAt(4));
        Assert.True(PromptsAt(8));
        run.Tap("Star4");
        run.Type(run.Find<InputField>("Comment"), "عالی بود");
        run.Tap("SendComment");

        // The club began with 0 diamonds, so the balance is the whole reward. The direct claim
        // below then has to be refused, although the match count has gone on to 15.
        Assert.Equal((10, "عالی بود"), (run.Club.Diamonds, run.Club.Review?.Text));
        Assert.False(PromptsAt(15));
        Assert.NotNull(ServerRig.RefusalOf(run.Server.Post(run.Device.Id, "nazcoin", ("dim", "da"))));
    }

    [Fact]
    public void A_rating_without_a_reward_on_offer_claims_only_the_first_reward()
    {
        using var run = GameRun.AtHome(club => (club.MatchesPlayed, club.Diamonds) = (8, 0));
        ZelPrefs.instace.SetInt("fif", 0);
        run.Device.Store.SetInt("naz", 3);
        run.Tap("TeamManagement");
        run.Tap("Back");

        run.Tap("Star2");

        // Single fails on no claim as well as on a second one, so this proves that "fa" was the
        // only reward asked for, and that it paid 5.
        Assert.Equal(("fa", 5), (run.Network.Sent("nazcoin").Single()["dim"], run.Club.Diamonds));
    }

    [Theory]
    [InlineData("url", "https://example.com/a", "https://example.com/a")]
    [InlineData("url", "file:///etc/passwd", null)]
    [InlineData("telegram", "club/../x", "https://t.me/club%2F..%2Fx")]
    [InlineData("cafe", "some.app", "https://cafebazaar.ir/app/some.app")]
    public void The_banner_opens_only_web_pages_and_pays_and_shows_once(string type, string value, string? opened)
    {
        using var run = GameRun.AtHome(club => club.Coins = 0);
        run.Device.Store.DeleteKey("bannerid");
        run.Restart();
        // Written after the restart, so that the tap below reads these values and not those the
        // game started with.
        ZelPrefs.instace.SetString("bannertype", type);
        ZelPrefs.instace.SetString("bannervalue", value);

        run.Tap("Banner");
        run.Restart();

        // SingleOrDefault gives null when no page was opened, which matches the file row, and
        // throws if there were two.
        Assert.Equal(opened, run.Device.BrowserPages.SingleOrDefault());
        Assert.False(run.Shows<BannerPopup>());
        // A second claim, sent directly. From 0 coins the balance must still equal a single
        // payment, and that holds for the row whose page was not opened too.
        run.Server.Post(run.Device.Id, "bannercoin");
        Assert.Equal(ZelPrefs.instace.GetInt("bannercoin"), run.Club.Coins);
    }

    [Fact]
    public void The_invitation_goes_to_the_clipboard_with_the_clubs_code()
    {
        using var run = GameRun.AtHome();
        run.Tap("Friends");

        run.Tap("Share");

        Assert.EndsWith($"/vadmo/i/invite.php?code={ZelPrefs.instace.GetString("invitecode")}", run.Device.Clipboard);
        Assert.True(run.SeesToast("کپی شد"));
    }
}
