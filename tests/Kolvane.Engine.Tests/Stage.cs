using Kolvane.Engine.Input;
using Kolvane.Engine.Platform;
using Kolvane.Engine.Scenes;
using Kolvane.Engine.Timing;
using Kolvane.Engine.Ui;
using Microsoft.Extensions.Logging.Abstractions;

namespace Kolvane.Engine.Tests;

/// <summary>The base of tests that need a world with no game in it. A failure that they leave unread fails them.</summary>
public abstract class Stage : IDisposable
{
    protected Stage()
    {
        World = new World(
            new Services
            {
                Log = NullLogger.Instance,
                DeviceClock = TimeProvider.System,
                Device = new Device("id", "model", "system"),
                Network = new HttpNetwork(new HttpClient(), () => Reachability.NotReachable),
                Shell = new BareShell(),
                Store = new KeyValueStore(),
                Notifications = new Notifications(new KeyValueStore()),
                DataFolder = "",
            },
            seed: 1
        );
        World.Failed += Failures.Add;
        Canvas = World.Root.Add(new Canvas("Canvas", order: 0));
    }

    protected World World { get; }
    protected Canvas Canvas { get; }
    protected List<Exception> Failures { get; } = [];

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Failures);
    }

    /// <summary>Runs frames of one fixed step each.</summary>
    protected void Run(float seconds = Clock.FixedStep)
    {
        for (var i = 0; i < MathF.Round(seconds / Clock.FixedStep); i++)
            World.Step(Clock.FixedStep);
    }

    protected T Show<T>(T element)
        where T : Element
    {
        Canvas.Add(element);
        Run();
        return element;
    }

    /// <summary>Posts the events all at once and runs until they are handled.</summary>
    protected void Send(params InputEvent[] events)
    {
        foreach (var happening in events)
            World.Input.Post(happening);
        while (!World.Input.IsIdle)
            Run();
    }

    /// <summary>Presses at the first point, moves through the others and lets go at the last.</summary>
    protected void Touch(params Vector2[] path) =>
        Send([
            new PointerDown(Pointer.Mouse, path[0]),
            .. path[1..].Select(point => new PointerMove(Pointer.Mouse, point)),
            new PointerUp(Pointer.Mouse, path[^1]),
        ]);

    private sealed class BareShell : IShell
    {
        public string Clipboard { get; set; } = "";

        public void OpenInBrowser(string address) { }

        public void KeepScreenAwake() { }

        public void Quit() { }
    }
}
