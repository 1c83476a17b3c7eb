/*
 * Plays whole series of matches between teams of given power and holds the resulting figures to
 * wide ranges.
 */
using Kolvane.Testing.Match;

namespace Kolvane.Game.Tests.Match.Controller;

/// <summary>Guards the tuning, loosely: the <c>simulate</c> tool gives the exact figures.</summary>
public sealed class BalanceTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(90)]
    public void Equal_teams_play_something_like_football(int power)
    {
        var figures = Play(49, power, power);
        Assert.InRange(figures.GoalsPerMatch, 2, 4);
        Assert.InRange(figures.SaveShare, 0.25, 0.7);
        Assert.InRange(figures.LongestStallSeconds, 0, 8);
    }

    [Fact]
    public void The_stronger_team_mostly_wins_and_a_seed_repeats_it_exactly()
    {
        var figures = Play(14, 60, 75);
        // Away wins must reach half of the matches and also twice the home wins: with 0.3 at home,
        // at least 0.6 is needed.
        Assert.InRange(figures.AwayWins, Math.Max(0.5, 2 * figures.HomeWins), 1);
        Assert.Equal(figures, Play(14, 60, 75));
    }

    private static MatchFigures Play(int matches, int home, int away)
    {
        using var run = new PitchRun();
        // Each call starts a new run from the same default seed. The speed figure depends on the
        // machine, so it is zeroed to let two results compare equal.
        return Simulation.Play(run, matches, home, away) with { TimesRealTime = 0 };
    }
}
