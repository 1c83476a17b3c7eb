namespace Kolvane.Game.Match.Drills;

/// <summary>Runs the four daily drills on the match's pitch.</summary>
public sealed partial class DailyTrainManager : Node
{
    public static DailyTrainManager instance => Published<DailyTrainManager>.Instance;

    /// <summary>The controller while a drill runs, and none otherwise.</summary>
    public static DailyTrainManager? Running =>
        Published<DailyTrainManager>.OrNull is { inTrain: true } drill ? drill : null;

    public bool inTrain { get; private set; }

    /// <summary>What the running drill does after a goal.</summary>
    public Action? goalfunc { get; private set; }

    /// <summary>The ball or a footballer has left the pitch.</summary>
    public void Reset_Train() { }

    public void ShowTrainGuide() { }

    /// <summary>The user is at the controls.</summary>
    public void HideGuides() { }

    /// <summary>The drill's time has run out.</summary>
    public void Tark() { }

    protected override void Awake() => Publish(this);
}
