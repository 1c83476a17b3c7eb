/*
 * Checks in what order the world calls components, input, timers, routines and tweens, and how it
 * copes with failures and stalls. Probe writes a word to the shared list for each callback it
 * receives; the tests advance the world and compare the list through Expect. Expect empties the
 * list too, so each expectation covers only what happened since the one before.
 */
using Kolvane.Engine.Input;
using Kolvane.Engine.Scenes;
using Kolvane.Engine.Timing;
using Kolvane.Engine.Ui;

namespace Kolvane.Engine.Tests.Scenes;

public sealed class LifeCycleTests : Stage
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_component_awakes_at_once_and_starts_before_its_first_step()
    {
        var probe = World.Root.Attach(new Probe(calls));
        Expect("awake", "enable");

        Run();
        Expect("start", "fixed", "frame");

        // Destruction waits: the probe stays published and still takes the next frame's steps
        // before it is disabled and destroyed.
        probe.Destroy();
        Assert.Same(probe, Published<Probe>.OrNull);
        Run();
        Expect("fixed", "frame", "disable", "destroy");
        Assert.Null(Published<Probe>.OrNull);
    }

    [Fact]
    public void Under_an_inactive_root_it_awakes_but_waits_with_the_rest()
    {
        var root = World.Root.Add(
            new Node { Active = false, Children = [new Node { Components = [new Probe(calls)] }] }
        );
        Run();
        Expect("awake");

        root.Active = true;
        Run();
        root.Active = false;
        Run();
        root.Active = true;
        Run();
        // Nothing is recorded for the frame spent inactive but "disable", and the second
        // activation brings "enable" without another "start".
        Expect("enable", "start", "fixed", "frame", "disable", "enable", "fixed", "frame");
    }

    [Fact]
    public void A_frame_runs_input_then_steps_then_timers_routines_and_tweens()
    {
        World.Root.Attach(new Probe(calls));
        var button = Show(new Button(() => calls.Add("tap")) { Both = Length.Fill });
        Send(new PointerDown(1, Vector2.One));
        // Tween, routine and timer are set up in the reverse of the expected order, so the result
        // must come from the frame and not from the order of registration.
        button.FadeTo(0, 0).OnComplete(() => calls.Add("tween"));
        button.StartRoutine(Routine());
        button.After(0, () => calls.Add("timer"));
        calls.Clear();

        Send(new PointerUp(1, Vector2.One));

        Expect("tap", "fixed", "frame", "timer", "routine", "tween");

        IEnumerator<Wait> Routine()
        {
            yield return Wait.NextFrame;
            calls.Add("routine");
        }
    }

    /// <summary>
    /// One second gives 50 steps, or 0.02 seconds each, at 144 frames as at 30. A single frame of
    /// 60 seconds would need 3000 steps but is held to 12.
    /// </summary>
    [Theory]
    [InlineData(1 / 144f, 144, 50)]
    [InlineData(1 / 30f, 30, 50)]
    [InlineData(60f, 1, 12)]
    public void Fixed_steps_follow_the_time_but_do_not_chase_a_stall(float frame, int frames, int steps)
    {
        World.Root.Attach(new Probe(calls));
        for (var i = 0; i < frames; i++)
            World.Step(frame);

        Assert.Equal(steps, calls.Count(call => call == "fixed"));
    }

    [Fact]
    public void The_old_scene_ends_before_the_new_one_awakes()
    {
        World.LoadScene(() => new Node { Components = [new Probe(calls)] });
        Run();
        calls.Clear();

        World.LoadScene(() => new Node { Components = [new Probe(calls)] });
        Run();

        // The old probe still gets the frame in which the change happens. The new one is awake and
        // started by its end, but takes no step yet.
        Expect("fixed", "frame", "disable", "destroy", "awake", "enable", "start");
        // The end of the old probe must not clear the place that the new one has published itself
        // in.
        Assert.Same(World.Scene, Published<Probe>.Instance.Node);
    }

    [Fact]
    public void An_exception_ends_its_own_callback_alone()
    {
        var broken = Show(new BrokenButton { Both = Length.Fill });
        World.Root.Attach(new Probe(calls));
        broken.After(0, () => throw new InvalidOperationException("timer"));
        // Stands behind the timer that throws, to show that the rest of the queue still runs.
        broken.After(0, () => calls.Add("timer"));
        broken.TweenValue(0, 1, 1, _ => throw new InvalidOperationException("tween"));
        broken.StartRoutine(Routine());
        calls.Clear();

        Touch(Vector2.One);

        // Repeats are dropped, since the button's step fails anew in each frame, and sorting takes
        // the order of failures out of the comparison.
        Assert.Equal(
            ["hover", "routine", "step", "tap", "timer", "tween"],
            Failures.Select(e => e.Message).Distinct().Order()
        );
        // The tween would last longer than the touch, so a single failure shows that it is dropped
        // once it has thrown.
        Assert.Single(Failures, failure => failure.Message == "tween");
        Expect("start", "fixed", "frame", "timer", "fixed", "frame");
        Failures.Clear();

        static IEnumerator<Wait> Routine()
        {
            yield return Wait.NextFrame;
            throw new InvalidOperationException("routine");
        }
    }

    [Fact]
    public void A_quiet_frame_allocates_nothing()
    {
        var list = Show(new ScrollView(new Column { Children = [new Label("سلام"), new Button { Both = 900 }] }));
        list.Every(0.1f, () => { }, first: 0);
        list.FadeTo(0.5f, 1).Swinging();
        list.StartRoutine(Routine());
        Send(new PointerMove(Pointer.Mouse, list.CanvasCenter));
        // Lets first-time work and its allocations pass before measuring, with a timer, a tween, a
        // routine and a hovering pointer already under way.
        Run(1);

        // The counter covers this thread only, so other threads cannot disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        static IEnumerator<Wait> Routine()
        {
            while (true)
                yield return Wait.Seconds(0.1f);
        }
    }

    private void Expect(params string[] expected)
    {
        Assert.Equal(expected, calls);
        calls.Clear();
    }

    /// <summary>
    /// Records each life cycle callback by name, and publishes itself on awaking so that tests can
    /// see when the published instance changes.
    /// </summary>
    private sealed class Probe(List<string> calls) : Component
    {
        protected override void Awake()
        {
            Publish(this);
            calls.Add("awake");
        }

        protected override void OnEnable() => calls.Add("enable");

        protected override void Start() => calls.Add("start");

        protected override void FixedUpdate() => calls.Add("fixed");

        protected override void Update() => calls.Add("frame");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }

    /// <summary>
    /// Fails in its click handler, its step and its hover callback, each with a message that tells
    /// them apart.
    /// </summary>
    private sealed class BrokenButton() : Button(() => throw new InvalidOperationException("tap"))
    {
        protected override void Update() => throw new InvalidOperationException("step");

        protected override void OnHover(bool over) => throw new InvalidOperationException("hover");
    }
}
