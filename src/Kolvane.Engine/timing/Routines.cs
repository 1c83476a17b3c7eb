/*
 * Runs iterator-based routines, each yielding a Wait that says when to go on. Start runs the first
 * step at once, inside the caller; Run later resumes those that are ready and then drops the dead
 * ones.
 */
namespace Kolvane.Engine.Timing;

/// <summary>The resumable routines under way.</summary>
internal sealed class Routines(Clock clock)
{
    private readonly List<Routine> routines = [];

    public void Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        if (owner.IsDestroyed)
            return;
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Resume(clock, first: true);
    }

    public void Run()
    {
        // A resumed step may call Start and lengthen the list, so Count is read anew and removal
        // waits until after the loop.
        for (var i = 0; i < routines.Count; i++)
            routines[i].Resume(clock, first: false);
        routines.RemoveAll(routine => !routine.IsLive);
    }

    private sealed class Routine(Behaviour owner, IEnumerator<Wait> steps)
    {
        /// <summary>
        /// A change in the owner's epoch ends this routine without touching it.
        /// </summary>
        private readonly int epoch = owner.RoutineEpoch;
        private long pausedInFrame;
        private double due;
        private bool ended;

        public bool IsLive => !ended && epoch == owner.RoutineEpoch;

        public void Resume(Clock clock, bool first)
        {
            try
            {
                // The first step has no Wait to check yet.
                if (!first && !IsReady(clock))
                    return;
                ended = !steps.MoveNext();
                pausedInFrame = clock.Frame;
                due = clock.Now + steps.Current.Duration;
            }
            catch (Exception error)
            {
                ended = true;
                World.Current.Report(error);
            }
        }

        /// <summary>
        /// Even a zero wait lasts until the next frame. A null Condition counts as met.
        /// </summary>
        private bool IsReady(Clock clock) =>
            IsLive
            && clock.Frame > pausedInFrame
            && clock.HasReached(due)
            && steps.Current.Condition?.Invoke() != false;
    }
}
