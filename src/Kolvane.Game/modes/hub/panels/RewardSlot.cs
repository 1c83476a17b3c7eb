namespace Kolvane.Game.Modes.Hub.Panels;

/// <summary>The place of a panel's button: the collect button while the reward is due, and something else otherwise.</summary>
public sealed class RewardSlot : Element
{
    public RewardSlot(string name, Action collect, Element otherwise)
    {
        RewardCollectOn = new GameButton(Theme.Prize, "برداشت", collect, "gift")
        {
            Name = name,
            Both = Length.Fill,
            FontSize = 23,
            Active = false,
            Children = [new CountBadge()],
        };
        RewardCollectOff = otherwise;
        otherwise.Both = Length.Fill;
        Children = [RewardCollectOff, RewardCollectOn];
    }

    public GameButton RewardCollectOn { get; }
    public Element RewardCollectOff { get; }

    /// <summary>The collected mark, which the panel lays over its prizes.</summary>
    public Element Mark { get; } =
        new Tile(Theme.Mint)
        {
            Both = Length.Fill,
            Active = false,
            Children =
            [
                new Row
                {
                    Gap = Theme.SmallGap,
                    Children = [new Icon("done", 30), new Heading("انجام شد") { Color = Theme.Gain }],
                },
            ],
        };

    public bool Due
    {
        get => RewardCollectOn.Active;
        set => (RewardCollectOn.Active, RewardCollectOff.Active) = (value, !value);
    }

    /// <summary>The button that the slot shows now.</summary>
    public Element Front => Due ? RewardCollectOn : RewardCollectOff;

    public bool Bardashted
    {
        get => Mark.Active;
        set => Mark.Active = value;
    }

    /// <param name="collected">The server's flag: 1 once the reward is paid.</param>
    public void Show(bool earned, int collected) => (Due, Bardashted) = (earned && collected == 0, collected == 1);
}
