using Kolvane.Game.Home;
using Kolvane.Game.Home.City;
using Kolvane.Game.Ui.Effects;

namespace Kolvane.Game.Tutorial;

/// <summary>
/// Gives the player one task at a time once the home scene runs: the instruction, its prize, a pointer to the next
/// thing to press, and, once the task is done, a button that claims the prize from the server.
/// </summary>
public sealed partial class TaskManager : Node
{
    /// <summary>From this task on the city's cars drive.</summary>
    private const int FirstTaskWithCars = 10;

    private const int NotShown = -100;

    /// <summary>Names of the pointer's lists that a screen answers for, by what fits the moment.</summary>
    private static readonly Dictionary<string, Func<Element?>> Leads = [];

    public static TaskManager instace => Published<TaskManager>.Instance;

    public int taskstep { get; set; }

    /// <summary>The step last shown.</summary>
    public int changed { get; private set; } = NotShown;

    /// <summary>The names of what the pointer may show at this step, the first one shown winning.</summary>
    public Json CTask_steps { get; private set; }

    /// <summary>The names of <see cref="CTask_steps"/>, read once for the step they belong to.</summary>
    private string[] names = [];

    private int namesStep = NotShown;

    private static ZelPrefs Prefs => ZelPrefs.instace;

    /// <summary>How a screen hands a task in: if the chain stands at the open step, it moves to the done one.</summary>
    public static void Advance(int open, int done)
    {
        if (Published<TaskManager>.OrNull is { } chain && chain.taskstep == open)
            chain.taskstep = done;
    }

    /// <summary>
    /// Lets a screen answer for a name of the pointer's lists with whatever of its own fits the moment, such as the
    /// hub's button for the match that a challenge needs.
    /// </summary>
    public static void Lead(string name, Func<Element?> target) => Leads[name] = target;

    /// <summary>The names that screens answer for.</summary>
    public static IReadOnlyCollection<string> LeadNames => Leads.Keys;

    /// <summary>Claims the prize of a done step. A refusal pays nothing and brings the collect button back.</summary>
    public void GetTaskPrize(int step)
    {
        MobDebuger.instace?.AddLog("GetTaskPrize post");
        ZelConnect.instace.POST(
            new Form("nntaskp22").WithDevice().With("step", step),
            reply =>
            {
                MobDebuger.instace?.AddLog("GetTaskPrize ok");
                ZelConnect.instace.SyncUserData(() => OnPrizeSynced(reply), loading: true);
            },
            loading: true
        );
    }

    protected override void Awake()
    {
        Publish(this);
        taskstep = Prefs.GetInt("task");
        HomeManager.instace.HomeCan.Add(Panel);
    }

    protected override void Start()
    {
        World.Screen.FindCanvas(Layers.OverAllCanvas)?.Add(TaskPointer);
        Every(0.1f, CheckForTask, first: 0.1f);
        Every(0.7f, CheckCustom, first: 0.7f);
        Every(0.5f, TaskPointerR, first: 0.5f);
    }

    // Between two looks for the next press a popup may open over what the hand points at; the hand goes at once.
    protected override void Update()
    {
        if (TaskPointer.Target is { } target && !Shown.CanBePressed(target))
            TaskPointer.Follow(null);
    }

    protected override void OnDestroy() => TaskPointer.Destroy();

    private void CheckForTask()
    {
        if (taskstep == changed)
            return;
        Show(TaskTable.Of(taskstep));
        Prefs.SetInt("task", taskstep);
        changed = taskstep;
        ZelConnect.instace.SetTask($"{taskstep}");
        var cars = ClubCity.instace.Traffic.Children;
        if (taskstep >= FirstTaskWithCars && cars is [{ Active: false }, ..])
            foreach (var car in cars)
                car.Active = true;
        Attention(taskstep == TaskTable.DrillsTask);
    }

    private void Show(ChainTask? task)
    {
        Card.Active = task is not null;
        if (task is null)
            return;
        TaskText.Text = ZelPlugins.Farsi(task.Instruction);
        TaskReward.Text = ZelPlugins.Farsi($"{task.Prize} سکه\nجایزه");
        var done = task.Finished == taskstep;
        CollectCoin.Active = done;
        CollectDiamond.Active = false;
        if (!done)
            return;
        TaskRewardCoin.Text = TaskRewardDiamond.Text = $"{task.Prize}";
        CollectCoin.OnClick = () =>
        {
            CollectCoin.Active = false;
            GetTaskPrize(taskstep);
        };
        CollectDiamond.OnClick = () => CollectDiamond.Active = false;
    }

    /// <summary>Notices a polled task that has been done.</summary>
    private void CheckCustom()
    {
        if (TaskTable.Of(taskstep) is { Done: { } done } task && task.Open == taskstep && done())
        {
            Prefs.SetInt("task", task.Finished);
            taskstep = Prefs.GetInt("task");
        }
    }

    private void OnPrizeSynced(Json reply)
    {
        MobDebuger.instace?.AddLog("GetTaskPrize sync");
        // Shown again even if the step stands where it was, so that a refused claim gets its button back.
        changed = NotShown;
        taskstep = Prefs.GetInt("task");
        if (reply.IsRefusal)
            return;
        Toast.Good("جایزه شما اضافه شد. در حال به روزرسانی");
        HomeManager.instace.reloadEventON();
    }

    /// <summary>Points at the first thing of this step's list that is shown, once the tutorial has finished.</summary>
    private void TaskPointerR()
    {
        TaskPointer.Halo.Active = taskstep == TaskTable.DrillsTask;
        var next = NewHelpManager.IsOver ? NextClick() : null;
        TaskPointer.Follow(next, next is null ? null : InView.GatherWithTags(read));
    }

    /// <summary>What the hand leaves in view beside what it points at.</summary>
    private readonly List<SKRect> read = [];

    private Element? NextClick()
    {
        if (namesStep != taskstep)
        {
            CTask_steps = Prefs.CTask["c" + taskstep];
            names = [.. CTask_steps.Items.Select(entry => entry.Text.Replace("\"", ""))];
            namesStep = taskstep;
        }
        foreach (var name in names)
            if (Find(name) is { } found)
                return found;
        return null;
    }

    private static Element? Find(string name) =>
        !Leads.TryGetValue(name, out var lead) ? Shown.Pressable(name)
        : lead() is { ActiveInWorld: true } target && Shown.CanBePressed(target) ? target
        : null;

    /// <summary>The drills' task rocks its panel, to be noticed.</summary>
    private void Attention(bool on)
    {
        Card.CancelTweens();
        Card.Rotation = 0;
        if (on)
            Card.RotateTo(2, 0.6f).Swinging();
    }
}
