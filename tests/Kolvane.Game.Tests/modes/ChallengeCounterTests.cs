/*
 * Checks how much one finished match adds to the counters of daily and weekly challenges. The
 * order matters: the match is started first, then the test replaces the live challenges and clears
 * the counter, and only then finishes the match with a given score. The counter therefore holds
 * just what that match added.
 */
using Kolvane.Game.Core.State;
using Kolvane.Game.Match.Controller;
using Kolvane.Game.Modes;
using Kolvane.Game.Modes.Hub;
using Kolvane.Game.Modes.Versus;
using Kolvane.Testing;
using Kolvane.Testing.Match;

namespace Kolvane.Game.Tests.Modes;

public sealed class ChallengeCounterTests : IDisposable
{
    /// <summary>
    /// A registered league is needed for the rows that play a league match.
    /// </summary>
    private readonly GameRun run = GameRun.AtHome(club => club.RegisteredLeague = 0);

    public void Dispose() => run.Dispose();

    /// <summary>What one match adds to the count of a challenge that is live, a weekly one if it starts with "w".</summary>
    [Theory]
    [InlineData("dwin", 2, MatchKind.Friendly, 2, 1, 0, 1)]
    [InlineData("dwin", 2, MatchKind.Versus, 1, 1, 0, 0)]
    [InlineData("dlose", 1, MatchKind.Versus, 0, 1, 0, 1)]
    [InlineData("dgoals", 2, MatchKind.Versus, 1, 3, 0, 3)]
    [InlineData("dnogoal", 1, MatchKind.League, 0, 0, 0, 10)]
    [InlineData("dligame", 2, MatchKind.League, 0, 2, 0, 1)]
    [InlineData("dligame", 2, MatchKind.Friendly, 3, 0, 0, 0)]
    [InlineData("dfriendlymatch", 3, MatchKind.Friendly, 1, 1, 0, 1)]
    [InlineData("dgoalin1game", 3, MatchKind.Versus, 4, 0, 0, 5)]
    [InlineData("dgoalin1game", 3, MatchKind.Versus, 3, 0, 0, 0)]
    [InlineData("dpassin1game", 20, MatchKind.Versus, 1, 0, 15, 0)]
    [InlineData("dpassin1game", 20, MatchKind.Versus, 1, 0, 25, 26)]
    [InlineData("dwinwithpower", 1, MatchKind.Versus, 2, 0, 0, 10)]
    [InlineData("wligscore", 12, MatchKind.League, 2, 1, 0, 3)]
    [InlineData("wligscore", 12, MatchKind.League, 1, 1, 0, 0)]
    [InlineData("wligscore", 12, MatchKind.Versus, 2, 0, 0, 0)]
    [InlineData("wgameswithoutgoal", 5, MatchKind.League, 0, 0, 0, 1)]
    [InlineData("wgoals", 25, MatchKind.Friendly, 3, 1, 0, 3)]
    [InlineData("wpassingames", 250, MatchKind.Versus, 0, 0, 7, 7)]
    public void A_match_counts_towards_the_challenges_that_it_meets(
        string challenge,
        int target,
        MatchKind kind,
        int scored,
        int conceded,
        int passes,
        int count
    )
    {
        // Weekly challenges share the counter `weekchallnum`, whichever is live, while each daily
        // one counts under its own name.
        var weekly = challenge.StartsWith('w');
        var counter = weekly ? "weekchallnum" : challenge;
        run.StartMatch(kind);
        var hub = GamesManager.instace;
        hub.WeeklyChallname = weekly ? challenge : "";
        // Leaves at most the one challenge under test alive, so no other can add to the count.
        hub.DailyChallengeGoals.Clear();
        if (!weekly)
            hub.DailyChallengeGoals[challenge] = target;
        ZelPlayerPrefs.SetInt(counter, 0);
        // Only the power on the boards tells the end of the match which side was the stronger.
        KVGameManager.instace.team1.Power.Power = KVGameManager.instace.team2.Power.Power + 1;

        // Passes are reported straight to the mode, which gives an exact number. In the rows for
        // one match, 25 passes against a target of 20 store 26 and 15 store nothing; likewise 4
        // goals against 3 store 5, but exactly 3 store nothing.
        for (var pass = 0; pass < passes; pass++)
            manager.instance.Mode.CountPass();
        run.FinishMatch((scored, conceded));

        Assert.Equal(count, ZelPlayerPrefs.GetInt(counter));
    }

    [Fact]
    public void Friendly_wins_and_the_goals_of_the_player_track_count_whatever_the_challenges()
    {
        // The friendly win alone adds to `dailywinz`, while the goals of both matches add to
        // `ownplayer`: 2 + 3 = 5.
        run.PlayMatch(MatchKind.Friendly, score: (2, 0));
        run.PlayMatch(MatchKind.Versus, score: (3, 0));
        Assert.Equal((1, 5), (ZelPlayerPrefs.GetInt("dailywinz"), ZelPlayerPrefs.GetInt("ownplayer")));

        run.StartMatch(MatchKind.Versus);
        // Switched off after the kick-off, so it is the value at the end of the match that
        // decides. The two goals then leave the count at 5.
        ZelPrefs.instace.SetInt("ownp", 0);
        run.FinishMatch((2, 1));
        Assert.Equal(5, ZelPlayerPrefs.GetInt("ownplayer"));
    }
}
