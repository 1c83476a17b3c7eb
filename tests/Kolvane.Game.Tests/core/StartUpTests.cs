/*
 * Starts the game from a closed state and follows it through the splash: the probe, registration,
 * sync and settings requests, the gates that can stop it, and the way it behaves when replies
 * fail, are refused or stay away. Most tests create a GameRun that has not started, script the
 * network or server, and then either call ReachHome or wait a fixed time and look at what the
 * splash shows. The order of commands is read from the recorded posts, so a test that compares two
 * starts clears that record in between. The last ones begin at home and deal with a lost network
 * and an incomplete reply.
 */
using Kolvane.Engine.Platform;
using Kolvane.Game.Core.Network;
using Kolvane.Game.Core.StartUp;
using Kolvane.Game.Core.State;
using Kolvane.Game.Home;
using Kolvane.Game.Ui.Popups;
using Kolvane.Testing;

namespace Kolvane.Game.Tests.Core;

public sealed class StartUpTests
{
    /// <summary>
    /// These names end the form of a command in this order, whatever fields it has itself.
    /// </summary>
    private static readonly string[] Identity = ["request", "usid", "boi", "did"];

    [Fact]
    public void A_new_device_registers_and_the_next_start_finds_the_same_club()
    {
        using var run = new GameRun();
        run.ReachHome();

        // Taking the first four leaves out the requests the city makes once it is shown.
        Assert.Equal(["fcheck", "nwfregister", "fsync", "fsett"], Commands(run).Take(4));
        Assert.Equal(
            ["qkod", "did", "ver", "toot", "store", "source", "net", .. Identity],
            run.Network.Sent("nwfregister").Single().Names
        );
        Assert.Equal("--", run.Network.Sent("fsync")[0]["bker"]);
        Assert.Equal($"User{run.Club.Id}", ZelPrefs.instace.GetString("username"));
        Assert.Equal(11, ZelPrefs.instace.UserSquad.Count);
        Assert.Contains(run.Network.Posts, post => post["d"] == "Login");

        var club = run.Club.Id;
        // Without clearing, the list below would begin with the first start and its registration.
        run.Network.Posts.Clear();
        run.Restart(closedFor: TimeSpan.FromDays(1));

        Assert.Equal(["fcheck", "fsync", "fsett"], Commands(run).Take(3));
        Assert.Equal(club, ZelPrefs.instace.GetInt("uid"));
        // Two starts leave one reminder, not two, and it is due twenty days after the later one;
        // rounding absorbs the seconds the start has taken.
        var reminder = Assert.Single(run.Device.Notifications.Pending);
        Assert.Equal(20, Math.Round((reminder.Due - run.Server.Clock.GetUtcNow()).TotalDays));
    }

    [Fact]
    public async Task The_warm_up_reads_its_page_and_compiles_the_game_without_a_fault()
    {
        // How long it takes is the benchmark's to say; on a loaded machine it takes minutes.
        var took = await Warmup.Start();

        Assert.True(took > TimeSpan.Zero);
    }

    /// <summary>
    /// Each row switches off the gate that won in the row before and leaves the later ones on, so
    /// the rows prove the order: maintenance, then update, then ban.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, "MaintainPopup")]
    [InlineData(false, true, true, "UpdatePopup")]
    [InlineData(false, false, true, "Ban")]
    public void The_first_gate_that_applies_keeps_the_player_on_the_splash(
        bool maintenance,
        bool outdated,
        bool banned,
        string expected
    )
    {
        using var run = new GameRun();
        (run.Server.Options.Maintenance, run.Server.Options.ForceUpdate) = (maintenance, outdated);
        run.Server.Options.Version = "9.0.0";
        // The device's club is registered here, before the game runs, so that there is a club to
        // ban.
        run.Server.Edit(run.Server.Register(run.Device.Id), club => club.Banned = banned);

        run.Wait(8);

        // Filtering all three names and comparing with one also proves that the other gates stay
        // hidden.
        Assert.Equal([expected], ((string[])["MaintainPopup", "UpdatePopup", "Ban"]).Where(run.Shows));
        Assert.False(run.IsAtHome);
        Assert.DoesNotContain(run.Network.Posts, post => post["d"] == "Login");
    }

    /// <summary>
    /// A time of 0 stops the way home although the login event has gone out; a bii of 0 lets the
    /// player in but keeps events from being sent, including one sent by hand later.
    /// </summary>
    [Theory]
    [InlineData("time", false, true)]
    [InlineData("bii", true, false)]
    public void Settings_without_a_clock_keep_the_player_on_the_splash_and_without_a_switch_send_no_event(
        string zeroed,
        bool reachesHome,
        bool logsIn
    )
    {
        using var run = new GameRun();
        run.Network.EditNext("fsett", reply => reply[zeroed] = 0);

        run.Wait(8);

        Assert.Equal(reachesHome, run.IsAtHome);
        Assert.False(ZelPrefs.instace.Stars.IsNull);
        Assert.Equal(logsIn, run.Network.Posts.Exists(post => post["d"] == "Login"));
        ZelBI.instace.Send_Trace("Open-Matches");
        Assert.Equal(logsIn, run.Network.Posts.Exists(post => post["d"] == "Open-Matches"));
    }

    [Theory]
    [InlineData("fsync")]
    [InlineData("fsett")]
    public void A_refused_start_up_says_so_and_asks_again_when_the_player_taps(string command)
    {
        using var run = new GameRun();
        run.Network.RefuseNext(command);

        run.Wait(8);
        Assert.True(run.Shows("StartUpRefused") && run.Sees("اتصال برقرار نشد"));
        Assert.False(run.IsAtHome);
        // Counted before the tap, so that the comparison proves one more request per tap, without
        // caring how many came before.
        var asked = run.Network.Sent(command).Count;

        run.Tap("TryAgain");
        Assert.Equal(asked + 1, run.Network.Sent(command).Count);
        run.ReachHome();
        Assert.Equal(run.Club.Id, ZelPrefs.instace.GetInt("uid"));
    }

    [Fact]
    public void A_club_without_an_id_is_synced_again_and_logs_in_each_time()
    {
        using var run = new GameRun();
        // The edit touches one reply, so the second sync brings the real id. The start repeats
        // from the sync, not from the registration, and sends its login event again on that second
        // pass.
        run.Network.EditNext("fsync", reply => reply["uid"] = 0);

        run.ReachHome();

        Assert.Equal(["fcheck", "nwfregister", "fsync", "fsett", "fsync", "fsett"], Commands(run).Take(6));
        Assert.Equal(2, run.Network.Posts.Count(post => post["d"] == "Login"));
        Assert.Equal(run.Club.Id, ZelPrefs.instace.GetInt("uid"));
    }

    [Fact]
    public void The_device_keeps_the_first_three_markers_of_its_starts_and_sends_them_back()
    {
        using var run = new GameRun();
        // Each round's sync still sends the markers known before its own reply. A gives A--, B
        // gives A-B-, the repeated A changes nothing, and C fills the third place, so the fifth
        // start sends A-B-C.
        foreach (var marker in new[] { "A", "B", "A", "C", "D" })
        {
            run.Network.EditNext("fsync", reply => reply["bker"] = marker);
            run.Restart();
        }

        // The city syncs too, so the filter on the page keeps the one sync made at the splash of
        // each start.
        Assert.Equal(
            ["--", "A--", "A-B-", "A-B-", "A-B-C"],
            run.Network.Sent("fsync").Where(sync => sync["page"] == "splash").Select(sync => sync["bker"])
        );
    }

    [Fact]
    public void The_game_waits_for_a_server_that_is_down_and_lets_the_player_check_in_once()
    {
        using var run = new GameRun();
        run.Network.ServerIsDown = true;
        // The check-in is never answered, and must not keep the city's overlay up.
        run.Network.HoldNext("checin");
        run.Wait(20);
        // The second tap must not send a second check-in, even though the first has had no answer.
        run.Tap("CheckIn");
        run.Tap("CheckIn");
        Assert.False(run.IsAtHome || run.Shows<ZelPopup>());

        run.Network.ServerIsDown = false;
        run.ReachHome();
        run.Wait(3);

        Assert.Matches("^[WXY0-9]{7}$", run.Network.Sent("checin").Single()["nim"]);
        // Another sync with the overlay is made on purpose: it has to clear the overlay while the
        // check-in is still open.
        ZelConnect.instace.SyncUserData(null, loading: true);
        run.WaitUntil(() => !HomeManager.instace.loading.ActiveInWorld);
    }

    [Fact]
    public void A_silent_server_is_probed_thrice_quickly_then_slowly_and_a_success_starts_the_count_again()
    {
        using var run = new GameRun();
        run.Network.ServerIsDown = true;
        var times = new List<double>();
        // The condition also does the recording: it is evaluated as time passes and notes when
        // each probe went out. Six probes give five gaps, three of 0.5 seconds and then two of
        // 2.5.
        run.WaitUntil(() => Probed(run, times) == 6);

        Assert.Equal([0.5, 0.5, 0.5, 2.5, 2.5], times.Zip(times.Skip(1), (a, b) => Math.Round(b - a, 1)));
        Assert.Matches(@"^http://localhost\?[abc]{2,5}=\d{14}(0|1|0\.\d+)$", run.Network.Gets[^1]);
        // The network itself is reachable here, so a silent server does not count as being
        // offline.
        Assert.False(run.Shows<NoInternetPopup>());

        run.Network.ServerIsDown = false;
        run.ReachHome();
        // The city asks for its news once it shows; that sync is answered before the server falls silent again.
        run.Wait(1);
        run.Settle();
        run.Network.ServerIsDown = true;
        // The times and the recorded probes are emptied together, because Probed works from the
        // difference of their counts.
        times.Clear();
        run.Network.Gets.Clear();
        ZelConnect.instace.SyncUserData(null, loading: false);
        run.WaitUntil(() => Probed(run, times) == 2);
        // A gap of 2.5 seconds here would mean the failures from before the success were still
        // being counted.
        Assert.Equal(0.5, Math.Round(times[1] - times[0], 1));
    }

    /// <summary>How many probes have gone out, with the time of each new one added to the list.</summary>
    private static int Probed(GameRun run, List<double> times)
    {
        // A loop, because several probes may have been recorded since the last call; those then
        // share one time.
        while (times.Count < run.Network.Gets.Count)
            times.Add(run.World.Clock.Now);
        return run.Network.Gets.Count;
    }

    [Fact]
    public void Without_a_network_one_notice_stands_until_it_is_back()
    {
        using var run = GameRun.AtHome();
        run.Network.Reachability = Reachability.NotReachable;
        var synced = 0;
        // Three syncs are asked for while offline. They must share one notice, and none may be
        // lost: all three actions run once the network is back.
        for (var i = 0; i < 3; i++)
            ZelConnect.instace.SyncUserData(() => synced++, loading: false);
        run.Wait(10);
        Assert.Single(run.All<NoInternetPopup>());

        run.Network.Reachability = Reachability.ReachableViaLocalAreaNetwork;
        run.Wait(3.5f);

        Assert.Equal(3, synced);
        Assert.False(run.Shows<NoInternetPopup>());
    }

    [Fact]
    public void A_reply_that_lacks_a_key_ends_its_handler_there_and_names_the_key()
    {
        using var run = GameRun.AtHome();
        // The two values mark how far the handler gets. Coins are read before the missing key and
        // arrive as 777; the logo comes after it and keeps its old value.
        run.Server.Edit(run.Device.Id, club => (club.Coins, club.Logo) = (777, 9));
        run.Network.EditNext("fsync", reply => reply.Remove("7kod"));
        ZelConnect.instace.SyncUserData(() => Assert.Fail("The after-sync action ran."), loading: true);

        // The handler runs while the game is settling, so its exception surfaces from that call
        // and not from the sync itself.
        Assert.Contains("7kod", Assert.Throws<MissingReplyKeyException>(run.Settle).Message);

        // Settling again must work, so the aborted handler has not left the game stuck.
        run.Settle();
        Assert.Equal(777, Currency.Coins.Balance);
        Assert.NotEqual(9, ZelPrefs.instace.GetInt("logo"));
    }

    /// <summary>
    /// Posts without a command, such as the analytics events, have a null here and are dropped by
    /// OfType.
    /// </summary>
    private static IEnumerable<string> Commands(GameRun run) =>
        run.Network.Posts.Select(post => post.Command).OfType<string>();
}
