using Kolvane.Engine.Input;
using Kolvane.Engine.Platform;
using Kolvane.Engine.Sound;
using Kolvane.Engine.Space;
using Kolvane.Engine.Space.Physics;
using Kolvane.Engine.Timing;
using Kolvane.Engine.Ui;
using Microsoft.Extensions.Logging;

namespace Kolvane.Engine.Scenes;

/// <summary>
/// One run of a game: the scene tree, its clock and its input. The host calls <see cref="Step"/> once a frame and
/// draws afterwards. A process holds one world at a time.
/// </summary>
public sealed class World : IDisposable
{
    private static World? current;

    private readonly Queue<Behaviour> doomed = [];
    private Func<Node>? nextScene;
    private string? lastError;

    public World(Services services, int seed)
    {
        if (current is not null)
            throw new InvalidOperationException("Another world is still running.");
        current = this;
        Services = services;
        Random = new Dice(seed);
        Cosmetic = new Dice(~seed);
        Timers = new Timers(Clock);
        Routines = new Routines(Clock);
        Input = new InputSystem(Screen, Clock);
        Root.Enter();
    }

    /// <summary>Raised for every exception that ended a callback, after it was logged.</summary>
    public event Action<Exception>? Failed;

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public Services Services { get; }
    public ILogger Log => Services.Log;
    public Clock Clock { get; } = new();
    public Screen Screen { get; } = new();
    public InputSystem Input { get; }
    public SpaceView View { get; } = new();
    public PhysicsSpace Physics { get; } = new();
    public Mixer Mixer { get; } = new();

    /// <summary>Chance that decides something.</summary>
    public Dice Random { get; }

    /// <summary>Chance that only shows, kept apart so that it cannot change a seeded match.</summary>
    public Dice Cosmetic { get; }

    /// <summary>Holds the scene and, beside it, the objects that outlive scenes.</summary>
    public Node Root { get; } = new();

    public Node? Scene { get; private set; }

    internal StepLists Steps { get; } = new();
    internal Timers Timers { get; }
    internal Routines Routines { get; }
    internal Tweens Tweens { get; } = new();

    /// <summary>Replaces the scene at the end of the frame.</summary>
    public void LoadScene(Func<Node> build) => nextScene = build;

    /// <summary>Runs one frame that covers the given seconds.</summary>
    public void Step(float seconds)
    {
        Clock.BeginFrame(seconds);
        Input.BeginFrame();
        while (Clock.TryBeginFixedStep())
            RunFixedStep();
        Steps.RunFrameStep();
        Timers.Run();
        Routines.Run();
        Tweens.Run(Clock.DeltaTime);
        EndFrame();
    }

    /// <summary>Runs a callback so that an exception ends it alone.</summary>
    public void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    public void Report(Exception error)
    {
        // A step that fails does so in every frame; once is enough for the log.
        if (error.Message != lastError)
            Log.LogError(error, "A callback failed");
        lastError = error.Message;
        Failed?.Invoke(error);
    }

    public void Dispose()
    {
        if (current != this)
            return;
        Root.End();
        Services.Store.Flush();
        Services.Notifications.Store.Flush();
        current = null;
    }

    internal void DestroyLater(Behaviour behaviour) => doomed.Enqueue(behaviour);

    private void RunFixedStep()
    {
        Steps.RunFixedStep();
        Physics.RaiseContacts();
        Input.EndFixedStep();
        Clock.EndFixedStep();
    }

    private void EndFrame()
    {
        if (nextScene is not null)
            Guard(SwapScene);
        // What was made in this frame starts before it is first drawn, and may destroy things as it does.
        do
        {
            RemoveDoomed();
            Steps.StartNewcomers();
        } while (doomed.Count > 0);
        Screen.Layout();
        Services.Store.SaveChanges();
        Services.Notifications.Store.SaveChanges();
    }

    private void SwapScene()
    {
        var build = nextScene;
        nextScene = null;
        Scene?.Destroy();
        RemoveDoomed();
        Scene = build?.Invoke();
        if (Scene is not null)
            Root.Add(Scene);
    }

    private void RemoveDoomed()
    {
        if (doomed.Count == 0)
            return;
        while (doomed.TryDequeue(out var behaviour))
            behaviour.Remove();
        Steps.DropDestroyed();
    }
}
