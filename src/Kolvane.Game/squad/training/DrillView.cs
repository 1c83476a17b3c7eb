/*
 * Shows a drill's picture and goal above one of three things: a start button, a done mark or a
 * waiting mark. It keeps no state of its own; NewTrainingPopup works out the state and passes it
 * to Show, and a press goes back to the popup's TrainAction with the drill's number.
 */
namespace Kolvane.Game.Squad.Training;

/// <summary>One of the day's drills: done, next to be played, or waiting for its turn.</summary>
internal sealed class DrillView : Showcase
{
    private readonly GameButton play;
    private readonly Element check = Status("done", "انجام شد", Theme.Mint);
    private readonly Element waiting = Status("lock", "بعد از تمرین قبلی", Theme.Line);

    public DrillView(NewTrainingPopup popup, int number, string title, Ramp ramp, string picture, string goal)
        : base(title, ramp)
    {
        Illustrate(picture);
        // The number counts from 1, as TrainAction expects; the popup subtracts 1 to find the
        // state.
        play = new GameButton(Theme.Go, "شروع", () => popup.TrainAction(number), "play")
        {
            Name = $"Drill{number}",
            Width = Length.Fill,
        };
        Terms.AddRange([Note(goal, lines: 1), new Element { Width = Length.Fill, Children = [play, check, waiting] }]);
    }

    /// <summary>What stands in a button's place when there is nothing to press.</summary>
    public static Row Status(string icon, string text, SKColor ground) =>
        new()
        {
            Width = Length.Fill,
            Height = Theme.ButtonHeight,
            Fill = ground,
            Corners = Theme.ButtonRadius,
            Align = Anchor.Center,
            Gap = Theme.SmallGap,
            Children = [new Icon(icon, 30), new Heading(text, Theme.BodySize)],
        };

    /// <summary>
    /// Exactly one of the three is active, because done outranks next. With states 1, 1, 0, 0 the
    /// first two show the mark, the third the button and the fourth waits.
    /// </summary>
    public void Show(bool done, bool next) =>
        (check.Active, play.Active, waiting.Active) = (done, next && !done, !next && !done);
}
