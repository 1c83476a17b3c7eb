/*
 * Keeps timers as structs in one list, which Run walks in order, calling what is due and removing
 * dead entries only at the end. An entry dies when Cancel or its last run sets Ended, or when its
 * owner's TimerEpoch no longer equals the number stored by Add, which ends that owner's earlier
 * timers together.
 */
using System.Runtime.InteropServices;

namespace Kolvane.Engine.Timing;

/// <summary>All pending timers, run in the order in which they were set. Setting one allocates nothing.</summary>
internal sealed class Timers(Clock clock)
{
    private readonly List<Entry> entries = [];

    public void Add(Behaviour owner, Action action, float first, float interval)
    {
        if (!owner.IsDestroyed)
            entries.Add(new Entry(owner, owner.TimerEpoch, action, interval) { Due = clock.Now + first });
    }

    public bool Contains(Behaviour owner, Action action)
    {
        foreach (var entry in entries)
            if (entry.Matches(owner, action))
                return true;
        return false;
    }

    public void Cancel(Behaviour owner, Action action)
    {
        foreach (ref var entry in CollectionsMarshal.AsSpan(entries))
            if (entry.Matches(owner, action))
                entry.Ended = true;
    }

    public void Run()
    {
        // Timers set by a callback wait for the next frame, even with no delay.
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            ref var entry = ref CollectionsMarshal.AsSpan(entries)[i];
            if (!clock.HasReached(entry.Due) || !entry.IsLive)
                continue;
            // Both writes come before the callback: it may add a timer and so move the list's
            // storage away from this reference, and its own Cancel must have the last word.
            // Stepping from the old due time keeps the rhythm: due at 1 with interval 0.5, run at
            // 1.2, next due at 1.5.
            entry.Due += entry.Interval;
            entry.Ended = entry.Interval <= 0;
            World.Current.Guard(entry.Action);
        }
        entries.RemoveAll(entry => !entry.IsLive);
    }

    private record struct Entry(Behaviour Owner, int Epoch, Action Action, float Interval)
    {
        public double Due { get; set; }
        public bool Ended { get; set; }
        public readonly bool IsLive => !Ended && Epoch == Owner.TimerEpoch;

        public readonly bool Matches(Behaviour owner, Action action) => Owner == owner && IsLive && Action == action;
    }
}
