using Kolvane.Engine.Timing;

namespace Kolvane.Engine.Scenes;

/// <summary>
/// Anything the world calls back: a <see cref="Node"/>, or a <see cref="Component"/> on one. It awakes when it joins
/// the world (also under an inactive parent), is enabled, and starts before its first step.
/// </summary>
public abstract class Behaviour
{
    private bool wasActive;

    /// <summary>While false, the steps stop. Timers, routines and contacts go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    public bool IsAwake { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>In the world, with neither its object nor any ancestor switched off.</summary>
    public abstract bool ActiveInWorld { get; }

    /// <summary>Active in the world and enabled: it gets its steps.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    // Timers and routines remember these counts and end when they have moved on.
    internal int TimerEpoch { get; private set; }
    internal int RoutineEpoch { get; private set; }

    protected static World World => World.Current;

    /// <summary>Seconds that the running step covers: the frame's, or the fixed step's.</summary>
    protected static float DeltaTime => World.Clock.DeltaTime;

    /// <summary>Runs the action once, after the given seconds.</summary>
    public void After(float seconds, Action action) => World.Timers.Add(this, action, seconds, interval: 0);

    /// <summary>Runs the action after <paramref name="first"/> seconds and then at every interval.</summary>
    public void Every(float interval, Action action, float first) => World.Timers.Add(this, action, first, interval);

    public bool HasTimer(Action action) => World.Timers.Contains(this, action);

    public void CancelTimer(Action action) => World.Timers.Cancel(this, action);

    public void CancelTimers() => TimerEpoch++;

    /// <summary>Runs a routine up to its first wait now, and on from there once a frame.</summary>
    public void StartRoutine(IEnumerator<Wait> routine) => World.Routines.Start(this, routine);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Removes this from the world at the end of the frame.</summary>
    public void Destroy() => World.DestroyLater(this);

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Makes this the <see cref="Published{T}"/> instance of its type until it is destroyed.</summary>
    protected static void Publish<T>(T self)
        where T : Behaviour => Published<T>.Set(self);

    internal void Wake()
    {
        if (IsAwake)
            return;
        IsAwake = true;
        World.Steps.Enrol(this);
        Call(Callback.Awake);
    }

    /// <summary>Catches up with a change of <see cref="Enabled"/> or <see cref="ActiveInWorld"/>.</summary>
    internal void Refresh()
    {
        var active = IsAwake && !IsDestroyed && ActiveInWorld;
        if (wasActive && !active)
        {
            EndPendingWork();
            OnLeftView();
        }
        wasActive = active;

        if (IsRunning == (active && Enabled))
            return;
        IsRunning = !IsRunning;
        if (IsRunning && !HasStarted)
            World.Steps.StartSoon(this);
        Call(IsRunning ? Callback.Enable : Callback.Disable);
    }

    internal void StartOnce()
    {
        if (HasStarted || !IsRunning)
            return;
        HasStarted = true;
        Call(Callback.Start);
    }

    /// <summary>Takes this off its parent and ends it.</summary>
    internal abstract void Remove();

    /// <summary>It was hidden or destroyed, so what it kept for drawing can go.</summary>
    internal virtual void OnLeftView() { }

    internal virtual void End()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        EndPendingWork();
        if (IsAwake)
            Call(Callback.Destroy);
    }

    internal (bool Fixed, bool Frame) DeclaredSteps() => (IsOverridden(FixedUpdate), IsOverridden(Update));

    internal void Call(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception error)
        {
            World.Report(error);
        }
    }

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.Awake:
                Awake();
                break;
            case Callback.Enable:
                OnEnable();
                break;
            case Callback.Start:
                Start();
                break;
            case Callback.FixedStep:
                FixedUpdate();
                break;
            case Callback.FrameStep:
                Update();
                break;
            case Callback.Disable:
                OnDisable();
                break;
            case Callback.Destroy:
                OnDestroy();
                break;
        }
    }

    private void EndPendingWork()
    {
        CancelTimers();
        StopRoutines();
    }

    private static bool IsOverridden(Action step) => step.Method.DeclaringType != typeof(Behaviour);
}

internal enum Callback
{
    Awake,
    Enable,
    Start,
    FixedStep,
    FrameStep,
    Disable,
    Destroy,
}
