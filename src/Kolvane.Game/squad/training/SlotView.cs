/*
 * Draws one slot from what TrainingSlot reads out of the synced preferences, and keeps no training
 * state of its own. The popup calls Show on opening, after syncs and on its one-second tick, and
 * each call sets what is visible anew. Presses go back to the popup with the slot's number; the
 * popup posts the command, and its result appears here at a later Show. Celebrate runs once a
 * finish is accepted, while the popup holds back its ticking redraws.
 */
using Kolvane.Game.Squad.Cards;

namespace Kolvane.Game.Squad.Training;

/// <summary>A training slot: empty, counting down, or with a finished training to collect.</summary>
internal sealed class SlotView : Showcase
{
    private const float CardWidth = 192;

    /// <summary>The most that the card grows in a larger popup.</summary>
    private const float LargestCard = 1.4f;

    /// <summary>
    /// Holds only the number: each property reads the preferences again, so a sync shows without
    /// replacing this field.
    /// </summary>
    private readonly TrainingSlot slot;
    private readonly PiCard ChoosenCard = new(CardWidth);
    private readonly Countdown FastTime = new() { Label = { Width = 116 } };
    private readonly Label note = Note("", lines: 1);
    private readonly Element placeholder;
    private readonly GameButton ChooseCard;
    private readonly PriceButton TimeCard;
    private readonly GameButton FinishCard;

    /// <summary>
    /// The number has to match this view's place in the popup's list, which looks up slot 1 at
    /// index 0 when a training is collected.
    /// </summary>
    public SlotView(NewTrainingPopup popup, int number, string title, Ramp ramp, string icon)
        : base(title, ramp)
    {
        slot = new TrainingSlot(number);
        placeholder = new Tappable(() => popup.Choose_card(number)) { Children = [EmptyCard(icon)] };
        ChooseCard = new(Theme.Go, "انتخاب بازیکن", () => popup.Choose_card(number)) { Name = $"ChooseCard{number}" };
        TimeCard = new(Theme.Special, "اتمام فوری", Currency.Diamonds, () => popup.FastFinish(number))
        {
            Name = $"FastFinish{number}",
        };
        FinishCard = new(Theme.Prize, "پایان تمرین", () => popup.Finish(number), "upgrade")
        {
            Name = $"Finish{number}",
        };
        ChooseCard.Width = TimeCard.Width = FinishCard.Width = Length.Fill;
        // The placeholder and the card share this spot; Show activates exactly one of them.
        Stage.Add(
            new Magnifier(new Element { Children = [placeholder, ChoosenCard] })
            {
                Both = Length.Fill,
                Largest = LargestCard,
            }
        );
        Terms.AddRange([
            new Element
            {
                Width = Length.Fill,
                Height = 38,
                Children = [note, FastTime],
            },
            ChooseCard,
            TimeCard,
            FinishCard,
        ]);
    }

    public void Show()
    {
        // With exactly 0 seconds left the training counts as finished, the same boundary as
        // IsDone.
        var running = !slot.IsEmpty && slot.SecondsLeft > 0;
        placeholder.Active = ChooseCard.Active = slot.IsEmpty;
        ChoosenCard.Active = !slot.IsEmpty;
        TimeCard.Active = FastTime.Active = running;
        (FinishCard.Active, FinishCard.Interactable) = (!slot.IsEmpty && !running, true);
        (note.Active, note.Text) = (!running, slot.IsEmpty ? "هر تمرین، یک واحد قدرت بیشتر" : "تمرین تمام شد!");
        if (!slot.IsEmpty)
            ChoosenCard.Showing(slot.Player, PlayerRecord.Owned(slot.Player));
        // Whole hours set the price: with 7300 seconds left and a rate of 1.5, 2 hours give 3,
        // plus 1 makes 4. In the last hour it is 1.
        if (running)
            TimeCard.Price.Value = slot.FastPrice;
        ShowTime();
    }

    /// <summary>
    /// The button that moves the slot's training on now, for the tasks' hand: the collection, a start where one of the
    /// eleven would gain, or a fast finish that the diamonds pay for. None while there is only waiting.
    /// </summary>
    public Element? NextPress(bool starts, bool hurries) =>
        slot.IsDone ? FinishCard
        : starts && slot.CanTakeAStarter ? ChooseCard
        : hurries && slot.CanHurry ? TimeCard
        : null;

    /// <summary>
    /// Also runs while the popup's redraws are held back, so the other slots keep counting.
    /// </summary>
    public void ShowTime()
    {
        // At zero the last text stays, until Show hides the countdown.
        if (slot.SecondsLeft > 0)
            FastTime.Label.Text = Countdown.Compact(slot.SecondsLeft);
    }

    /// <summary>Counts the card's power up, and lets the gain float away over it.</summary>
    public void Celebrate()
    {
        // Bars a second press on the same training; the next Show turns the button on again.
        FinishCard.Interactable = false;
        ChoosenCard.AnimInit();
        var gain = Stage.Add(
            new OutlinedText("+1", 72)
            {
                Color = Theme.Go.Top,
                Floats = true,
                Anchor = new(0.12f, 0.6f),
            }
        );
        gain.MoveTo(new Vector2(0, -110), 1.8f).Eased(Ease.OutCubic);
        // The fade starts at 1.3 seconds and lasts 0.5, so it ends with the 1.8-second rise.
        // Destroying the text then keeps later celebrations from piling up on the stage.
        gain.FadeTo(0, 0.5f).Delayed(1.3f).OnComplete(gain.Destroy);
    }

    private static Column EmptyCard(string icon) =>
        new()
        {
            Width = CardWidth - 10,
            Height = CardWidth + 30,
            Corners = 26,
            Fill = Theme.Ink.WithOpacity(0.28f),
            Stroke = new Stroke(Theme.White.WithOpacity(0.8f), 3),
            Align = Anchor.Center,
            Gap = Theme.Gap,
            Children =
            [
                new Icon(icon, 112),
                new Box
                {
                    Both = 48,
                    Corners = Corners.Pill,
                    Fill = Theme.Go.Face,
                    Stroke = Theme.InkStroke,
                    Children = [new Icon("plus", 30)],
                },
            ],
        };
}
