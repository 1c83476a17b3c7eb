/*
 * Enrolling sorts a behaviour into the fixed or frame list, or both, by the steps its type
 * declares. A separate queue holds those yet to start, and each run drains it before calling any
 * step. World drops destroyed behaviours between runs, so no list shrinks under a running loop.
 */
namespace Kolvane.Engine.Scenes;

/// <summary>Who gets which step. Only behaviours that override a step are listed for it, in the order they awoke.</summary>
internal sealed class StepLists
{
    private readonly Dictionary<Type, (bool Fixed, bool Frame)> declared = [];
    private readonly List<Behaviour> fixedSteps = [];
    private readonly List<Behaviour> frameSteps = [];
    private readonly Queue<Behaviour> unstarted = [];

    public void Enrol(Behaviour behaviour)
    {
        // DeclaredSteps is asked once per concrete type; later instances reuse the answer.
        if (!declared.TryGetValue(behaviour.GetType(), out var steps))
            declared[behaviour.GetType()] = steps = behaviour.DeclaredSteps();
        if (steps.Fixed)
            fixedSteps.Add(behaviour);
        if (steps.Frame)
            frameSteps.Add(behaviour);
    }

    public void StartSoon(Behaviour behaviour) => unstarted.Enqueue(behaviour);

    public void StartNewcomers()
    {
        while (unstarted.TryDequeue(out var behaviour))
            behaviour.StartOnce();
    }

    public void RunFixedStep() => Run(fixedSteps, Callback.FixedStep);

    public void RunFrameStep() => Run(frameSteps, Callback.FrameStep);

    public void DropDestroyed()
    {
        fixedSteps.RemoveAll(behaviour => behaviour.IsDestroyed);
        frameSteps.RemoveAll(behaviour => behaviour.IsDestroyed);
    }

    private void Run(List<Behaviour> behaviours, Callback step)
    {
        StartNewcomers();
        // An index, unlike foreach, tolerates a callback that enrols others; those not yet started
        // are passed over.
        for (var i = 0; i < behaviours.Count; i++)
            if (behaviours[i] is { IsRunning: true, HasStarted: true } behaviour)
                behaviour.Call(step);
    }
}
