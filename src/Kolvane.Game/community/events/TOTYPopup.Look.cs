/*
 * Lays out a page with a scrolling list of four classes beside two panels, one for daily fans and
 * one for two free players. The constructor creates the classes and calls DailyPanel and
 * FreePanel, which attach the click handlers to buttons made earlier by property initializers.
 * ShowFreePlayers later sets the free panel by a state text, a price and the club's power.
 * YearClass is the box of one class, with its cards under a lock cover; its Show fills the cards
 * from a table.
 */
using Kolvane.Game.Squad.Cards;

namespace Kolvane.Game.Community.Events;

public sealed partial class TOTYPopup
{
    /// <summary>Royal purple under the year's stars.</summary>
    private static readonly Brush Night = new(new SKColor(0xFF6A3FD8), new SKColor(0xFF24105E));

    /// <summary>
    /// Slot 0 belongs to pick 1 and slot 1 to pick 2. The same index is used in YP100bt,
    /// YP100_Getgem and SignedMarks, so the four lists must keep the same order and length.
    /// </summary>
    private readonly PiCard[] freeCards = [new(118), new(118)];

    public TOTYPopup()
    {
        Classes = [new(4, "2022C4"), new(3, "2022C3"), new(2, "2022C2"), new(1, "2022C1")];
        var classes = new ScrollView(
            new Column
            {
                Width = Length.Fill,
                Gap = Theme.Gap,
                Padding = new(Right: 12),
                Children = Classes,
            }
        )
        {
            Both = Length.Fill,
            BarColor = Theme.Line,
        };
        // Starts inactive, so the frame and its tools can be seen while the classes and panels
        // stay hidden until List is activated.
        List = new Row
        {
            Both = Length.Fill,
            Gap = Theme.Gap,
            Active = false,
            Children =
            [
                classes,
                new Column
                {
                    Width = 380,
                    Height = Length.Fill,
                    Gap = Theme.Gap,
                    Children = [DailyPanel(), FreePanel()],
                },
            ],
        };
        Children =
        [
            new PageFrame("تیم سال", Exit, Night)
            {
                Tools =
                [
                    new BalancePill(Currency.Fans),
                    new BalancePill(Currency.Diamonds),
                    new GameButton(Theme.Prize, "رتبه بندی هواداران", OpenRanking, "ranking") { Name = "YearRanking" },
                ],
                Content = [List],
            },
        ];
    }

    public Element List { get; }

    /// <summary>From class 4, which opens first, to class 1.</summary>
    public IReadOnlyList<YearClass> Classes { get; }

    public Label DailyFANtext { get; } = new Heading("", 22) { Color = Theme.White };
    /// <summary>
    /// Created without a handler, because an initializer cannot refer to an instance method;
    /// DailyPanel sets OnClick.
    /// </summary>
    public GameButton DailyFANBt { get; } = new(Theme.Prize, "دریافت", null, "fans") { Name = "CollectFans" };
    public Label DailyFANtimer { get; } = new Heading("", Theme.BodySize) { Color = Theme.Gold };

    public Element FreePlayer { get; } = new() { Width = Length.Fill, Height = Length.Fill };
    /// <summary>
    /// Range(1, 2) means two values starting at 1, so the names are Free1 and Free2. FreePanel
    /// attaches the handlers.
    /// </summary>
    public IReadOnlyList<GameButton> YP100bt { get; } =
    [.. Enumerable.Range(1, 2).Select(pick => new GameButton(Theme.Go, "رایگان", null) { Name = $"Free{pick}" })];
    public IReadOnlyList<PriceButton> YP100_Getgem { get; } =
    [
        .. Enumerable
            .Range(1, 2)
            .Select(pick => new PriceButton(Theme.Special, "", Currency.Diamonds, null)
            {
                Name = $"Gem{pick}",
                Active = false,
            }),
    ];
    public IReadOnlyList<Pill> SignedMarks { get; } = [.. Enumerable.Range(0, 2).Select(_ => TakenMark())];

    /// <summary>
    /// State "2" hides the whole panel. "199" marks the first player as taken and offers the second
    /// for diamonds; "200" does the reverse. Other states leave the buttons and marks as they are.
    /// </summary>
    private void ShowFreePlayers(string state, int price, IReadOnlyDictionary<int, PlayerRecord> records)
    {
        var free = ZelPrefs.instace.Gconf["toty100"];
        foreach (var (index, card) in freeCards.Index())
            card.Showing(free[index].Int, records.GetValueOrDefault(free[index].Int));
        FreePlayer.Active = state != "2";
        if (state is "199" or "200")
        {
            // For "199" first is true: mark 0 comes on and diamond button 1 is shown. For "200" it
            // is mark 1 and button 0.
            var first = state == "199";
            (YP100_Getgem[0].Active, YP100_Getgem[1].Active) = (!first, first);
            SignedMarks[first ? 0 : 1].Active = true;
            foreach (var button in YP100bt)
                button.Active = false;
            foreach (var offer in YP100_Getgem)
                offer.Price.Value = price;
        }

        // This changes the colour alone: below FreeAtPower the buttons look disabled, but their
        // handlers stay attached.
        foreach (var button in YP100bt)
            button.Ramp = Power < FreeAtPower ? Theme.Disabled : Theme.Go;
    }

    private Box DailyPanel()
    {
        // Has to be set here, in instance code that runs from the constructor, as the button was
        // made without a handler.
        DailyFANBt.OnClick = DailyFancol;
        return Panel(
            "هواداران روزانه",
            new Row
            {
                Width = Length.Fill,
                Gap = Theme.Gap,
                Children =
                [
                    new Icon("fans", 64),
                    new Column
                    {
                        Width = Length.Fill,
                        Gap = 4,
                        Children = [DailyFANtext, DailyFANtimer],
                    },
                    DailyFANBt,
                ],
            }
        );
    }

    private Box FreePanel()
    {
        var players = new Row { Gap = Theme.Gap };
        for (var index = 0; index < 2; index++)
        {
            // Each pass needs its own copy. The lambdas would otherwise share the loop variable,
            // which is 2 by the time of a click, and both buttons would send the same number.
            var pick = index + 1;
            YP100bt[index].OnClick = () => Free100player(pick);
            YP100_Getgem[index].OnClick = () => gem100player(pick);
            players.Add(
                new Column
                {
                    Gap = 6,
                    Align = Anchor.Top,
                    Children =
                    [
                        new Element { Children = [freeCards[index], SignedMarks[index]] },
                        YP100bt[index],
                        YP100_Getgem[index],
                    ],
                }
            );
        }

        // The content goes into FreePlayer rather than straight into the panel, so ShowFreePlayers
        // can hide it while the titled panel stays.
        FreePlayer.Add(
            new Column
            {
                Both = Length.Fill,
                Gap = Theme.SmallGap,
                Children =
                [
                    new Caption("با رسیدن به قدرت 100 یکی از این دو بازیکن را رایگان بگیر")
                    {
                        Color = Theme.White,
                        Width = Length.Fill,
                        Align = TextAlign.Center,
                    },
                    new Magnifier(players) { Both = Length.Fill, Largest = 1.6f },
                ],
            }
        );
        var panel = Panel("بازیکن رایگان", FreePlayer);
        // Panel sets no height, so this one is told to fill the column next to the daily panel.
        panel.Height = Length.Fill;
        return panel;
    }

    /// <summary>
    /// Static, so that the initializer of SignedMarks can call it. The mark starts inactive and
    /// ShowFreePlayers turns on the one for the player taken.
    /// </summary>
    private static Pill TakenMark() =>
        new()
        {
            Anchor = Anchor.Bottom,
            Fill = Theme.Gain,
            Padding = Insets.Sides(10, 2),
            Gap = 4,
            Active = false,
            Children = [new Icon("done", 20), new Heading("گرفته شد", Theme.CaptionSize) { Color = Theme.White }],
        };

    private static Box Panel(string title, Element content) =>
        new()
        {
            Width = Length.Fill,
            Fill = Theme.Ink.WithOpacity(0.45f),
            Corners = Theme.PanelRadius,
            Stroke = new Stroke(Theme.Gold.WithOpacity(0.6f), 2),
            Padding = Theme.Padding,
            Children =
            [
                new Column
                {
                    Width = Length.Fill,
                    Height = Length.Fill,
                    Gap = Theme.SmallGap,
                    Children = [new OutlinedText(title, 22), content],
                },
            ],
        };
}

/// <summary>A class of the team of the year: its title, its cards and the lock that lies over them until it opens.</summary>
public sealed class YearClass : Box
{
    private readonly Row cards = new() { Gap = Theme.Gap };

    /// <summary>
    /// The tier's palette colours both the background and the border, so a class needs a tier that
    /// CardTier knows. The title stays empty here and is left for others to set.
    /// </summary>
    public YearClass(int number, string tier)
    {
        Number = number;
        var palette = CardTier.Of(tier).Palette;
        (Width, Fill, Corners, Padding) = (
            Length.Fill,
            new Brush(palette.Body.WithOpacity(0.55f), Theme.Ink.WithOpacity(0.5f)),
            Theme.PanelRadius,
            12
        );
        Stroke = new Stroke(palette.Band, 2);
        // Placed after the column in Children so that it lies over the title and the cards.
        Lock = new LockCover { Name = $"Lock{number}", Fill = Theme.Night.WithOpacity(0.82f) };
        Children =
        [
            new Column
            {
                Width = Length.Fill,
                Gap = Theme.SmallGap,
                Children =
                [
                    new Row
                    {
                        Width = Length.Fill,
                        Gap = Theme.SmallGap,
                        Children =
                        [
                            new Icon("crown", 30),
                            Title,
                            new Spacer(),
                            new Caption(CardTier.Of(tier).Title) { Color = Theme.White },
                        ],
                    },
                    cards,
                ],
            },
            Lock,
        ];
    }

    public int Number { get; }
    public Label Title { get; } = new OutlinedText("", 22);
    public LockCover Lock { get; }
    /// <summary>
    /// Builds a new list at each read, so a caller that holds on to one does not see cards that
    /// Show creates later.
    /// </summary>
    public IReadOnlyList<ClassCard> Cards => [.. cards.Children.OfType<ClassCard>()];

    /// <summary>One card a member of the table; more members than the class has room for are left out.</summary>
    public void Show(Json table, IReadOnlyDictionary<int, PlayerRecord> records)
    {
        // Cards are rebuilt when their number changes and otherwise reused. A table of 8 needs
        // Math.Min(8, 6) = 6, so a class that already has six cards just gets new contents.
        if (cards.Children.Count != Math.Min(table.Count, MostCards))
        {
            // The old cards must go first, or the new ones would be added behind them and the row
            // would hold too many.
            cards.DestroyChildren();
            for (var index = 0; index < Math.Min(table.Count, MostCards); index++)
                cards.Add(new ClassCard($"pop.cl{Number}.pls.{index}"));
        }

        // The row has no more cards than the table has members, so the index stays in range. A
        // member's first entry is the player's id; without a record for it the card receives the
        // default value.
        foreach (var (index, card) in cards.Children.OfType<ClassCard>().Index())
            card.Show(table[index], records.GetValueOrDefault(table[index][0].Int));
    }

    private const int MostCards = 6;
}
