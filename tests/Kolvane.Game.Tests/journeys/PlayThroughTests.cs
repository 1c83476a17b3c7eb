/*
 * Plays a new club through the tutorial and then the chain of tasks, once for each of three seeds.
 * TutorialTests brings the run to the end of the tutorial, a Journey takes over the same run with
 * a limit of days, and the asserts check its match count and the state it leaves behind.
 */
using Kolvane.Game.Tests.Tutorial;
using Kolvane.Game.Tutorial;

namespace Kolvane.Game.Tests.Journeys;

public sealed class PlayThroughTests
{
    /// <summary>Well over what it takes now, so that a task which turns into a wall fails the test.</summary>
    private const int MostDays = 30;

    private const int MostMatches = 150;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_new_player_finishes_the_tutorial_and_every_task_by_tapping_and_letting_days_pass(int seed)
    {
        using var run = TutorialTests.NewClub(seed);
        TutorialTests.FollowTo(run, NewHelpManager.Finished);

        var journey = new Journey(run);
        journey.FinishTheChain(MostDays);

        // Written before the asserts, so that the figures can be read also when one of them fails.
        TestContext.Current.TestOutputHelper?.WriteLine(
            $"{journey.Days:0.0} days, {journey.Matches} matches, {journey.Drills} drills, "
                + $"{journey.Waits} waits, {journey.OwnMoves} moves of his own; coins by day: "
                + string.Join(" ", journey.CoinsByDay)
        );
        var club = run.Club;
        Assert.Equal((Journey.ChainEnded, Journey.ClubName), (club.TaskStep, club.Name));
        Assert.True(journey.Matches <= MostMatches, $"{journey.Matches} matches:\n{journey}");
        Assert.False(TaskManager.instace.Card.ActiveInWorld || TaskManager.instace.TaskPointer.ActiveInWorld);
    }
}
