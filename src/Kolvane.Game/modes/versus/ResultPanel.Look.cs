/*
 * Lays out the result panel once, in the constructor: a coloured stage with both clubs, the emblem
 * and the score, then the row of reward tiles, then the buttons. Show, in the other half of the
 * class, picks the outcome and calls Dress, which repaints the same elements for each match.
 * Confirm fills in the sponsor's tiles when the server has replied. Enabling the panel replays the
 * pop-in of the emblem and the tiles.
 */
using Kolvane.Game.Ui.Effects;

namespace Kolvane.Game.Modes.Versus;

public sealed partial class ResultPanel
{
    private const float PopSeconds = 0.4f;
    private const float PopStagger = 0.12f;

    /// <summary>By outcome.</summary>
    private static readonly (Ramp Ramp, string Picture)[] Looks =
    [
        (Theme.Danger, "illustrations/defeat"),
        (Theme.Teal, "illustrations/draw"),
        (Theme.Prize, "illustrations/victory"),
    ];

    /// <summary>
    /// One array serves three uses: the row's children, the pop-in order and the loop in
    /// ClearRewards. A tile left out of it would be neither laid out nor reset.
    /// </summary>
    private readonly RewardTile[] rewards;
    private readonly Rays stage;
    private readonly Image emblem = new(null, 200);
    private readonly ClubPlate userPlate = new();
    private readonly ClubPlate opponentPlate = new();
    private readonly Confetti confetti = new();
    /// <summary>
    /// Show hides this button after a league match.
    /// </summary>
    private readonly GameButton again;

    public ResultPanel(Action leave, Action playAgain, int fee)
    {
        (Name, Both) = ("groupEnd", Length.Fill);
        rewards = [CoinText, ScoreText, FanplusText, CoinAwText, GemAwText];
        again = new PriceButton(Theme.Navigate, "بازی دوباره", Currency.Coins, playAgain)
        {
            Name = "PlayAgain",
            Width = 290,
            Height = 62,
            FontSize = 23,
            Price = { Value = fee },
        };
        var next = new GameButton(Theme.Go, "ادامه", leave)
        {
            Name = "Continue",
            Width = 290,
            Height = 62,
            FontSize = 24,
        };
        stage = Stage();
        var sheet = new Panel
        {
            Width = 1040,
            Height = Length.Fill,
            Margin = new(Bottom: Theme.PanelShadow.Drop),
            Fill = Theme.White,
            Padding = 2,
            Cached = true,
            Children =
            [
                new Column
                {
                    Both = Length.Fill,
                    Gap = Theme.Padding,
                    Padding = new(Bottom: Theme.Margin),
                    Children =
                    [
                        stage,
                        new Row { Gap = Theme.Gap, Children = rewards },
                        new Row { Gap = Theme.Gap, Children = [next, again] },
                    ],
                },
            ],
        };
        Children = [sheet, confetti];
    }

    public Label wintext { get; } = new OutlinedText("", 42);

    /// <summary>The score, with the opponent's goals on the left.</summary>
    public Label resultText { get; } = new Heading("", 68) { Color = Theme.White, Align = TextAlign.Center };

    public RewardTile ScoreText { get; } = new("trophy", "امتیاز", Theme.Chosen);
    public RewardTile CoinText { get; } = new("coin", "سکه", Theme.Cream);
    /// <summary>
    /// Gains a value only for a win outside the league, and only if the "fanp" setting parses as a
    /// whole number.
    /// </summary>
    public RewardTile FanplusText { get; } = new("fans", "هوادار", Theme.Mint);
    /// <summary>
    /// This tile and the next stay hidden from Show until Confirm finds "spoc" in the server's
    /// reply.
    /// </summary>
    public RewardTile CoinAwText { get; } = new("coin", "سکه اسپانسر", Theme.Cream);
    public RewardTile GemAwText { get; } = new("diamond", "الماس اسپانسر", Theme.Ice);

    protected override void OnEnable()
    {
        // Tweens of an earlier showing are cancelled first, so that they can't fight the new ones
        // over the scale. The emblem has order 0 and starts at once; the five tiles follow at 0.12
        // to 0.6 seconds, and the last one is full size after 1 second.
        foreach (var (order, element) in ((Element[])[emblem, .. rewards]).Index())
        {
            element.CancelTweens();
            element.Scale = Vector2.Zero;
            element.ScaleTo(1, PopSeconds).Eased(Ease.OutBack).Delayed(order * PopStagger);
        }
        confetti.Active = outcome == Outcome.Win;
    }

    /// <summary>
    /// Needs outcome set beforehand, since its number is the index into Looks: a 1-3 loss gives
    /// Draw - 1 = 0, the first entry. Looks and Headlines must therefore keep the order of the
    /// enum.
    /// </summary>
    private void Dress(SideBoard user, SideBoard opponent)
    {
        var (ramp, picture) = Looks[(int)outcome];
        (stage.Fill, emblem.Picture) = (new Brush(ramp.Bottom, ramp.Top), Picture.Load(picture));
        userPlate.Show(user);
        opponentPlate.Show(opponent);
    }

    private Rays Stage()
    {
        var score = new Pill
        {
            Width = 240,
            Height = 96,
            Corners = 28,
            Stroke = new Stroke(Theme.White, 4),
            Shadow = Theme.PanelShadow,
            Padding = 0,
            Children = [resultText],
        };
        var middle = new Column
        {
            Width = 480,
            Gap = Theme.SmallGap,
            Children = [new Row { Gap = Theme.SmallGap, Children = [emblem, wintext] }, score],
        };
        // The sheet around the stage has a padding of 2, so the radius is smaller by 2 to keep the
        // two curves parallel.
        return new Rays(Theme.White)
        {
            Both = Length.Fill,
            Corners = Corners.Top(Theme.PanelRadius - 2),
            Light = Theme.White.WithOpacity(0.18f),
            Children = [new Row { Children = [userPlate, middle, opponentPlate] }],
        };
    }

    /// <summary>
    /// Takes its crest, name and power from a board at the moment of Show, so the board must be
    /// filled by then, and later changes to it appear only after another Show.
    /// </summary>
    private sealed class ClubPlate : Column
    {
        private readonly Image crest = new(null, 170);
        private readonly Label name = new OutlinedText("", 26) { Width = Length.Fill };
        private readonly PowerBadge power = new(0, 42);

        public ClubPlate()
        {
            (Width, Gap) = (250, 4);
            Children = [crest, name, power];
        }

        public void Show(SideBoard side) =>
            (crest.Picture, name.Text, power.Power) = (side.Logo.Picture, side.User.Text, side.Power.Power);
    }
}
