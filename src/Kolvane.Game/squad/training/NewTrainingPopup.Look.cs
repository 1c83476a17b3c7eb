/*
 * Builds the training popup's two halves, the players' slots and the daily drills with their
 * prize, and switches between them. A tab press runs ShowHalf, which reveals one half and calls
 * LoadDailyTrain; that reads the synced state, updates each DrillView and ends in ShowPrize. The
 * drill and collect buttons lead back to TrainAction and TrainCollect in the daily half of the
 * class. The widgets are created once and afterwards only change their contents or visibility.
 */
namespace Kolvane.Game.Squad.Training;

public sealed partial class NewTrainingPopup
{
    private readonly TabStrip tabs;
    private readonly SlotView[] slots;
    private readonly DrillView[] drills;
    private readonly Element[] halves;
    private readonly PriceButton collect;
    private readonly Countdown CollTrainTimer = new() { Label = { Width = 116 } };
    private readonly Label progressText = new OutlinedText("", Theme.BodySize);
    private readonly Bar progress = new(Theme.Go, 26);
    private readonly Element collected = DrillView.Status("done", "جایزه امروز رو گرفتی", Theme.Mint);

    /// <summary>
    /// The order of the steps matters: Shelf and PrizeStrip read slots, drills and collect, so
    /// these must be assigned before halves is built.
    /// </summary>
    public NewTrainingPopup()
    {
        tabs = new TabStrip(["تمرین بازیکنان", "تمرین روزانه"], ShowHalf, "TrainingTab");
        slots =
        [
            new SlotView(this, 1, "دروازه‌بان و مدافع", Theme.Navigate, "glove"),
            new SlotView(this, 2, "هافبک", Theme.Teal, "tactics"),
            new SlotView(this, 3, "مهاجم", Theme.Danger, "boot"),
        ];
        // Each number must be the drill's position plus one, since TrainAction looks up its state
        // at number - 1. The array's length also decides how many digits LoadDailyTrain takes from
        // the stored text.
        drills =
        [
            new DrillView(this, 1, "دریبل", Theme.Prize, "drill-dribble", "از بین موانع رد شو"),
            new DrillView(this, 2, "پاس", Theme.Navigate, "drill-pass", "توپ رو به یارها برسون"),
            new DrillView(this, 3, "شوت", Theme.Danger, "drill-shot", "دروازه رو باز کن"),
            new DrillView(this, 4, "حمله", Theme.Special, "drill-attack", "حمله کن و گل بزن"),
        ];
        collect = new PriceButton(Theme.Prize, "برداشت", Currency.Coins, TrainCollect)
        {
            Name = "TrainCollect",
            Width = Length.Fill,
        };
        // In the order of the tabs, because ShowHalf compares positions. The second half starts
        // hidden to match the first tab, and ShowDrills relies on its being at position 1.
        halves =
        [
            Shelf(slots),
            new Column
            {
                Both = Length.Fill,
                Gap = Theme.Gap,
                Active = false,
                Children = [Shelf(drills), PrizeStrip()],
            },
        ];
        Children =
        [
            new PopupFrame("زمین تمرین", 1060, Exit)
            {
                Height = 650,
                GrowsWide = true,
                Content = [tabs, .. halves],
            }.WithBalances(),
        ];
    }

    private void ShowHalf(int shown)
    {
        foreach (var (index, half) in halves.Index())
            half.Active = index == shown;
        // Runs for either tab, so the drills and the prize are up to date with the stored values
        // whenever a half is opened.
        LoadDailyTrain();
    }

    /// <summary>
    /// After two of four drills the text reads "2 / 4" and the button is visible but cannot be
    /// pressed; after four it can. Once the prize is taken, the collected mark stands in the
    /// button's place. AllDone reads tam, so LoadDailyTrain sets that before it calls this.
    /// </summary>
    private void ShowPrize(int coins, int drillsDone, bool taken)
    {
        (collect.Price.Value, collect.Interactable) = (coins, AllDone);
        (collect.Active, collected.Active) = (!taken, taken);
        progressText.Text = $"{drillsDone} / {drills.Length}";
        progress.Show(drillsDone, drills.Length);
    }

    private static Row Shelf(Showcase[] choices) =>
        new()
        {
            Both = Length.Fill,
            Gap = Theme.Gap,
            Children = choices,
        };

    /// <summary>
    /// Called once, from the constructor: it puts the shared label on the shared bar, and a second
    /// call would add the label again.
    /// </summary>
    private Row PrizeStrip()
    {
        progress.Add(progressText);
        return new Row
        {
            Width = Length.Fill,
            Height = 92,
            Fill = Theme.Cream,
            Corners = Theme.PanelRadius,
            Padding = Insets.Sides(Theme.Padding),
            Gap = 22,
            Children =
            [
                new Icon("gift", 66),
                new Column
                {
                    Width = Length.Fill,
                    Align = Anchor.Right,
                    Gap = 4,
                    Children = [new Heading("هر چهار تمرین رو انجام بده و جایزه بگیر"), progress],
                },
                new Column { Gap = 2, Children = [new Caption("تا تمرین‌های فردا"), CollTrainTimer] },
                new Element { Width = 240, Children = [collect, collected] },
            ],
        };
    }
}
