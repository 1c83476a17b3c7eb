using Kolvane.Engine.Ui;
using Kolvane.Testing;
using Kolvane.Testing.Match;

namespace Kolvane.Game.Tests.Ui.Kit;

/// <summary>A club's name may be fourteen of the widest letters: each place that shows it has the room for them.</summary>
public sealed class LongNameTests
{
    private const string Longest = "WWWWWWWWWWWWWW";

    [Fact]
    public void The_longest_club_name_fits_on_the_home_plate_the_weekly_ranking_and_the_scoreboard()
    {
        using var run = GameRun.AtHome(club => (club.Name, club.WeeklyScore) = (Longest, 24));
        AssertNameFits(run, "at home");
        run.Tap("Ranking");
        run.Wait(1);
        AssertNameFits(run, "in the ranking");
        run.Tap("Back");
        run.StartMatch();
        AssertNameFits(run, "in a match");
    }

    private static void AssertNameFits(GameRun run, string where)
    {
        var names = run.All<Label>().Where(label => label.Text == Longest && label.ActiveInWorld).ToList();
        Assert.NotEmpty(names);
        Assert.All(names, name => Assert.False(name.Layout.Overflows, $"{name} overflows {where}"));
    }
}
