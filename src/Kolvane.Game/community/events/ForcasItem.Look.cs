/*
 * Builds the element tree of a prediction row and leaves it neutral for the match data. The
 * constructor that takes the match chains to the private one here, so labels, buttons and prize
 * boxes exist before anything is written to them. The tree holds the match itself and, below it, a
 * prize section that stays hidden until ShowPrizes. The buttons call handlers of the same class,
 * and Awake finally decides whether the goals are shown.
 */
namespace Kolvane.Game.Community.Events;

public sealed partial class ForcasItem
{
    private static readonly Ramp Unchosen = new(Theme.White, Theme.Mist, Theme.Line);
    private static readonly Ramp Chosen = new(new(0xFF7DFF9F), new(0xFF00FF54), new(0xFF12A83E));

    private readonly FlagImage Flag1 = new(78);
    private readonly FlagImage Flag2 = new(78);
    private readonly Label Name1 = new Heading("", Theme.NameSize) { Color = Theme.White };
    private readonly Label Name2 = new Heading("", Theme.NameSize) { Color = Theme.White };
    /// <summary>
    /// The buttons are assigned in the constructor, because a field initializer cannot refer to
    /// instance methods such as Pish1BtCliCK.
    /// </summary>
    private readonly GameButton Team1name;
    private readonly GameButton tasavi;
    private readonly GameButton Team2name;
    private readonly Row Pish;
    private readonly Label Timer = new Heading("", Theme.CaptionSize) { Color = Theme.Gold };
    private readonly Label Wint = new Caption("");
    private readonly Label Mosht = new Caption("");
    private readonly Label Goals1 = new OutlinedText("", 34);
    private readonly Label Goals2 = new OutlinedText("", 34);
    private readonly Row score;
    /// <summary>
    /// Both verdicts start inactive and ShowPrizes turns on exactly one of them, so a finished
    /// match without a pick shows neither.
    /// </summary>
    private readonly Pill EndG = Verdict("done", "درست", Theme.Gain);
    private readonly Pill EndR = Verdict("cancel", "نادرست", new SKColor(0xFFA0172F));
    private readonly Column EndMatch;
    private readonly Label Endmt1 = new OutlinedText("", 20);
    private readonly Label Endmt2 = new Caption("") { Color = Theme.White };
    private readonly Label Box1t = new Heading("", Theme.BodySize);
    private readonly GameButton Box1Collect;
    private readonly PrizeBox Box2;
    private readonly PrizeBox Box3;

    /// <summary>
    /// The height starts at Short - 20 = 140, while the row counts as 160 in ListedHeight.
    /// ShowPrizes replaces both values for the tall form.
    /// </summary>
    private ForcasItem()
    {
        (Width, Height, Fill, Corners) = (Length.Fill, Short - 20, Theme.Ink.WithOpacity(0.5f), Theme.PanelRadius);
        (Stroke, Padding) = (new Stroke(Theme.White.WithOpacity(0.25f), 2), Insets.Sides(Theme.Padding, 10));
        Team1name = Choice(Pish1BtCliCK, "PredictFirst");
        tasavi = Choice(TasaviBtCliCK, "PredictDraw");
        tasavi.Caption.Text = "مساوی";
        Team2name = Choice(Pish2BtCliCK, "PredictSecond");
        Pish = new Row { Gap = Theme.SmallGap, Children = [Team1name, tasavi, Team2name] };
        score = new Row { Gap = Theme.Gap, Children = [Goals1, new Heading("-", 30) { Color = Theme.White }, Goals2] };
        Box1Collect = new GameButton(Theme.Go, "رایگان", BuyBox1)
        {
            Name = "Box1",
            Height = 40,
            FontSize = 16,
            Width = Length.Fill,
        };
        // The names count from 1 but the commands from 0: Box2 sends index 1 and Box3 index 2.
        Box2 = new PrizeBox(BuyBox2, "Box2", "packs/silver");
        Box3 = new PrizeBox(BuyBox3, "Box3", "packs/gold");
        // The first box is free, so it is a plain column without the price, former price and
        // discount mark of a PrizeBox.
        var box1 = new Column
        {
            Width = Length.Fill,
            Fill = Theme.Mist,
            Corners = Theme.FieldRadius,
            Padding = 8,
            Gap = 4,
            Children = [new Image(Picture.Load("packs/bronze"), 56), Box1t, Box1Collect],
        };
        // ShowPrizes activates this section and raises the row's height in the same step; one
        // without the other would leave the prizes in a row 140 high, or an empty tall one.
        EndMatch = new Column
        {
            Width = Length.Fill,
            Gap = 6,
            Active = false,
            Children =
            [
                new Row { Gap = Theme.SmallGap, Children = [new Icon("gift", 28), Endmt1, Endmt2] },
                new Row
                {
                    Width = Length.Fill,
                    Gap = Theme.Gap,
                    Children = [box1, Box2, Box3],
                },
            ],
        };
        // Pish lies in one Element with the row of score and verdicts, so they share the same
        // place and must not be active together.
        var match = new Row
        {
            Width = Length.Fill,
            Height = 120,
            Gap = Theme.Gap,
            Children =
            [
                Side(Flag1, Name1),
                new Column
                {
                    Width = Length.Fill,
                    Align = Anchor.Center,
                    Gap = 6,
                    Children =
                    [
                        new Element { Children = [Pish, new Row { Gap = Theme.Gap, Children = [EndG, score, EndR] }] },
                        Timer,
                        new Row
                        {
                            Gap = Theme.Gap,
                            Children = [new Icon("star", 18), Wint, new Icon("medal", 18), Mosht],
                        },
                    ],
                },
                Side(Flag2, Name2),
            ],
        };
        Children =
        [
            new Column
            {
                Both = Length.Fill,
                Gap = 6,
                Children = [match, EndMatch],
            },
        ];
        score.Active = false;
        Wint.Color = Mosht.Color = Theme.Line;
    }

    protected override void Awake()
    {
        base.Awake();
        // The goals are the counterpart of the choice buttons: where the constructor has hidden
        // Pish, score comes on, and where Pish is still open, score stays off.
        score.Active = !Pish.Active;
    }

    /// <summary>
    /// The braces after Caption change the caption that the button already owns instead of
    /// assigning a new one. The text starts empty: the tie button gets its word right after
    /// creation, the team buttons get their names from the match.
    /// </summary>
    private static GameButton Choice(Action onClick, string name) =>
        new(Unchosen, "", onClick)
        {
            Name = name,
            Width = 150,
            Height = 44,
            FontSize = 16,
            Caption = { Color = Theme.Ink, Outline = default },
        };

    private static Column Side(FlagImage flag, Label name) =>
        new()
        {
            Width = 140,
            Align = Anchor.Center,
            Gap = 4,
            Children = [flag, name],
        };

    /// <summary>
    /// Static, so that the field initializers of EndG and EndR may call it.
    /// </summary>
    private static Pill Verdict(string icon, string text, SKColor colour) =>
        new()
        {
            Fill = colour,
            Padding = Insets.Sides(10, 2),
            Gap = 4,
            Active = false,
            Children = [new Icon(icon, 22), new Heading(text, Theme.CaptionSize) { Color = Theme.White }],
        };

    /// <summary>One of the two boxes for diamonds, with its former price crossed out after a right guess.</summary>
    private sealed class PrizeBox : Column
    {
        /// <summary>
        /// Leaves the labels and the price empty for ShowPrizes to fill. Label and Former are
        /// initialized before this body runs, which is why Children can already take them.
        /// </summary>
        public PrizeBox(Action open, string name, string picture)
        {
            (Width, Fill, Corners, Padding, Gap) = (Length.Fill, Theme.Mist, Theme.FieldRadius, 8, 4);
            Button = new PriceButton(Theme.Special, "", Currency.Diamonds, open)
            {
                Name = name,
                Height = 40,
                Width = Length.Fill,
            };
            // The percentage is fixed text and is not worked out from the two prices, which come
            // with the match's offers. ShowPrizes shows this mark and Former together.
            Discount = new Pill
            {
                Floats = true,
                Anchor = Anchor.TopLeft,
                Fill = new SKColor(0xFFEC3446),
                Padding = Insets.Sides(8, 1),
                Active = false,
                Children = [new Heading("50%", Theme.CaptionSize) { Color = Theme.White }],
            };
            Children =
            [
                new Element { Children = [new Image(Picture.Load(picture), 56)] },
                new Row { Gap = 6, Children = [Label, Former] },
                Button,
                Discount,
            ];
        }

        public Label Label { get; } = new Heading("", Theme.BodySize);
        public Label Former { get; } = new Caption("") { Color = Theme.Slate };
        public Pill Discount { get; }
        public PriceButton Button { get; }
    }
}
