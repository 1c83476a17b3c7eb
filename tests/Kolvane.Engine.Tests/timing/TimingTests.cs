/*
 * Checks the engine's timers, routines and tweens by advancing a staged world with Run and
 * comparing counts and values. The constructor puts one shared owner element on the stage, and
 * callbacks add to the once and repeats counters. xUnit builds a new instance for each test, so
 * both counters start at zero.
 */
using Kolvane.Engine.Scenes;
using Kolvane.Engine.Timing;
using Kolvane.Engine.Ui;

namespace Kolvane.Engine.Tests.Timing;

public sealed class TimingTests : Stage
{
    private readonly Element owner;
    private int once;
    private int repeats;

    public TimingTests() => owner = Show(new Element());

    [Fact]
    public void Timers_fire_on_time_and_a_repeating_one_does_not_drift()
    {
        owner.After(1, CountOnce);
        // Repeats fall at 0.5, 0.75 and 1 second, so two have fired by 0.98. The next 99 seconds
        // add 99 * 4 = 396, giving 399; a drifting timer would miss some.
        owner.Every(0.25f, CountRepeat, first: 0.5f);

        Run(0.98f);
        Assert.Equal((0, 2), (once, repeats));
        Run();
        Assert.Equal((1, 3), (once, repeats));
        Run(99);
        Assert.Equal((1, 399), (once, repeats));
    }

    [Fact]
    public void Timers_are_cancelled_singly_or_all_at_once_even_by_a_timer()
    {
        owner.After(1, CountOnce);
        owner.Every(1, CountRepeat, first: 1);
        owner.CancelTimer(CountOnce);
        Assert.False(owner.HasTimer(CountOnce));
        // Falls due together with the CountOnce set below, which must still not fire; the repeat
        // has counted at 1 and 2 by then.
        owner.After(2, owner.CancelTimers);
        owner.After(2, CountOnce);

        Run(5);

        Assert.Equal((0, 2), (once, repeats));
    }

    [Fact]
    public void Deactivating_ends_timers_and_routines_but_disabling_does_not()
    {
        var child = owner.Add(new Node());
        child.Every(1, CountRepeat, first: 1);
        child.StartRoutine(CountEverySecond());
        child.Enabled = false;
        Run(2);
        Assert.Equal((2, 2), (once, repeats));

        owner.Active = false;
        owner.Active = true;
        Run(2);

        Assert.Equal((2, 2), (once, repeats));

        IEnumerator<Wait> CountEverySecond()
        {
            // The increment runs only when the routine resumes, so once counts finished waits.
            for (; ; once++)
                yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_sees_a_task_end_in_a_frame()
    {
        var work = new TaskCompletionSource();
        owner.StartRoutine(Routine());
        Assert.Equal(1, once);

        Run(1);
        // Ending the task does not resume the routine by itself; the next frame does.
        work.SetResult();
        Assert.Equal(1, once);
        Run();
        Assert.Equal(2, once);

        IEnumerator<Wait> Routine()
        {
            once++;
            yield return Wait.For(work.Task);
            once++;
        }
    }

    [Fact]
    public void A_delayed_tween_starts_from_the_value_it_then_finds_and_ends_exactly()
    {
        owner.MoveTo(new(100, 0), 1).Delayed(0.5f).Eased(Ease.OutQuad).OnComplete(CountOnce);
        Run(0.4f);
        // The move starts at 0.5 from 20. Halfway, OutQuad gives 0.75, so X is 20 + 80 * 0.75 =
        // 80.
        owner.Offset = new(20, 0);

        Run(0.6f);
        Assert.Equal(80, owner.Offset.X, 0.01f);
        Run(0.5f);
        Assert.Equal((100, 1), (owner.Offset.X, once));
    }

    [Fact]
    public void Tweens_end_with_their_object_and_do_not_complete()
    {
        var child = owner.Add(new Element());
        child.FadeTo(0, 1).OnComplete(CountOnce);
        Run(0.48f);

        owner.Destroy();
        Run(1);

        Assert.Equal(0.5f, child.Alpha, 0.001f);
        Assert.Equal(0, once);
    }

    private void CountOnce() => once++;

    private void CountRepeat() => repeats++;
}
