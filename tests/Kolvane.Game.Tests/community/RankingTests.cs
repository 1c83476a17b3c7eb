/*
 * Checks the weekly ranking, from the home screen's rank to the board, and the fan ranking with
 * its podium. The tests set the club's score or fans on the server, let the game fetch them by
 * waiting or by opening a page, and compare the rows with the rank stored in ZelPrefs. Where a
 * short reply is needed, it is queued on the network before the tap that asks for it.
 * SeasonClockTests needs no running game, as it only checks how the remaining time is worded.
 */
using Kolvane.Game.Community.Rankings;
using Kolvane.Game.Core.State;
using Kolvane.Testing;

namespace Kolvane.Game.Tests.Community;

public sealed class RankingTests : IDisposable
{
    private readonly GameRun run = GameRun.AtHome();

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_home_screen_shows_the_rank_once_the_club_has_a_score()
    {
        // Without a score the club has no rank, so the tap is answered by a toast instead of the
        // board.
        Assert.False(run.Shows("Rank"));
        run.Tap("Ranking");
        Assert.True(run.SeesToast("شما امتیاز کافی ندارید"));
        Assert.False(run.Shows<RankingPopup>());

        run.Arrange(club => club.WeeklyScore = 24);
        // The home screen takes up a score changed on the server only after a while, hence the
        // wait before each reading.
        run.Wait(10);
        var rank = ZelPrefs.instace.GetInt("urank");
        Assert.True(rank > 10);
        Assert.Equal($"{rank}", RankingManager.instance.Rank.Text);
        Assert.True(run.Shows("Rank"));

        run.Arrange(club => club.WeeklyScore = 5000);
        run.Wait(10);
        Assert.Equal("1", RankingManager.instance.Rank.Text);
    }

    [Fact]
    public void A_game_left_running_into_the_next_week_counts_down_to_that_week_s_end()
    {
        // A full week passes the end time the game started with, so a stored value that was not
        // renewed would leave nothing to count down and miss the range below.
        run.Skip(TimeSpan.FromDays(7));
        run.Wait(2);
        run.Arrange(club => club.WeeklyScore = 24);
        run.Tap("Ranking");

        var left = ZelPrefs.instace.GetInt("rendtime") - ZelPrefs.ServerTime;
        Assert.InRange(left, 1, 7 * 24 * 3600);
        Assert.True(run.Sees(RankingPopup.TimeLeft(left)));
    }

    [Fact]
    public void The_board_marks_the_club_in_the_top_ten_or_shows_the_clubs_around_it()
    {
        run.Arrange(club => club.WeeklyScore = 24);
        run.Tap("Ranking");
        var board = run.Find<RankingPopup>();
        var own = ZelPrefs.instace.GetInt("urank");
        var window = run.All<RankItem>().Where(row => row.Rank.Rank > 10).ToList();
        // Outside the top ten the board adds seven rows with the club in the middle: for rank 40
        // these are 37 to 43, and index 3 is the club itself.
        Assert.Equal(Enumerable.Range(own - 3, 7), window.Select(row => row.Rank.Rank));
        Assert.True(window[3].IsOwn && window[3].ClubName.Text == ZelPrefs.instace.GetText("username"));
        Assert.DoesNotContain(run.All<RankItem>(), row => row.IsOwn && row.Rank.Rank <= 10);
        var sixth = int.Parse(run.All<RankItem>().Single(row => row.Rank.Rank == 6).ItemScore.Text);
        board.Exit();
        run.Settle();

        // One point more than the sixth club has puts the club exactly sixth. It is then marked
        // within the top ten, and the rows around it disappear.
        run.Arrange(club => club.WeeklyScore = sixth + 1);
        run.Tap("Ranking");
        Assert.Equal(6, ZelPrefs.instace.GetInt("urank"));
        Assert.Equal([6], run.All<RankItem>().Where(row => row.IsOwn).Select(row => row.Rank.Rank));
        Assert.DoesNotContain(run.All<RankItem>(), row => row.Rank.Rank > 10);
    }

    [Fact]
    public void Rows_that_a_reply_lacks_are_hidden()
    {
        run.Arrange(club => club.WeeklyScore = 24);
        // Five clubs instead of ten and two neighbours instead of seven; the rows left without
        // data must not appear.
        run.Network.AnswerNext(
            "jetallrr",
            """{"resp":{"r1t10":["900:1:الف:80","800:2:ب:70","700:3:پ:60","600:4:ت:50","500:5:ث:40"],"3u3":["30:6:ج:50","25:7:چ:50"]}}"""
        );
        run.Tap("Ranking");
        var own = ZelPrefs.instace.GetInt("urank");
        // The neighbours are numbered from three places above the club, so two of them give own -
        // 3 and own - 2. The first three ranks are left out of the comparison.
        Assert.Equal(
            [4, 5, own - 3, own - 2],
            run.All<RankItem>().Select(row => row.Rank.Rank).Where(rank => rank > 3).Order()
        );
        run.Find<RankingPopup>().Exit();
        run.Settle();

        // Two clubs leave the third podium place empty, and with nothing to list only the
        // separator row, whose mId is -1, remains.
        run.Network.AnswerNext("fanrrrr", """{"resp":{"stat":"ok","r1t10":["900:1:الف:80","800:2:ب:70"],"3u3":[]}}""");
        run.Tap("FanRanking");
        Assert.True(run.Shows("Place2") && !run.Shows("Place3"));
        Assert.Equal([-1], YRankListManager.instace.Source.ItemDataList.Select(row => row.mId));
    }

    [Fact]
    public void The_fan_ranking_stands_the_first_three_on_its_podium_and_lists_the_rest()
    {
        run.Arrange(club => club.Fans = 900);
        run.Tap("FanRanking");
        var rows = YRankListManager.instace.Source.ItemDataList;
        Assert.True(run.Shows("Place1") && run.Shows("Place3"));
        // The podium holds ranks 1 to 3, so the list begins at 4 and reaches 10 before the
        // separator, whose mId is not positive.
        Assert.Equal(Enumerable.Range(4, 7), rows.TakeWhile(row => row.mId > 0).Select(row => row.mId));
        // Skips the separator; the seven rows after it are the club's surroundings and must have
        // consecutive ranks.
        var around = rows.SkipWhile(row => row.mId > 0).Skip(1).ToList();
        Assert.Equal(7, around.Count);
        Assert.Equal("900", around.Single(row => row.data!.IsOwn).data!.Score);
        Assert.Equal(Enumerable.Range(around[0].mId, 7), around.Select(row => row.mId));
    }
}

/// <summary>
/// The wording changes at 28,800 seconds: eight hours are still told as 0 days and 8 hours, one
/// second less as 7 hours and 59 minutes. 90,000 seconds are a day of 86,400 and an hour of 3,600.
/// A time already past keeps its sign in the minutes.
/// </summary>
public sealed class SeasonClockTests
{
    [Theory]
    [InlineData(90_000, "1 روز و 1 ساعت")]
    [InlineData(28_800, "0 روز و 8 ساعت")]
    [InlineData(28_799, "7 ساعت و 59 دقیقه")]
    [InlineData(-60, "0 ساعت و -1 دقیقه")]
    public void The_board_tells_the_time_left_of_the_week_in_days_or_in_its_last_hours_to_the_minute(
        int seconds,
        string told
    ) => Assert.Equal(told, RankingPopup.TimeLeft(seconds));
}
