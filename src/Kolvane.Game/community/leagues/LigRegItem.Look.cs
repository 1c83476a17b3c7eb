/*
 * Builds one league's card: a coloured banner with the emblem and name, then the prizes at the end
 * of the league, the entry fee and the button that asks for confirmation. The texts come from
 * LeagueEntry while the card is built and stay as they are. What changes is the lock:
 * LeagueRegPopup sets Locked on each card after comparing its number with the club's highest open
 * league.
 */
namespace Kolvane.Game.Community.Leagues;

public sealed partial class LigRegItem
{
    /// <summary>
    /// Public because LeagueRegPopup.ScrollTo multiplies it, together with the gap, to find a
    /// card's place on the shelf.
    /// </summary>
    public const float CardWidth = 262;

    /// <summary>Two leagues share a colour, as they share a metal.</summary>
    private static readonly Ramp[] Grounds =
    [
        Theme.Teal,
        Theme.Navigate,
        Theme.Danger,
        Theme.Special,
        Theme.Prize,
        Theme.Danger,
    ];

    private readonly GameButton Register;
    private readonly Element Registeroff;

    public LigRegItem(int number)
    {
        (ligNum, Name) = (number, $"League{number}");
        (Width, Height, Padding, Cached) = (CardWidth, Length.Fill, 2, true);
        (Fill, Corners, Stroke, Shadow) = (Theme.White, Theme.PanelRadius, Theme.InkStroke, Theme.PanelShadow);
        var league = new LeagueEntry(number);
        // Register and Registeroff are made before Children is set, because the column below and
        // Banner place them. A press goes to Confirm, which asks first and does nothing while a
        // registration is under way.
        Register = new GameButton(Theme.Go, "ثبت نام", Confirm, "ticket")
        {
            Name = $"Register{number}",
            Width = Length.Fill,
        };
        Registeroff = LockOverlay();
        Children =
        [
            Banner(league),
            new Column
            {
                Width = Length.Fill,
                Padding = new(12, 8, 12, Theme.Gap),
                Gap = 6,
                Children =
                [
                    new Divider("جایزه پایان لیگ"),
                    .. league.Prizes.Select(PrizeLine),
                    Line(Theme.Cream, new Heading("هزینه ورود", Theme.BodySize), league["reg"]),
                    Register,
                ],
            },
        ];
    }

    public bool Locked
    {
        // The overlay's Active flag is the lock's record, with no separate field, so the getter
        // cannot disagree with what the banner shows.
        get => Registeroff.Active;
        set
        {
            (Registeroff.Active, Register.Interactable) = (value, !value);
            Register.Icon.Picture = Icon.Named(value ? "lock" : "ticket");
        }
    }

    /// <summary>
    /// Integer division pairs the leagues: 4 and 5 both give 2, the third colour. The remainder
    /// starts the colours over, so 12 gives 6 % 6 = 0, the first. The overlay comes after the
    /// emblem and before the name box, so a locked card dims its emblem but not its name.
    /// </summary>
    private Rays Banner(LeagueEntry league) =>
        new(Grounds[ligNum / 2 % Grounds.Length].Face)
        {
            Both = Length.Fill,
            Corners = Corners.Top(Theme.PanelRadius - 2),
            Centre = new(0.5f, 0.6f),
            Children =
            [
                // A taller card shows a larger emblem.
                new Magnifier(new Image(league.Emblem, 148))
                {
                    Both = Length.Fill,
                    Margin = new(Top: 46, Bottom: 4),
                    Largest = 1.6f,
                },
                Registeroff,
                new Box
                {
                    Anchor = Anchor.Top,
                    Width = Length.Fill,
                    Height = 48,
                    Corners = Corners.Top(Theme.PanelRadius - 2),
                    Fill = Theme.Ink.WithOpacity(0.25f),
                    Children = [new OutlinedText(league.ShapedName, 24)],
                },
            ],
        };

    private static Box LockOverlay() =>
        new()
        {
            Both = Length.Fill,
            Corners = Corners.Top(Theme.PanelRadius - 2),
            Fill = Theme.Ink.WithOpacity(0.45f),
            Children =
            [
                new Pill
                {
                    Anchor = Anchor.Bottom,
                    Margin = new(Bottom: Theme.SmallGap),
                    Children = [new Icon("lock", 24), new Caption("در لیگ قبل بالای جدول باش") { Color = Theme.White }],
                },
            ],
        };

    /// <summary>
    /// The index is the prize's place in LeagueEntry.Prizes, whose order matches PrizeRanks: index
    /// 2 is "n45", the fourth and fifth places.
    /// </summary>
    private static Row PrizeLine(string coins, int index) =>
        Line(Theme.Mist, new Caption("رتبه " + LeagueEntry.PrizeRanks[index]), coins);

    private static Row Line(SKColor fill, Label title, string coins) =>
        new()
        {
            Width = Length.Fill,
            Height = 36,
            Fill = fill,
            Corners = Theme.FieldRadius,
            Padding = Insets.Sides(10),
            Gap = 4,
            Children =
            [
                title,
                new Spacer(),
                new Amount(Currency.Coins, size: Theme.BodySize) { Label = { Text = coins } },
            ],
        };
}
