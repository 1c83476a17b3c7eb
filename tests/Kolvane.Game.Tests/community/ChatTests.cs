/*
 * Plays the chat panel in a running game: its unread badge, the world and alliance rooms, sending,
 * reporting, and when the panel or its tab must give way to something else. A second club writes
 * straight to the server, and the game finds its lines by polling, which is why many steps wait
 * some seconds before they check. The test network can answer, refuse or hold back single posts to
 * reach states that are hard to time. Most tests begin with OpenWorld and write through Send.
 */
using Kolvane.Engine.Platform;
using Kolvane.Engine.Ui;
using Kolvane.Game.Community.Chat;
using Kolvane.Game.Community.Lineups;
using Kolvane.Game.Squad.Cards;
using Kolvane.Game.Squad.Page;
using Kolvane.Testing;
using Kolvane.Testing.Match;

namespace Kolvane.Game.Tests.Community;

public sealed class ChatTests : IDisposable
{
    private readonly GameRun run = GameRun.AtHome();
    private readonly OtherClub friend;

    public ChatTests() => friend = OtherClub.Register(run.Server, club => club.Name = "Caspian FC");

    private static ChattingPOP Chat => ChattingPOP.instance;

    /// <summary>
    /// The records behind the list, not just the rows in view, so counts include lines scrolled out
    /// of sight.
    /// </summary>
    private List<ChatItemData> Shown => Chat.ChatList.Source.ItemDataList;

    public void Dispose() => run.Dispose();

    [Fact]
    public void Unread_lines_show_on_the_badge_until_the_room_is_read_and_each_line_is_shown_once()
    {
        friend.Say("world", "سلام، کسی برای اتحاد هم‌تیمی می‌خواهد؟");
        friend.Say("world", "Anyone up for a friendly match?");
        // Long enough for the poll that counts unread lines to come round.
        run.Wait(12);
        Assert.True(Chat.Badge.Active);
        // The room already holds one line at the start, so the friend's two make three.
        Assert.Equal("3", Chat.ChatBadgeText.Text);

        run.Tap("Chat");
        Assert.True(Chat.Warning.Active && !Chat.ChatList.Active);
        run.Tap("AcceptWarning");
        run.Wait(1);
        Assert.False(Chat.Badge.Active);
        Assert.Equal(3, Shown.Count);
        Assert.True(run.Sees("Anyone up for a friendly match?"));

        Send("Hi all, من تازه آمده‌ام");
        Assert.Equal("", Chat.ChatInputField.Text);
        friend.Say("world", "خوش آمدی رفیق!");
        run.Wait(2);
        Send("ممنون، thanks a lot");
        run.Wait(3);
        Assert.Equal(6, Shown.Count);
        // A line could arrive both through sending and through polling; distinct keys show that it
        // was added once.
        Assert.Equal(Shown.Count, Shown.Select(line => line.key).Distinct().Count());
        var own = Shown.Last();
        Assert.Equal((run.Club.Id, run.Club.Name, "ممنون، thanks a lot"), (own.uid, own.nam, own.mess));
        Assert.True(Chat.ChatList.IsAtEnd);
    }

    [Theory]
    [InlineData(8, "7")]
    [InlineData(151, "99")]
    public void The_badge_counts_unread_world_lines_up_to_99(int lines, string shown)
    {
        // One line counts as read already, so 8 lines leave 7 unread, while 151 leave 150, shown
        // as 99.
        Kolvane.Game.Core.State.ZelPlayerPrefs.Plain.SetInt("woldchatnum", 1);
        run.Network.AnswerNext("getwcn", $$$"""{"resp":{"wchatsize":"{{{lines}}}","echatsize":"0"}}""");
        run.WaitUntil(() => run.Network.Sent("getwcn").Count > 0, seconds: 12);
        run.Settle();
        Assert.True(Chat.Badge.Active);
        Assert.Equal(shown, Chat.ChatBadgeText.Text);
    }

    [Fact]
    public void A_short_or_refused_line_stays_in_the_field_and_the_alliance_room_asks_for_an_alliance()
    {
        OpenWorld();
        Send("abc");
        Assert.True(run.SeesToast("پیام شما کوتاه است"));
        Assert.Empty(run.Network.Sent("senc"));

        run.Network.RefuseNext("senc", "کمی صبر کنید و دوباره بفرستید");
        Send("this one is refused");
        // A refused line is kept so that the player can send it again without retyping.
        Assert.Equal("this one is refused", Chat.ChatInputField.Text);
        Assert.True(Chat.ChatSendBt.Active && Chat.ChatInputSend.Active);

        run.Tap("AllianceRoom");
        Assert.True(Chat.JoinEtehad.Active && !Chat.ChatList.Active && !Chat.ChatInputSend.Active);
        run.Tap("FindAlliance");
        Assert.True(run.Shows<Kolvane.Game.Community.Alliances.EtehadPopup>());
    }

    [Fact]
    public void A_report_is_told_and_remembered_only_once_it_is_taken_and_reports_lead_to_a_ban()
    {
        friend.Say("world", "buy cheap coins from my shop");
        OpenWorld();
        // Only the first report is refused. The second is taken and the third is stopped in the
        // game, which makes two posts for three taps.
        run.Network.RefuseNext("repp");
        run.Tap("Report");
        Assert.False(run.SeesToast("گزارش شما با موفقیت ثبت شد"));
        run.Tap("Report");
        Assert.True(run.SeesToast("گزارش شما با موفقیت ثبت شد"));
        run.Wait(3);
        run.Tap("Report");
        Assert.True(run.SeesToast("شما قبلا گزارش این کاربر را ارسال کردید"));
        Assert.Equal(2, run.Network.Sent("repp").Count);

        Send("I will spam this room forever");
        // The query is lazy, so each reporter is registered just before it reports.
        foreach (var reporter in Enumerable.Range(0, 3).Select(_ => OtherClub.Register(run.Server)))
            reporter.Report(run.Club.Id, "I will spam this room forever");
        // Gives the game time to hear of the ban from the server. The next line is then stopped
        // before it is posted, leaving a single senc.
        run.Wait(11);
        Send("let me speak again");
        Assert.True(run.SeesToast("شما به دلیل تخلف تا 5 ساعت از چت محروم شدید"));
        Assert.Single(run.Network.Sent("senc"));
    }

    [Fact]
    public void Switching_to_an_empty_alliance_room_shows_no_line_of_the_world_room()
    {
        var alliance = friend.Found("Caspian Riders");
        // The club joins before the chat is opened, so the tab leads to a room and not to the
        // invitation to join one.
        run.Arrange(club => club.AllianceId = alliance);
        OpenWorld();
        Assert.NotEmpty(Shown);
        Assert.False(Chat.NoLines.ActiveInWorld);

        run.Tap("AllianceRoom");
        run.Wait(1);
        Assert.True(Chat.ChatList.Active && Chat.ChatInputSend.Active);
        Assert.Empty(Shown);
        Assert.Empty(Chat.ChatList.Rows);
        Assert.True(Chat.NoLines.ActiveInWorld);

        Send("first line of our room");
        Assert.Equal("first line of our room", Shown.Single().mess);
        Assert.False(Chat.NoLines.ActiveInWorld);
    }

    [Fact]
    public void No_line_of_the_world_room_comes_in_under_the_alliance_tab()
    {
        OpenWorld();
        run.Tap("AllianceRoom");
        friend.Say("world", "a line while the club has no alliance");
        // Polling goes on under the alliance tab, and a new world line must not bring the list
        // back in place of the invitation.
        run.Wait(12);
        Assert.True(Chat.JoinEtehad.Active && !Chat.ChatList.Active);

        var alliance = friend.Found("Caspian Riders");
        friend.Say("etehad", "our own room");
        run.Arrange(club => club.AllianceId = alliance);
        run.Tap("WorldRoom");
        run.Wait(1);
        Func<HttpReply>? late = null;
        var held = new TaskCompletionSource<HttpReply>();
        // Holds back the first getwc, which the world room sends, and lets the others through, so
        // the alliance room can load meanwhile.
        run.Network.Intercept = (post, deliver) =>
        {
            if (post.Command != "getwc" || late is not null)
                return Task.FromResult(deliver());
            late = deliver;
            return held.Task;
        };
        friend.Say("world", "a line on its way as the tab changes");
        // The tab may change only after the world room's request is caught; otherwise the alliance
        // room's own request would be held.
        run.WaitUntil(() => late is not null, seconds: 3);
        run.Tap("AllianceRoom");
        // The world room's reply, with the friend's new line in it, arrives only now, under the
        // alliance tab, and must be dropped.
        held.SetResult(late!());
        run.Wait(1);
        Assert.Equal(["our own room"], Shown.Select(line => line.mess));
    }

    [Fact]
    public void Maintenance_hides_the_room_until_the_server_is_back()
    {
        OpenWorld();
        run.Server.Options.Maintenance = true;
        run.Wait(12);
        Assert.True(Chat.Maintain.Active && !Chat.ChatList.Active);

        run.Server.Options.Maintenance = false;
        run.Wait(3);
        Assert.True(Chat.ChatList.Active && !Chat.Maintain.Active);
        // The one line that was there at the start is back, and has not been doubled by loading
        // the room again.
        Assert.Single(Shown);
    }

    [Fact]
    public void A_lines_team_button_shows_the_senders_line_up_beside_the_panel()
    {
        friend.Say("world", "look at my new striker");
        OpenWorld();
        run.Tap("ShowTeam");
        var viewer = run.Find<FormationViewer>("Lineup");
        // The viewer shows the sender's whole squad, one card for each member.
        Assert.Equal(friend.Club.Team.Squad.Length, viewer.Board.Cards.Count);
        run.Tap("CloseLineup");
        Assert.False(viewer.Active);
    }

    [Fact]
    public void A_club_below_the_chats_power_can_neither_open_it_nor_poll_it()
    {
        // The reply is real except that its power reads 30, under the 40 the chat asks for.
        run.Network.AnswerNext("fsync", deliver => Weakened(deliver()));
        run.Skip(TimeSpan.Zero);
        // Polls sent while the club was still strong enough must not count below.
        run.Network.Posts.Clear();
        run.Tap("Chat");
        Assert.True(run.SeesToast("برای مشاهده چت حداقل قدرت تیم 40 لازم است"));
        run.Wait(12);
        Assert.Empty(run.Network.Sent("getwcn"));
    }

    [Fact]
    public void The_panel_and_its_tab_are_put_away_while_a_match_is_played_and_come_back_after_it()
    {
        OpenWorld();
        run.StartMatch();
        Assert.False(Chat.open || Chat.Chattingbg.Active);
        Assert.False(run.Shows("Chat"));

        run.FinishMatch();
        Assert.True(run.Shows("Chat"));
        // No warning has to be accepted this time, since that was done when the panel was first
        // opened in this run.
        run.Tap("Chat");
        run.Wait(1);
        Assert.True(Chat.open && Chat.ChatList.Active);
    }

    [Fact]
    public void The_back_key_puts_the_panel_away_but_first_closes_a_popup_over_it()
    {
        OpenWorld();
        run.Tap("Shop");
        run.Press(Engine.Input.Key.Escape);
        // The first press is used up by the shop above the panel; only the second reaches the
        // chat.
        run.Settle();
        Assert.True(Chat.open);

        run.Press(Engine.Input.Key.Escape);
        run.Wait(1);
        Assert.False(Chat.open || Chat.Chattingbg.Active);
        Assert.True(run.Shows("Chat"));
    }

    [Fact]
    public void The_tab_hides_behind_the_card_chooser_and_the_facility_as_behind_a_popup_and_stands_clear_of_the_pitch()
    {
        run.Tap("TeamManagement");
        var pitch = run.Find<SquadPitch>().CanvasBounds;
        Assert.True(run.Shows("Chat"));
        // The tab stays visible on the squad page, so it must not cover the pitch.
        Assert.False(Chat.CBtt.CanvasBounds.IntersectsWith(pitch));

        run.Tap("FullCards");
        Assert.False(run.Shows("Chat"));
        run.Tap(run.All<KVcard>()[0]);
        run.Wait(1);
        run.Tap("CardTraining");
        Assert.False(run.Shows("Chat"));

        // Escape leaves the training facility and Close the card view; the tab returns only when
        // both are gone.
        run.Press(Engine.Input.Key.Escape);
        run.Settle();
        run.Tap("Close");
        Assert.True(run.Shows("Chat"));
    }

    private static HttpReply Weakened(HttpReply reply) =>
        TestNetwork.Reply(
            System.Text.RegularExpressions.Regex.Replace(reply.Text, "\"ovr\":\\s*\"?\\d+\"?", "\"ovr\":30")
        );

    private void OpenWorld()
    {
        run.Tap("Chat");
        // The warning comes up at the first opening, so this helper suits one use in a run.
        run.Tap("AcceptWarning");
        run.Wait(1);
    }

    private void Send(string text)
    {
        // Needs the panel open on a room that can be written in, as the field and the button are
        // found by name.
        run.Type(run.Find<InputField>("ChatInput"), text);
        run.Tap("Send");
    }
}
