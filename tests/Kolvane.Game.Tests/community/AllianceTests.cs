/*
 * Plays the alliance screen from founding to dissolving by tapping and typing in a running game,
 * then checks the screen, the club and the posts sent. A second club acts on the same server
 * through direct posts, so the screen learns of its deeds only when it reads the members again,
 * which ReopenMembers brings about. Each test has its own GameRun, disposed at the end. The steps
 * within a test build on one another and cannot be reordered freely.
 */
using Kolvane.Engine.Input;
using Kolvane.Engine.Ui;
using Kolvane.Game.Community.Alliances;
using Kolvane.Server.Alliances;
using Kolvane.Testing;

namespace Kolvane.Game.Tests.Community;

public sealed class AllianceTests : IDisposable
{
    /// <summary>
    /// The later sums start from these amounts: 60,000 coins less a donation of 6,000, and 20
    /// diamonds of which 15 are left at the end.
    /// </summary>
    private readonly GameRun run = GameRun.AtHome(club => (club.Coins, club.Diamonds) = (60_000, 20));
    private readonly OtherClub friend;

    public AllianceTests() => friend = OtherClub.Register(run.Server, club => club.Name = "Caspian FC");

    /// <summary>
    /// Read anew at each use, so a closed or unopened screen fails with a clear message instead of
    /// a null reference.
    /// </summary>
    private static EtehadPopup Screen =>
        EtehadPopup.instance ?? throw new InvalidOperationException("No alliance screen");

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_club_founds_an_alliance_that_a_second_club_joins_helps_and_is_kicked_from_before_it_is_dissolved()
    {
        run.Tap("Alliance");
        Assert.Equal(4, Screen.SearchItems.Count(row => row.Active));
        Type("SearchText", "ab");
        run.Tap("SearchAlliances");
        Assert.True(run.SeesToast("نام وارد شده کوتاه است"));
        // The search ignores case: "rising" finds "Rising Stars".
        Type("SearchText", "rising");
        run.Tap("SearchAlliances");
        Assert.Equal(
            ("Rising Stars", "20"),
            (Screen.SearchItems[0].ItemName.Text, Screen.SearchItems[0].MinPower.Text)
        );

        run.Tap("MakeAlliance");
        Type("AllianceName", "ستاره‌های تهران");
        run.Tap("Create");
        Assert.True(run.SeesToast("برای جستجوی ساده تر اتحاد ، از حروف فارسی استفاده نکنید"));
        Type("AllianceName", "Tehran Stars");
        run.Tap("Create");
        run.Wait(1);
        var alliance = run.Club.AllianceId;
        Assert.NotEqual(0, alliance);
        Assert.True(Screen.Aza.Active && Screen.AzaList.Rows.Single().boss.Active);
        // The founder takes one of five seats.
        Assert.Equal("4 جای خالی در اتحاد مانده", FreeSeats);
        AssertSeatsStandUnderTheMembers();
        // This assertion also makes the friend join, which the rest of the test needs. Element 3
        // of the room's first line is its text, here the notice that the alliance was founded.
        Assert.Equal("اتحاد ایجاد شد", (string?)friendAfterJoining(alliance)[0][3]);

        friend.InAlliance("etehh");
        // The friend joined and posted without the screen's knowledge, so the tab is read again
        // before its row is looked for.
        ReopenMembers();
        var theirs = Screen.AzaList.Rows.Single(row => row.UName.Text == "Caspian FC");
        Assert.Equal("3 جای خالی در اتحاد مانده", FreeSeats);
        AssertSeatsStandUnderTheMembers();
        Assert.True(theirs.KickBt.Active && theirs.DoHelpBt.Active);
        // Refilling starts from the server's present time, so the rise from 3 to 4 comes from the
        // help and not from energy that had already built up.
        run.Arrange(club => (club.Energy.Level, club.Energy.RefillingSince) = (3, run.Server.Now));
        run.Tap(theirs.DoHelpBt);
        Assert.True(run.SeesToast("کمک شما رسید و هر دو تیم یک انرژی گرفتید"));
        Assert.Equal(4, run.Club.Energy.Level);
        run.Tap("AskHelp");
        Assert.NotNull(run.Club.HelpCall);
        Assert.DoesNotContain(Screen.AzaList.Rows, row => row.ReqHelpBt.Active);

        run.Tap("Upgrades");
        run.Tap("Donate");
        foreach (var wrong in new[] { "abc", "0", "-5", "2.5" })
        {
            Type("DonationAmount", wrong);
            // The page and the popup each have a button named Donate, so this one is sought within
            // the popup.
            run.Tap(run.Find<CoinEtehad>().ButtonNamed("Donate"));
            Assert.True(run.SeesToast("مقدار وارد شده معتبر نیست"));
        }
        // The wrong amounts were turned down in the game itself, without a post to the server.
        Assert.Empty(run.Network.Sent("donete"));
        Type("DonationAmount", "6000");
        run.Tap(run.Find<CoinEtehad>().ButtonNamed("Donate"));
        run.Wait(1);
        Assert.Equal(54_000, run.Club.Coins);
        Assert.Equal("6000", Screen.EtehadCoins.Text);

        run.Tap("Upgrade1");
        Assert.Equal("سطح 2", Screen.LV1.Text);
        // The upgrade cost 5,000 of the 6,000 donated coins.
        Assert.Equal("1000", Screen.EtehadCoins.Text);

        run.Tap("Members");
        run.Tap(Screen.AzaList.Rows.Single(row => row.UName.Text == "Caspian FC").KickBt);
        run.Tap("OK");
        Assert.Equal(0, friend.Club.AllianceId);
        Assert.Single(Screen.AzaList.Rows);
        // Level 2 has raised the seats from five to eight, so seven are free beside the leader.
        Assert.Equal("7 جای خالی در اتحاد مانده", FreeSeats);
        AssertSeatsStandUnderTheMembers();

        run.Tap("Dissolve");
        run.Tap("OK");
        run.Wait(1);
        // Diamonds went from 20 to 15 over the whole test.
        Assert.Equal((0, 15), (run.Club.AllianceId, run.Club.Diamonds));
        Assert.False(run.Shows<EtehadPopup>());
    }

    [Fact]
    public void A_member_sees_what_only_the_leader_may_do_refused_and_a_track_at_its_last_level_says_so()
    {
        var alliance = friend.Found("Caspian Riders");
        run.Tap("Alliance");
        Type("SearchText", "caspian riders");
        run.Tap("SearchAlliances");
        run.Tap("Join");
        run.Wait(1);
        Assert.Equal(alliance, run.Club.AllianceId);
        var rows = Screen.AzaList.Rows.ToList();
        Assert.DoesNotContain(rows, row => row.KickBt.Active);
        Assert.True(rows.Single(row => row.boss.Active).UName.Text == "Caspian FC" && !Screen.TarkBoss.Active);
        Assert.Equal("3 جای خالی در اتحاد مانده", FreeSeats);
        // These two join straight on the server, so the open tab does not know of them until it is
        // reopened.
        foreach (var name in new[] { "Aras FC", "Zagros FC" })
            OtherClub.Register(run.Server, club => club.Name = name).Post("jeteh", ("etid", alliance));
        ReopenMembers();
        Assert.Equal(4, Screen.AzaList.Records.Count);
        Assert.Null(FreeSeats);

        // Sets one track to its last level directly in the server's data. The large sum of coins
        // rules out a lack of money as the reason for the refusal below.
        run.Server.Transact(world =>
        {
            var riders = world.Alliances.Find(alliance)!;
            (riders.Levels[1], riders.Coins) = (7, 900_000);
            world.Alliances.Save(riders);
        });
        ReopenMembers();
        run.Tap("Upgrades");
        run.Tap("Upgrade1");
        Assert.True(run.SeesToast("فقط رئیس اتحاد دسترسی ارتقا دارد"));
        Assert.Equal(("حداکثر", "آخرین سطح"), (Screen.Helpower2.Text, Screen.Tracks[1].Buy.Caption.Text));
        // The refusal came from the game alone; no upgrade was posted.
        Assert.Empty(run.Network.Sent("upett"));

        run.Tap("Members");
        run.Tap("Leave");
        run.Tap("OK");
        run.Wait(1);
        Assert.Equal(0, run.Club.AllianceId);
        Assert.False(run.Shows<EtehadPopup>());
    }

    [Fact]
    public void An_alliance_too_strong_for_the_club_refuses_it_and_the_ranking_marks_the_clubs_own()
    {
        friend.Found("Caspian Riders");
        // Raises the power needed to join to 150, more than this club has, while "Rising Stars"
        // asks for only 20.
        friend.InAlliance("mpttnn", ("nntr", 150));
        run.Tap("Alliance");
        Type("SearchText", "caspian riders");
        run.Tap("SearchAlliances");
        run.Tap("Join");
        Assert.True(run.SeesToast("قدرت شما از حداقل قدرت عضویت اتحاد کمتر است"));
        Assert.True(Screen.Search.Active && Screen.SearchItems.Any(row => row.Active));
        Assert.Equal(0, run.Club.AllianceId);

        Type("SearchText", "rising stars");
        run.Tap("SearchAlliances");
        run.Tap("Join");
        run.Wait(1);
        Assert.NotEqual(0, run.Club.AllianceId);
        run.Tap("AllianceRanking");
        // The list keeps rows only for what is in view, so it must be scrolled to the club's own
        // alliance, and given a moment, before the row can be found.
        Screen.EtRankList.JumpToEnd();
        run.Wait(0.1f);
        Assert.Equal("Rising Stars", Screen.EtRankList.Rows.Single(row => row.IsOwn).ClubName.Text);

        // Forgets earlier posts, so that the fsync found below must have been sent once the screen
        // was being closed.
        run.Network.Posts.Clear();
        run.Press(Key.Escape);
        run.Settle();
        Assert.False(run.Shows<EtehadPopup>());
        Assert.NotEmpty(run.Network.Sent("fsync"));
    }

    /// <summary>The friend joins, and reads the alliance's room.</summary>
    private List<System.Text.Json.Nodes.JsonNode> friendAfterJoining(int alliance)
    {
        friend.Post("jeteh", ("etid", alliance));
        // Reads as the friend's device, so the room's lines can be checked without opening the
        // chat in the game.
        var reply = run.Server.PostTo(
            Kolvane.Server.Core.Scripts.ChatRead,
            friend.Device,
            "getwc",
            ("rom", "etehad"),
            ("lxm", 10),
            ("etid", alliance)
        );
        return [.. reply!["chatdata"]!.AsArray().Select(line => line!)];
    }

    /// <summary>What the members' tab says of its free seats, if it shows them.</summary>
    private static string? FreeSeats => Screen.Seats.Active ? Screen.FreeSeats.Text : null;

    /// <summary>No bare strip parts the last member from the free seats.</summary>
    private static void AssertSeatsStandUnderTheMembers()
    {
        var (last, seats) = (Screen.AzaList.Rows.Last().CanvasBounds, Screen.Seats.CanvasBounds);
        // A negative distance would mean that the strip overlaps the last member, so the range
        // rules out both overlap and a wide hole.
        Assert.InRange(seats.Top - last.Bottom, 0, 2 * Screen.AzaList.Gap);
    }

    private void ReopenMembers()
    {
        // Leaving the tab and coming back makes the screen load the members again.
        run.Tap("Upgrades");
        run.Tap("Members");
    }

    private void Type(string field, string text) => run.Type(run.Find<InputField>(field), text);
}
