/*
 * Shows a prize card beside a bar of goals scored, and swaps the bar for a collect button when the
 * prize is due. Show fills in the name, picture and numbers only; the caller sets Reward.Due
 * separately, as ShowGoalTrack does.
 */
namespace Kolvane.Game.Modes.Hub.Panels;

/// <summary>The player-goal track: the card to be won, and the goals scored towards it.</summary>
public sealed class GoalTrack : Row
{
    private readonly Image PlayerMatchRewardImage = new(null, 62);
    private readonly Label RewardName = new Heading("", 15) { Color = Theme.Gold, Width = Length.Fill };
    private readonly Label CurrentGol = new OutlinedText("", 14);
    private readonly Label GoalGol = new OutlinedText("", 14);
    private readonly Bar bar = new(Theme.Teal, 22);

    public GoalTrack(Action collect)
    {
        (Width, Height, Gap, Padding) = (300, 56, Theme.SmallGap, new Insets(Left: 6, Right: 2));
        (Fill, Corners, Stroke) = (Theme.Ink, Theme.ButtonRadius, new Stroke(Theme.PillRim, 2));
        // The numbers are a child of the bar, and left to right keeps the goals before the target
        // amid Persian text.
        bar.Add(
            new Row
            {
                LeftToRight = true,
                Gap = 4,
                Children = [CurrentGol, new OutlinedText("/", 14), GoalGol],
            }
        );
        var goals = new Row
        {
            Width = Length.Fill,
            Gap = 6,
            Children = [new Caption("گل بزن") { Color = Theme.White }, bar, new Icon("ball", 22)],
        };
        // Name and bar become the slot's other face, so they give way to the button; the picture
        // stays outside the slot and remains visible.
        var progress = new Column { Align = Anchor.Center, Children = [RewardName, goals] };
        Reward = new RewardSlot("CollectPlayer", collect, progress) { Width = Length.Fill, Height = 48 };
        Children = [PlayerMatchRewardImage, Reward];
    }

    public RewardSlot Reward { get; }

    public void Show(string name, Picture? card, int goals, int target)
    {
        (RewardName.Text, PlayerMatchRewardImage.Picture) = (name, card);
        (CurrentGol.Text, GoalGol.Text) = ($"{goals}", $"{target}");
        bar.Show(goals, target);
    }
}
