using Kolvane.Game.Match.Drills;
using Kolvane.Game.Ui.Sound;

namespace Kolvane.Game.Squad.Training;

// The daily half: four drills on the pitch, and a prize for all of them.
public sealed partial class NewTrainingPopup
{
    private const int Done = 1;
    private const int Collected = 2;

    /// <summary>The state of each drill: 0 open, 1 done.</summary>
    private int[] tam = [0, 0, 0, 0];

    private int tamcollrew;

    /// <summary>The drill that is being played, 1 to 4.</summary>
    public int curtam { get; set; } = -1;

    private bool AllDone => tam.All(state => state == Done);

    /// <summary>Presses the tab of this half, as a drill does at its end.</summary>
    public void ShowDrills() => tabs.Tabs[1].Click();

    public void LoadDailyTrain()
    {
        int[] digits = [.. Prefs.GetText("4tam").PadRight(1 + drills.Length, '0').Select(digit => digit - '0')];
        (tamcollrew, tam) = (digits[0], digits[1..(1 + drills.Length)]);
        foreach (var (index, drill) in drills.Index())
            drill.Show(done: tam[index] == Done, next: index == tam.Sum());
        ShowPrize(Prefs.GetInt("newtr"), tam.Count(state => state == Done), taken: AllDone && tamcollrew == Collected);
    }

    public void TrainAction(int num)
    {
        if (sending || num < 1 || num > tam.Length || tam[num - 1] != 0)
            return;
        curtam = num;
        DailyTrainManager.instance.StartTrain(num);
        Exit();
    }

    /// <summary>Reports that the drill <see cref="curtam"/> was done.</summary>
    public void Train4end()
    {
        if (tam.ElementAtOrDefault(curtam - 1) != Done)
            Send(new Form("4tamend1").With("curr", curtam), afterSync: LoadDailyTrain);
    }

    public void TrainCollect()
    {
        if (AllDone && tamcollrew != Collected)
            Send(
                new Form("4tamcol"),
                afterSync: LoadDailyTrain,
                accepted: () => SoundManager.instace.PlaySound("CoinDrop", 1)
            );
    }
}
