using Kolvane.Game.Core;
using Kolvane.Game.Home;
using Kolvane.Game.Squad.Player;
using Kolvane.Game.Tutorial;

namespace Kolvane.Game.Squad.Training;

/// <summary>The training ground. This half is its three slots, in which a card gains a step of power by the clock.</summary>
public sealed partial class NewTrainingPopup : ZelPopup
{
    private const int ChoosePlayerStep = 30;
    private const int LastTutorialStep = 35;
    private const int BeginTask = 6;
    private const int FinishTask = -11;
    private const int ReminderId = 31951;
    private const float CountUpSeconds = 5;
    private const float RedrawDelay = 2;

    private bool sending;

    /// <summary>A command of the popup is on its way.</summary>
    public bool IsSending => sending;

    /// <summary>The slots are redrawn every second, except while a card's power counts up.</summary>
    private bool initsec = true;

    public static NewTrainingPopup? instace => Published<NewTrainingPopup>.OrNull;

    /// <summary>The slot that is being filled, 1 to 3.</summary>
    public int Stage { get; private set; }

    private static ZelPrefs Prefs => ZelPrefs.instace;

    public void Init()
    {
        foreach (var slot in slots)
            slot.Show();
    }

    /// <summary>
    /// What the tasks' hand points at where a task asks for trainings: a slot's free press first, and a fast finish only
    /// where nothing else is left.
    /// </summary>
    /// <param name="starts">Whether a new training is what is wanted, or only the end of one.</param>
    public Element? NextPress(bool starts) =>
        slots.Select(slot => slot.NextPress(starts, hurries: false)).FirstOrDefault(press => press is not null)
        ?? slots.Select(slot => slot.NextPress(starts, hurries: true)).FirstOrDefault(press => press is not null);

    public void Choose_card(int num)
    {
        Stage = num;
        var picker = ZelPlugins.instace.ShowPlayerzPopup();
        picker.optionz = new[] { picker.optionz1, picker.optionz2, picker.optionz3 }.ElementAtOrDefault(num - 1) ?? [];
        picker.choosefunc = () => Tamrin(picker.choosen);
        picker.Init();
    }

    public void Tamrin(int pid) =>
        Send(
            new Form("trainpp").WithDevice().With("pid", pid).With("num", Stage),
            afterSync: Init,
            accepted: () =>
            {
                Reminders.Schedule(
                    ReminderId,
                    TimeSpan.FromHours(12),
                    "Kolvane - اتمام تمرین",
                    "تمرین بازیکنان انجام شد"
                );
                if (ZelPlayerPrefs.TutorialStep > LastTutorialStep)
                    TaskManager.Advance(BeginTask, BeginTask + 1);
                // Only a training that the server began may be told as begun.
                NewHelpManager.Advance(ChoosePlayerStep, ChoosePlayerStep + 1);
            }
        );

    /// <summary>Ends a training at once, for the diamonds that its button shows.</summary>
    public void FastFinish(int num)
    {
        if (Currency.Diamonds.Covers(new TrainingSlot(num).FastPrice, "تمرین فوری"))
            Send(
                new Form("trainppf").WithDevice().With("num", num),
                afterSync: () =>
                {
                    Init();
                    HomeManager.instace.SetTeamForms();
                }
            );
    }

    public void Finish(int num) =>
        Send(
            new Form("trainppfin").WithDevice().With("num", num),
            afterSync: () =>
            {
                HomeManager.instace.SetTeamForms();
                After(RedrawDelay, Init);
            },
            accepted: () =>
            {
                StartRoutine(CountUp(slots[num - 1]));
                TaskManager.Advance(FinishTask, FinishTask - 1);
            }
        );

    protected override void Awake()
    {
        base.Awake();
        Publish(this);
    }

    protected override void Start()
    {
        base.Start();
        Init();
        Every(1, TimeC, first: 0);
    }

    /// <summary>Posts one command at a time. <paramref name="accepted"/> runs before the sync, unless it was refused.</summary>
    private void Send(Form form, Action afterSync, Action? accepted = null)
    {
        if (sending)
            return;
        sending = true;
        ZelConnect.instace.PostAndSync(
            form,
            onReply: reply => (reply.IsRefusal ? null : accepted)?.Invoke(),
            afterSync: _ =>
            {
                sending = false;
                afterSync();
            }
        );
    }

    private IEnumerator<Wait> CountUp(SlotView slot)
    {
        initsec = false;
        slot.Celebrate();
        yield return Wait.Seconds(CountUpSeconds);
        initsec = true;
    }

    private void TimeC()
    {
        if (initsec)
            Init();
        foreach (var slot in slots)
            slot.ShowTime();
        if (Prefs.GetInt("tom") - ZelPrefs.ServerTime is > 0 and var left)
            CollTrainTimer.Label.Text = Countdown.Compact(left);
    }
}

public static class TrainingPopupOpeners
{
    extension(ZelPlugins plugins)
    {
        public void ShowTrainingPopup() => plugins.ShowNewTrainingPopup();

        public NewTrainingPopup ShowNewTrainingPopup() => plugins.Open(new NewTrainingPopup());
    }
}
