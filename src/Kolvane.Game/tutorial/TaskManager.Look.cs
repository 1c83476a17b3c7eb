/*
 * Builds the task panel and its collect buttons once, in the constructor, and keeps the parts as
 * properties. CheckForTask later has Show write the texts, show or hide the card and buttons, and
 * attach the click actions. Awake hangs Panel on the home canvas, and Start puts TaskPointer on
 * the canvas above it.
 */
namespace Kolvane.Game.Tutorial;

public sealed partial class TaskManager
{
    private const float PanelWidth = 300;

    /// <summary>
    /// The buttons come first because the card's rows take them as children; TaskText and
    /// TaskReward are ready already, since property initializers run before this body.
    /// </summary>
    public TaskManager()
    {
        // The prize labels pass through locals because C# does not accept a property as an out
        // argument.
        CollectCoin = Collect("CollectCoin", Theme.Go, "coin", out var coinPrize);
        CollectDiamond = Collect("CollectDiamond", Theme.Special, "diamond", out var diamondPrize);
        (TaskRewardCoin, TaskRewardDiamond) = (coinPrize, diamondPrize);
        CollectDiamond.Active = false;
        Card = new Panel
        {
            Width = PanelWidth,
            Padding = new(12, 10, 12, 10),
            BlocksPointer = true,
            Children =
            [
                new Column
                {
                    Width = Length.Fill,
                    Gap = 6,
                    Children =
                    [
                        new Row
                        {
                            Width = Length.Fill,
                            Gap = Theme.SmallGap,
                            Align = Anchor.Top,
                            Children = [new Icon("task", 40), TaskText],
                        },
                        new Row
                        {
                            Width = Length.Fill,
                            Gap = Theme.SmallGap,
                            Children = [new Icon("coin", 26), TaskReward, new Spacer(), CollectCoin, CollectDiamond],
                        },
                    ],
                },
            ],
        };
        // Holds only the place on screen. Show hides the inner Card and Attention rocks it, so
        // neither disturbs whether Panel itself is shown.
        Panel = new Element
        {
            Name = "TaskManager",
            Anchor = Anchor.TopRight,
            Margin = new(Top: 86, Right: 12),
            Children = [Card],
        };
    }

    /// <summary>The task panel on the home screen, which the tutorial reveals.</summary>
    public Element Panel { get; }

    /// <summary>The panel's card; a step without a task hides it.</summary>
    public Element Card { get; }

    public Label TaskText { get; } = new BodyText { Width = Length.Fill, FontSize = Theme.BodySize };

    public Label TaskReward { get; } = new Heading("", Theme.BodySize) { Color = Theme.Ink };

    public Label TaskRewardCoin { get; }

    public Label TaskRewardDiamond { get; }

    public GameButton CollectCoin { get; }

    public GameButton CollectDiamond { get; }

    /// <summary>Shows the pointer and its shadow above everything, on the canvas of toasts.</summary>
    public GuidePointer TaskPointer { get; } = new() { Name = "TaskPointer" };

    /// <summary>
    /// Makes a hidden button without text or action. The prize is a label of its own on the
    /// button's face, handed out so that Show can fill it.
    /// </summary>
    private static GameButton Collect(string name, Ramp ramp, string icon, out Label prize)
    {
        var button = new GameButton(ramp, "", null, icon)
        {
            Name = name,
            Height = 44,
            Radius = Theme.FieldRadius,
            Active = false,
        };
        prize = new OutlinedText("", 18);
        button.Face.Add(prize);
        return button;
    }
}
