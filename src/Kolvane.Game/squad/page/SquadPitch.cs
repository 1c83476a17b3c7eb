/*
 * Builds the pitch of the squad page: the line-up board, plates and buttons in the corners, a note
 * shown during uploads, and one tooltip shared by the starters. HomeManager puts the cards on the
 * board and calls ShowTooltip for the one that was chosen; the tooltip's buttons call back into
 * HomeManager, which hides it and then acts on the card it remembered. A click on the pitch
 * itself, a change of tab or disabling the pitch hides the tooltip too.
 */
using Kolvane.Game.Home;
using Kolvane.Game.Squad.Cards;
using Kolvane.Game.Squad.Formations;
using Kolvane.Game.Ui.Effects;

namespace Kolvane.Game.Squad.Page;

/// <summary>The squad page's pitch, with the buttons in its corners and the tooltip over a starter.</summary>
public sealed class SquadPitch : Button
{
    public const float BoardHeight = 616;

    private const float BoardWidth = 792;
    /// <summary>
    /// Scaled by the card's own initScale, so that the tooltip sits at a matching height over
    /// smaller cards: at a scale of 0.8 it rises 56 instead of 70.
    /// </summary>
    private const float TooltipRise = 70;
    private const float TooltipStartScale = 0.7f;
    private const float TooltipSeconds = 0.5f;

    public SquadPitch()
    {
        (Both, OnClick) = (Length.Fill, HideTooltip);
        // Has to be set before Children, which takes it in; Board, FormationName and TLOADING
        // already exist by then through their initialisers.
        Tooltip = Balloon(
            TooltipButton("Substitute", Theme.Go, "تعویض", () => Home.Taviz()),
            TooltipButton("Info", Theme.Navigate, "اطلاعات", () => Home.Info())
        );
        // The tooltip comes after the board and the corner buttons so that it lies over them.
        Children =
        [
            Board,
            Plate(Anchor.TopLeft, new(Left: 68, Top: 12), FormationName),
            Plate(
                Anchor.BottomLeft,
                new(Left: 36, Bottom: 38),
                Key("energy", "انرژی", Theme.Go),
                Key("readiness", "آمادگی", Theme.Navigate)
            ),
            new IconButton(Theme.Teal, "refresh", () => Home.FlipAllFieldsCards(), 48)
            {
                Name = "FlipCards",
                Anchor = Anchor.TopRight,
                Margin = new(Top: 12, Right: 72),
                Cached = true,
            },
            new GameButton(Theme.Navigate, "چینش خودکار", () => Home.ExchangeAllForBetter(), "swap")
            {
                Name = "ExchangeAll",
                Anchor = Anchor.BottomRight,
                Margin = new(Right: 36, Bottom: 40),
                Cached = true,
            },
            Tooltip,
            TLOADING,
        ];
    }

    /// <summary>A taller window gives the pitch more depth, and a wider one more breadth.</summary>
    public LineupBoard Board { get; } = new(BoardWidth, BoardHeight) { Both = Length.Fill };
    public Label FormationName { get; } = new Heading("", 20) { Color = Theme.White };
    public Element Tooltip { get; }

    /// <summary>Shows while the team is being uploaded.</summary>
    public Element TLOADING { get; } =
        new Pill
        {
            Active = false,
            Padding = Insets.Sides(Theme.Margin, Theme.SmallGap),
            Children = [new Loading(30), new Heading("در حال ذخیره ترکیب") { Color = Theme.White }],
        };

    /// <summary>
    /// Reads the board's cards at each enumeration and passes over any that are not PiCardF, so it
    /// follows a board that was cleared and filled again.
    /// </summary>
    public IEnumerable<PiCardF> Starters => Board.Cards.OfType<PiCardF>();

    /// <summary>
    /// The pitch is a button only so that a click on it can close the tooltip; the arrow keeps it
    /// from looking like one.
    /// </summary>
    public override Cursor Cursor => Cursor.Arrow;

    private static HomeManager Home => HomeManager.instace;

    public void ShowTooltip(PiCardF card)
    {
        // A bounce still running from the last card would go on changing the scale, so it is
        // stopped before the new start value is set.
        Tooltip.CancelTweens();
        // The card's offset is taken over as it is, so the tooltip and the cards have to measure
        // from the same corner.
        Tooltip.Offset = card.Offset - new Vector2(0, TooltipRise * card.FlipCard.initScale);
        (Tooltip.Scale, Tooltip.Active) = (new(TooltipStartScale), true);
        Tooltip.ScaleTo(1, TooltipSeconds).Eased(Ease.OutBounce);
    }

    public void HideTooltip() => Tooltip.Active = false;

    /// <summary>
    /// Keeps a tooltip from still standing there when the page is opened again.
    /// </summary>
    protected override void OnDisable() => HideTooltip();

    /// <summary>
    /// Starts inactive and floats, so it takes no room in the layout. The pivot at the bottom lets
    /// it grow upwards from its tip.
    /// </summary>
    private static Element Balloon(params GameButton[] buttons) =>
        new()
        {
            Name = "Tooltip",
            Active = false,
            Floats = true,
            Anchor = Anchor.TopLeft,
            Origin = new(0.5f, 0.8f),
            Pivot = Anchor.Bottom,
            Children =
            [
                new Box
                {
                    // A square of 20 turned by 45 degrees and centred on the bottom edge, so about
                    // 14 of its diagonal of 28 shows below as the balloon's tip. It stands before
                    // the panel, which covers the upper half.
                    Floats = true,
                    Both = 20,
                    Anchor = Anchor.Bottom,
                    Origin = Anchor.Center,
                    Rotation = 45,
                    Corners = 3,
                    Fill = Theme.Ink,
                },
                new Panel
                {
                    Fill = Theme.White,
                    Padding = new(8, 8, 8, 10),
                    Shadow = default,
                    Children = [new Row { Gap = 6, Children = buttons }],
                },
            ],
        };

    private static GameButton TooltipButton(string name, Ramp ramp, string caption, Action onClick) =>
        new(ramp, caption, onClick)
        {
            Name = name,
            Width = 92,
            Height = 44,
            Radius = Theme.FieldRadius,
            FontSize = 17,
            Face = { Padding = default },
        };

    private static Column Plate(Anchor corner, Insets margin, params Element[] lines) =>
        new()
        {
            Anchor = corner,
            Margin = margin,
            Fill = Theme.Ink,
            Corners = Theme.FieldRadius,
            Padding = Insets.Sides(10, 5),
            Cached = true,
            Children = lines,
        };

    /// <summary>
    /// A line of the legend for the cards' bars: the bar is a full sample that only shows the
    /// colour, and the fixed caption width keeps the samples of both lines aligned.
    /// </summary>
    private static Row Key(string icon, string title, Ramp ramp) =>
        new()
        {
            Gap = 5,
            Children =
            [
                new Icon(icon, 18),
                new Caption(title) { Color = Theme.White, Width = 46 },
                new Bar(ramp, 6) { Width = 48, Value = 1 },
            ],
        };
}
