/*
 * Follows the weekly ranking of one registered club among the computer clubs. Scores are written
 * straight into the club and the clock is moved to another point of the week, after which the rank
 * is asked for again. The clock starts on a Monday, so five days lead past the week's end and into
 * its settlement.
 */
using Kolvane.Server.Core;
using Kolvane.Testing;

namespace Kolvane.Server.Tests.Rankings;

public sealed class RankingsTests : IDisposable
{
    private readonly ServerRig server = new();
    private readonly string device;

    public RankingsTests() => device = server.Register();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Asks the server anew on each use. It needs a club that has a rank, as the empty answer for a
    /// score of nought would not parse.
    /// </summary>
    private int Rank => int.Parse(server.PostTo(Scripts.Ranking, device, "jetrr")!.ToString(), null);

    [Fact]
    public void The_computer_clubs_gather_their_scores_through_the_week_and_a_keen_club_can_reach_a_prize()
    {
        server.Edit(device, club => club.WeeklyScore = 100);
        var monday = Rank;
        server.Clock.Advance(TimeSpan.FromDays(4));
        var friday = Rank;

        Assert.InRange(monday, 1, 60);
        // The club's 100 points stand still while the others gain, so it must lose at least 20
        // places.
        Assert.InRange(friday, monday + 20, 320);
        var board = server.PostTo(Scripts.Ranking, device, "jetallrr")!;
        Assert.Equal(10, board["r1t10"]!.AsArray().Count);
        Assert.StartsWith($"100:{server.Read(device).Id}:", (string?)board["3u3"]![3]);

        // Ten wins a day, at three points each, take a club among the ten places that a week's end pays.
        server.Clock.Advance(TimeSpan.FromHours(10));
        server.Edit(device, club => club.WeeklyScore = 7 * 10 * 3);
        Assert.InRange(Rank, 1, 10);
        // Three wins a day make 63 points against 210 for ten, too few for a prize.
        server.Edit(device, club => club.WeeklyScore = 7 * 3 * 3);
        Assert.InRange(Rank, 11, 320);
    }

    [Fact]
    public void The_end_of_a_week_pays_its_prize_once_and_starts_the_next_week_at_nought()
    {
        server.Edit(device, club => club.WeeklyScore = 5000);
        Assert.Equal(1, Rank);
        var before = server.Read(device);

        server.Clock.Advance(TimeSpan.FromDays(5));
        // No command is sent after the clock moves, so a plain read must already show the week
        // settled.
        var after = server.Read(device);
        Assert.Equal(0, after.WeeklyScore);
        Assert.True(after.Team.Cards.Count > before.Team.Cards.Count || after.Coins > before.Coins);
        Assert.Contains(after.News, news => news.Contains("رتبه 1", StringComparison.Ordinal));

        server.Clock.Advance(TimeSpan.FromDays(7));
        var later = server.Read(device);
        // The second week ended with no points, so neither a new prize nor the old one again may
        // be paid.
        Assert.Equal(
            (after.Coins, after.Diamonds, after.Team.Cards.Count),
            (later.Coins, later.Diamonds, later.Team.Cards.Count)
        );
        Assert.Equal("", server.PostTo(Scripts.Ranking, device, "jetrr")!.ToString());
    }
}
