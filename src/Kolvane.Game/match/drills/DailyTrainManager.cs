using Kolvane.Game.Home;
using Kolvane.Game.Match.Controller;
using Kolvane.Game.Modes.Versus;
using Kolvane.Game.Squad.Cards;
using Kolvane.Game.Squad.Formations;
using Kolvane.Game.Squad.Training;

namespace Kolvane.Game.Match.Drills;

/// <summary>Runs the four daily drills on the match's pitch, with the user's best cards.</summary>
public sealed partial class DailyTrainManager : Node
{
    /// <summary>The step of the task chain that asks for a first drill, which is made easier.</summary>
    private const int TrainingTask = -30;

    private const float WhistleDelay = 0.1f;
    private const float FirstAttemptDelay = 0.3f;
    private const float ChecksDelay = 0.5f;
    private const float ReportDelay = 0.5f;

    /// <summary>Seconds after the ball left the pitch in which its leaving again is not heeded.</summary>
    private const float OutOfPlayRest = 2;

    private Drill? drill;
    private DrillOverlay? overlay;
    private bool freset;

    public static DailyTrainManager instance => Published<DailyTrainManager>.Instance;

    /// <summary>The controller while a drill runs, and none otherwise.</summary>
    public static DailyTrainManager? Running =>
        Published<DailyTrainManager>.OrNull is { inTrain: true } drills ? drills : null;

    public bool inTrain => drill is not null;

    /// <summary>The drill being played, 1 to 4.</summary>
    public int TrainNum { get; private set; }

    /// <summary>What the running drill does after a goal.</summary>
    public Action? goalfunc { get; private set; }

    public Drill Drill => drill ?? throw new InvalidOperationException("No drill is running.");

    private static manager Match => manager.instance;
    private static bool InTrainingTask => ZelPrefs.instace.GetInt("task") == TrainingTask;

    /// <summary>What a match shows and a drill does not.</summary>
    private static Node[] UIHides =>
        [Match.players, Match.Hud.Badges, Match.Hud.Scoreboard, Match.Hud.Forfeit, Match.Hud.AIswitchON];

    /// <summary>The ids of the user's outfield cards by power, highest first. Of equal cards, the first counts.</summary>
    public static OrderedDictionary<int, int> getBetters() =>
        new(
            PlayerRecord
                .AllOwned.Where(card => card.Role != PlayerRule.GK)
                .DistinctBy(card => card.Power)
                .OrderByDescending(card => card.Power)
                .Select(card => KeyValuePair.Create(card.Power, card.Id))
        );

    public void StartTrain(int num)
    {
        if (
            inTrain
            || DrillPlan.All.ElementAtOrDefault(num - 1) is not { } plan
            || getBetters() is not { Count: > 0 } best
        )
            return;
        TrainNum = num;
        drill = Match.Add(new Drill(Match, plan, best.Values));
        overlay = Match.Hud.Drill.Add(new DrillOverlay(drill));
        goalfunc = plan.EndsInGoal ? () => Drill.Endtrain[0].enter = true : null;
        TakePitch(plan);
        Drill.LineUp();
        After(WhistleDelay, Whistle);
        After(FirstAttemptDelay, StartAttempt);
        After(ChecksDelay, StartChecks);
    }

    /// <summary>The ball or a footballer has left the pitch.</summary>
    public void Reset_Train()
    {
        if (freset)
            return;
        freset = true;
        // The slalom keeps the hoops that were reached before the ball left the pitch.
        if (Drill.Errortrain.Count > 0)
            Drill.LineUp();
        else
            StartAttempt();
        After(OutOfPlayRest, () => freset = false);
    }

    public void ShowTrainGuide() => overlay?.UIGuides.Active = true;

    /// <summary>The user is at the controls.</summary>
    public void HideGuides() => overlay?.UIGuides.Active = false;

    /// <summary>The drill has succeeded.</summary>
    public void END()
    {
        After(ReportDelay, LeaveForPopup().Train4end);
        Toast.Good("آفرین ، تمرین با موفقیت انجام شد");
    }

    /// <summary>The drill's time has run out.</summary>
    public void Tark()
    {
        if (InTrainingTask && ZelPrefs.instace.Gconf["easyftrain"].Int == 1)
        {
            END();
            return;
        }
        LeaveForPopup();
        Toast.Bad("تمرین موفقیت آمیز نبود");
    }

    protected override void Awake() => Publish(this);

    private static void ShowPitch(bool shown)
    {
        HomeManager.instace.OpenPage(shown ? "gaming" : "home");
        KVGameManager.instace.ShowPitch(shown);
    }

    private void TakePitch(DrillPlan plan)
    {
        var hud = Match.Hud;
        foreach (
            var hidden in (Node[])[.. UIHides, hud.AIswitchOFF, hud.TransJoystick, hud.TransJoystick2, hud.ChansePop]
        )
            hidden.Active = false;
        (Match.joystick.Active, Match.dot.Active) = (plan.Steers, plan.Kicks);
        Match.playerslist = [.. Drill.TrainPlayers];
        Match.time = hud.timer.Seconds = ZelPrefs.instace.Gconf[$"train{TrainNum}t"].Int;
        (Match.AIPLAY, Match.endgame, Match.Training) = (false, false, true);
        ShowPitch(true);
    }

    // The chance start knows nothing of the drill's camera or of who has the ball, so the line-up follows it at once.
    private void Whistle()
    {
        Match.reset(World.Random.Range(1, 3));
        Drill.LineUp();
    }

    /// <summary>Lines the drill up afresh, with none of its targets reached.</summary>
    private void StartAttempt()
    {
        Drill.LineUp();
        Drill.ClearTriggers();
    }

    private NewTrainingPopup LeaveForPopup()
    {
        CancelTimers();
        foreach (var shown in UIHides)
            shown.Active = true;
        foreach (var spent in (Node?[])[drill, overlay])
            spent?.Destroy();
        (drill, overlay, goalfunc, freset) = (null, null, null, false);
        Match.playerslist = [.. Match.Side(1), .. Match.Side(2)];
        (Match.time, Match.endgame, Match.Training, Match.trainCamDif) = (0, true, false, Vector3.Zero);

        var popup = ZelPlugins.instace.ShowNewTrainingPopup();
        popup.curtam = TrainNum;
        popup.ShowDrills();
        // The city comes back behind the popup, so that what it opens on its return, such as the rating prompt,
        // stands in front of the popup rather than hidden under it until the next drill starts.
        ShowPitch(false);
        return popup;
    }
}
