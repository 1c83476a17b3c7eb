/*
 * Plays a whole game at its home screen against the test server and checks how ZelConnect sends
 * forms, repeats them, and acts on what comes back. A test first scripts the network or the server
 * through its GameRun, then triggers a command, lets game time pass with Wait, Settle or
 * WaitUntil, and finally compares posts, toasts, popups and stored values. The script has to be in
 * place before the command goes out, because AnswerNext, HoldNext and EditNext apply to the next
 * post of that command.
 */
using System.Text.Json.Nodes;
using Kolvane.Engine.Platform;
using Kolvane.Game.Core.Network;
using Kolvane.Game.Core.State;
using Kolvane.Game.Home;
using Kolvane.Game.Ui.Popups;
using Kolvane.Testing;

namespace Kolvane.Game.Tests.Core;

public sealed class GatewayTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class per test case, so no case inherits the club, the
    /// clock or the scripted replies of another.
    /// </summary>
    private readonly GameRun run = GameRun.AtHome();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_form_goes_out_with_its_fields_first_and_the_identity_after_them()
    {
        ZelConnect.instace.SetHelp("36", 1);
        run.Settle();

        var post = run.Network.Sent("helps")[^1];
        var device = run.Device.Id;
        Assert.Matches(@"/kv6\.php\?[abc]{3,14}=\d{14}$", post.Address);
        // The device id appears twice: first as a field of the form itself, then as the end of the
        // identity that is appended behind it. The doubled braces are an escape in the
        // interpolated string and leave the pattern {32}.
        Assert.Matches(
            $"^qkod=helps did={device} step=36 guide=1 request=[0-9a-f]{{32}} usid={run.Club.Id} boi=ir.zelt.kolvane did={device}$",
            string.Join(' ', post.Fields.Select(field => $"{field.Key}={field.Value}"))
        );
    }

    [Fact]
    public void News_that_came_while_the_game_was_closed_is_told_as_the_city_shows()
    {
        // The edit goes to the server alone, so the game can learn of it through its next start.
        // The list must be empty afterwards, or the same news would be told again.
        run.Server.Edit(run.Device.Id, club => club.News.Add("لیگ را با رتبه 2 تمام کردید"));
        run.Restart(TimeSpan.FromHours(5));
        run.WaitUntil(() => run.SeesToast("لیگ را با رتبه 2"), 3);
        Assert.Empty(run.Club.News);
    }

    /// <summary>
    /// A failed request, a body that is not JSON and JSON without resp cost about 1.5 seconds
    /// before the repeat is answered; an empty body and a bare 1 are repeated at once.
    /// </summary>
    [Theory]
    [InlineData(null, 1.5)]
    [InlineData("<html>Bad gateway</html>", 1.5)]
    [InlineData("""{"other":1}""", 1.5)]
    [InlineData("", 0)]
    [InlineData("1", 0)]
    public void An_unusable_answer_is_sent_again_with_the_identity_twice(string? body, double wait)
    {
        run.Network.AnswerNext("fcheck", _ => body is null ? HttpReply.Failure : TestNetwork.Reply(body));
        var (began, answers) = (run.World.Clock.Now, 0);

        ZelConnect.instace.POST(new Form("fcheck"), _ => answers++, loading: false);
        run.WaitUntil(() => answers > 0);

        Assert.InRange(run.World.Clock.Now - began, wait, wait + 0.2);
        // The repeat reuses the form and appends the identity to it once more, which is why usid,
        // boi and did occur twice but request once.
        Assert.Equal(
            ["qkod", "request", "usid", "boi", "did", "usid", "boi", "did"],
            run.Network.Sent("fcheck")[^1].Names
        );
        // The extra seconds give a second callback time to show up; two sends must still end in
        // one answer.
        run.Wait(3);
        Assert.Equal(1, answers);
    }

    [Fact]
    public void A_reply_may_carry_a_notice_and_a_refusal_each_with_its_own_time()
    {
        // The notice carries t, so it stays for five seconds; the refusal has no time of its own
        // and is gone by the check three seconds later.
        run.Network.AnswerNext("fcheck", """{"resp":{"ttt":"خبر","t":5,"errr":"نشد"}}""");
        var refused = false;

        ZelConnect.instace.POST(new Form("fcheck"), reply => refused = reply.IsRefusal, loading: false);
        run.Settle();
        Assert.True(refused && run.SeesToast("خبر") && run.SeesToast("نشد"));

        run.Wait(3);
        Assert.True(run.SeesToast("خبر"));
        Assert.False(run.SeesToast("نشد"));
    }

    [Fact]
    public void The_overlay_blocks_at_once_but_shows_only_while_a_reply_is_slow()
    {
        var home = HomeManager.instace;
        run.Network.ServerIsDown = true;
        ZelConnect.instace.SyncUserData(null, loading: true);
        run.Wait(0.2f);
        // At 0.2 seconds taps are already blocked while nothing is drawn; at 1.2 seconds the
        // overlay is visible.
        Assert.False(run.CanTap(home.MatchButton) || home.loading.IsShowing);

        run.Wait(1);
        Assert.True(home.loading.IsShowing);

        run.Network.ServerIsDown = false;
        run.WaitUntil(() => run.CanTap(home.MatchButton));
    }

    [Fact]
    public void The_server_clock_ticks_between_syncs_and_a_sync_brings_news_of_maintenance()
    {
        run.Wait(30);
        Assert.InRange(ZelPrefs.ServerTime - run.Server.Now, -1, 1);

        run.Server.Options.Maintenance = true;
        run.Skip(TimeSpan.FromHours(5));

        Assert.InRange(ZelPrefs.ServerTime - run.Server.Now, -1, 1);
        Assert.True(run.Shows<MaintainPopup>() && run.Sees(run.Server.Options.MaintenanceText));
    }

    [Fact]
    public void A_sync_answered_ok_is_asked_for_again_and_the_screen_goes_on_after_that_one()
    {
        run.Tap("Build-tick");
        var before = run.Network.Sent("fsync").Count;
        // This answer carries no club data, so the sync after the upgrade has to be sent again:
        // one post for the ok and one for the repeat make the two counted below.
        run.Network.AnswerNext("fsync", """{"resp":"ok"}""");

        run.Tap("Upgrade");
        Assert.Equal(before + 2, run.Network.Sent("fsync").Count);
        run.Tap("Upgrade");

        Assert.Equal(2, run.Club.Buildings.Levels["tick"]);
        Assert.True(run.SeesToast("ارتقا با موفقیت انجام شد"));
    }

    [Fact]
    public void A_sync_that_is_answered_late_does_not_bring_back_the_club_of_before()
    {
        run.Arrange(club => club.Buildings.Levels["tick"] = 1);
        // The hold is set before the collecting and the purchase, so the sync it catches was asked
        // for before both. Its late reply must not overwrite the newer balances.
        var release = run.Network.HoldNext("fsync");
        run.WaitUntil(() => run.Shows("Collect-tick"), seconds: 11);
        run.Tap("Collect-tick");
        run.Tap("Shop");
        run.Tap("سکه");
        run.Tap("dimcoin1");
        Assert.Equal(run.Club.Diamonds, Currency.Diamonds.Balance);

        release();
        run.Settle();

        Assert.Equal((run.Club.Coins, run.Club.Diamonds), (Currency.Coins.Balance, Currency.Diamonds.Balance));
    }

    [Fact]
    public void A_sync_keeps_a_players_first_record_and_its_last_advert_setting_and_warns_after_its_action()
    {
        // The flag starts as true so that the test also fails if the after-sync action is not run
        // at all.
        var (first, warnedFirst) = (0, true);
        Edit(reply =>
        {
            reply["sett"] = new JsonObject { ["vidad"] = 3 };
            // The twin has the same pid as the first player and stands behind it in the list, so a
            // pow of -1 in the store would mean the later record had won.
            var players = reply["playerz"]!.AsArray();
            first = (int)players[0]!["pid"]!;
            var twin = players[0]!.DeepClone();
            twin["pow"] = -1;
            players.Add(twin);
        });
        ZelConnect.instace.SyncUserData(null, loading: false);
        run.Settle();
        Edit(reply => reply["main"] = 1);
        ZelConnect.instace.SyncUserData(() => warnedFirst = run.Shows<MaintainPopup>(), loading: false);
        run.Settle();

        Assert.NotEqual(-1, ZelPrefs.instace.UserPlayers[first]["pow"].Int);
        Assert.Equal(3, ZelPrefs.instace.GetInt("vidad"));
        Assert.False(warnedFirst);
        Assert.True(run.Shows<MaintainPopup>());
    }

    [Theory]
    [InlineData("1", 1)]
    [InlineData("2", 0)]
    public void Only_the_first_tutorial_step_is_followed_by_a_sync(string step, int syncs)
    {
        // Requests left over from arriving at home are finished first, so that they do not fall
        // into the count.
        run.Settle();
        var before = run.Network.Sent("fsync").Count;

        ZelConnect.instace.SetHelp(step, 0);
        run.Settle();

        Assert.Equal(syncs, run.Network.Sent("fsync").Count - before);
    }

    [Fact]
    public void A_reset_wipes_the_store_and_begins_again_at_the_splash()
    {
        ZelPlayerPrefs.SetInt("coole", 3);

        ZelConnect.instace.ResetGame();
        run.Step();
        Assert.True(run.Device.QuitRequested && !run.IsAtHome);
        run.ReachHome();

        Assert.Equal(0, ZelPlayerPrefs.GetInt("coole"));
    }

    /// <summary>
    /// Changes one sync reply, the next, so it is called again before a second sync that needs a
    /// change.
    /// </summary>
    private void Edit(Action<JsonObject> change) => run.Network.EditNext("fsync", change);
}
