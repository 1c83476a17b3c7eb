namespace Kolvane.Game.Tutorial;

/// <summary>What the guide says at a step: a speech bubble, the guide's figure beside it, and its button.</summary>
public sealed class GuidePanel : Row
{
    private const float BubbleWidth = 540;
    private const float ButtonWidth = 170;

    /// <summary>How narrow the words may grow to stand beside what is pointed at.</summary>
    private const float NarrowBubbleWidth = 420;

    /// <summary>How wide a strip may be whose words take two lines, to fit between a page's buttons and its title.</summary>
    private const float NarrowStripWidth = 660;

    /// <summary>How far a strip stands from the screen's edge.</summary>
    private const float StripMargin = Theme.SmallGap;

    /// <summary>Above and below a strip's button; the lit hole round the button keeps inside the strip.</summary>
    private const float StripPadding = 4;
    private const float StripButtonWidth = 130;

    /// <summary>Low enough for a strip to lie between the bottom of a full window's shelves and the screen's edge.</summary>
    private const float StripButtonHeight = 36;

    /// <summary>The room beside a strip's button where the hand comes at it.</summary>
    private const float HandRoom = 80;

    private const float FigureWidth = 200;
    private const float FigureHeight = 240;

    /// <summary>
    /// How large the figure of a small guide is, which stands at the foot of its words: small enough, with a lower
    /// button, for the guide to keep its figure in the sky of a full city.
    /// </summary>
    private const float SmallFigure = 0.55f;

    /// <summary>The button of a small guide, lower than the usual one, as a city tag's is.</summary>
    private const float SmallButtonHeight = 44;

    private static readonly Anchor[] ScreenCorners =
    [
        Anchor.BottomLeft,
        Anchor.BottomRight,
        Anchor.TopLeft,
        Anchor.TopRight,
        // Where every corner hides something, the middle of the top or bottom edge may not, as over a page's bar.
        Anchor.Top,
        Anchor.Bottom,
    ];

    /// <summary>The row's first child: at its right, or at its left where the row reads from the left.</summary>
    private readonly Image figure = new(null) { Width = FigureWidth, Height = FigureHeight };
    private readonly Label speaker = new Heading("", Theme.ButtonSize) { Color = Theme.Royal };
    private readonly Label words = new BodyText { Width = Length.Fill, FontSize = 18 };
    private readonly Column body;
    private readonly Panel bubble;

    /// <summary>Holds a strip as high as the button that lies in it.</summary>
    private readonly Element strut = new() { Height = StripButtonHeight, Active = false };

    /// <summary>Where the guide stands with its present words.</summary>
    private Anchor? standing;

    public GuidePanel()
    {
        (Name, Active, Floats, Align, Gap) = ("GuidePanel", false, true, Anchor.Bottom, 0);
        Margin = Theme.Padding;
        Button = new GameButton(Theme.Go, "ادامه", () => Pressed?.Invoke(), "next")
        {
            Name = "TutorialNext",
            Anchor = Anchor.Left,
            Width = ButtonWidth,
        };
        Children =
        [
            figure,
            bubble = new Panel
            {
                Width = BubbleWidth,
                Padding = Theme.Padding,
                BlocksPointer = true,
                Children =
                [
                    body = new Column
                    {
                        Width = Length.Fill,
                        Gap = Theme.SmallGap,
                        Children = [speaker, words, Button],
                    },
                    strut,
                ],
            },
        ];
    }

    public GameButton Button { get; }

    /// <summary>Where the words stand on the canvas.</summary>
    public SKRect Words => words.CanvasBounds;

    /// <summary>The box of the words, which the lit hole round the guide's own button keeps inside.</summary>
    public Element Bubble => bubble;

    /// <summary>Where the guide's figure stands on the canvas, if it shows.</summary>
    public SKRect Figure => figure.ActiveInWorld ? figure.CanvasBounds : SKRect.Empty;

    /// <summary>The guide's words or figure lie over the box; what lies beside them, where the other is not, stays in view.</summary>
    public bool Hides(SKRect box) =>
        ActiveInWorld && (bubble.CanvasBounds.IntersectsWith(box) || Figure.IntersectsWith(box));

    public event Action? Pressed;

    /// <summary>Shows the words, with the guide beside them when there is a figure, and the button when asked.</summary>
    public void Say(string? text, string guide, Picture? figurePicture, bool button)
    {
        Active = text is not null;
        if (text is null)
            return;
        if (text != words.Text)
            standing = null;
        (words.Text, speaker.Text) = (text, guide);
        // Where the figure stands, if at all, the next place that the guide takes says.
        figure.Picture = figurePicture;
        if (figurePicture is null)
            figure.Active = false;
        Button.Active = button;
    }

    /// <summary>
    /// Stands in a corner of the screen, or the middle of its top or bottom edge, where it hides nothing that the step
    /// points at, nor the title of the popup in front, and as little as it can of what the player reads below. To cover
    /// less, the words may narrow and the figure may step aside, and where that still hides something, the guide may lie
    /// as a strip along the edge that hides nothing, or stand between the corners, as over a full city's sky; where
    /// every place covers the title, what is pointed at still stays clear. While the words stay, so does the guide,
    /// unless another place hides less.
    /// </summary>
    /// <param name="pointed">What the step points at, with the hand.</param>
    /// <param name="title">The title bar of the popup in front; empty where none is open.</param>
    /// <param name="read">The texts and pictures below, each of which counts against a place that covers it.</param>
    /// <param name="window">The window of the popup in front; empty where none is open.</param>
    public void Avoid(SKRect pointed, SKRect title, SKRect window, IReadOnlyList<SKRect> read, Vector2 screen)
    {
        var hasFigure = figure.Picture is not null;
        var (best, bestPlace, bestCost) = (new Shape(BubbleWidth, hasFigure ? 1 : 0), ScreenCorners[0], int.MaxValue);
        // The corners and edges first, in every shape but the small guide's; a place between them only where each of
        // those hides something.
        for (var pass = 0; pass < 2 && bestCost > 0; pass++)
            foreach (var shape in Shapes)
            {
                // A later shape takes the place of one that hides nothing only where it hides less, which none can.
                if (bestCost == 0)
                    break;
                if (shape.Figure > 0 && !hasFigure || shape.Strip && pass > 0 || shape.Small && pass == 0)
                    continue;
                Take(shape, ScreenCorners[0]);
                var size = Measure(new Vector2(float.PositiveInfinity));
                var wordsHeight = bubble.Measure(new Vector2(float.PositiveInfinity)).Y;
                IReadOnlyList<Anchor> places =
                    pass == 0 ? ScreenCorners : OpenPlaces(shape, size, wordsHeight, read, screen);
                for (var p = 0; p < places.Count; p++)
                {
                    var place = places[p];
                    var covers = Covers(place, size, screen);
                    if (covers.IntersectsWith(pointed))
                        continue;
                    var cost = covers.IntersectsWith(title) ? TitleCost : 0;
                    var (bubbleBox, figureBox, hand) = Parts(shape, place, covers, wordsHeight);
                    // Counting stops once the place hides more than the best so far.
                    for (var i = 0; i < read.Count && cost <= bestCost; i++)
                        if (
                            bubbleBox.IntersectsWith(read[i])
                            || figureBox.IntersectsWith(read[i])
                            || hand.IntersectsWith(read[i])
                        )
                            cost++;
                    // A strip is only for where it hides nothing.
                    if (shape.Strip && cost > 0)
                        continue;
                    // Of places that hide as little in the same shape, the one where it stands already.
                    var stays = cost == bestCost && shape == best && place == standing;
                    if (cost < bestCost || stays)
                        (best, bestPlace, bestCost) = (shape, place, cost);
                }
            }
        Take(best, bestPlace);
        Anchor = bestPlace;
        standing = bestPlace;
        if (best.Strip && bestPlace.Y == 1 && !window.IsEmpty)
            StandOffBottom(window, screen);
    }

    /// <summary>
    /// A strip along the bottom edge, over a window that reaches nearly as low, has its top edge in the middle of the
    /// window's padding below its contents, clear both of them and of the window's lower border.
    /// </summary>
    private void StandOffBottom(SKRect window, Vector2 screen)
    {
        var high = Measure(new Vector2(float.PositiveInfinity)).Y - Margin.Top - Margin.Bottom;
        var top = Math.Min(window.Bottom - Theme.Padding / 2, screen.Y - StripMargin / 4 - high);
        var below = screen.Y - top - high;
        if (Math.Abs(below - StripMargin) <= StripMargin)
            Margin = Margin with { Bottom = below };
    }

    /// <summary>
    /// The boxes of the words, of the figure beside them, and of the hand at the guide's own button, for a guide of a
    /// shape whose margin takes up this box. What lies in the margin round the bubble is still in view, and so does
    /// what lies beside the words, above or below them, where the figure does not stand.
    /// </summary>
    private (SKRect Words, SKRect Figure, SKRect Hand) Parts(
        Shape shape,
        Anchor place,
        SKRect covers,
        float wordsHeight
    )
    {
        var panel = SKRect.Inflate(covers, -Margin.Left, -Margin.Top);
        var (side, tall) = (FigureWidth * shape.Figure, FigureHeight * shape.Figure);
        var top = place.Y < 0.5f;
        SKRect Part(float left, float right, float height) =>
            top
                ? new(left, panel.Top, right, panel.Top + height)
                : new(left, panel.Bottom - height, right, panel.Bottom);
        var (words, figured) =
            place.X < 0.5f
                ? (Part(panel.Left + side, panel.Right, wordsHeight), Part(panel.Left, panel.Left + side, tall))
                : (Part(panel.Left, panel.Right - side, wordsHeight), Part(panel.Right - side, panel.Right, tall));
        // A small figure stands at the foot of the words.
        if (shape.Small)
            figured = SKRect.Create(figured.Left, words.Bottom - tall, side, tall);
        // The hand at the guide's own button comes at it from below, past the words' edge.
        var hand = Button.Active && !shape.Strip ? Hand(words) : SKRect.Empty;
        return (words, shape.Figure > 0 ? figured : SKRect.Empty, hand);
    }

    /// <summary>How far below the words the hand at the guide's own button reaches.</summary>
    private const float HandReach = 70;

    /// <summary>Where the hand at the guide's own button lies, below the button at the words' left end.</summary>
    private static SKRect Hand(SKRect words)
    {
        var middle = words.Left + Theme.Padding + ButtonWidth / 2;
        return new(middle - HandRoom / 2, words.Bottom, middle + HandRoom / 2, words.Bottom + HandReach);
    }

    /// <summary>How many places across the screen a place between the corners may take in even steps.</summary>
    private const int OpenColumns = 8;

    private readonly List<Anchor> openPlaces = [];
    private readonly List<float> openRows = [];

    /// <summary>
    /// Places between the corners, such as over the sky or the ground between a full city's buildings: down the screen
    /// at its top or just under one of the things in view, and across it in even steps; and for the small guide, which
    /// has to fit closely, at the first place from the left where it hides nothing, as just past a column of launchers.
    /// </summary>
    private List<Anchor> OpenPlaces(
        Shape shape,
        Vector2 size,
        float wordsHeight,
        IReadOnlyList<SKRect> read,
        Vector2 screen
    )
    {
        openPlaces.Clear();
        openRows.Clear();
        var room = screen - size;
        if (room.Y <= 0 || room.X <= 0)
            return openPlaces;
        var cleared = false;
        for (var i = -1; i < read.Count; i++)
        {
            var down = i < 0 ? 0 : (read[i].Bottom + Theme.SmallGap - Margin.Top) / room.Y;
            if (down is < 0 or > 1 || openRows.Contains(down))
                continue;
            openRows.Add(down);
            for (var x = 0; x <= OpenColumns; x++)
                openPlaces.Add(new Anchor(x / (float)OpenColumns, down));
            // One place that hides nothing is enough: it is taken before any that hides something.
            if (shape.Small && !cleared && FirstClear(shape, size, wordsHeight, read, screen, down) is { } clear)
            {
                openPlaces.Add(clear);
                cleared = true;
            }
        }
        return openPlaces;
    }

    /// <summary>
    /// The first place at this height, from the left, where the guide hides nothing in view: each thing that a part of
    /// it hides moves it on past that thing.
    /// </summary>
    private Anchor? FirstClear(
        Shape shape,
        Vector2 size,
        float wordsHeight,
        IReadOnlyList<SKRect> read,
        Vector2 screen,
        float down
    )
    {
        var across = screen.X - size.X;
        for (var x = 0f; x <= across; )
        {
            var place = new Anchor(x / across, down);
            var (words, figured, hand) = Parts(shape, place, Covers(place, size, screen), wordsHeight);
            var past = 0f;
            for (var i = 0; i < read.Count; i++)
                past = MathF.Max(
                    past,
                    MathF.Max(Past(words, read[i]), MathF.Max(Past(figured, read[i]), Past(hand, read[i])))
                );
            if (past == 0)
                return place;
            x += past;
        }
        return null;
    }

    /// <summary>How far a part of the guide moves right to stand a small gap past a box that it hides, or 0 where it hides none.</summary>
    private static float Past(SKRect part, SKRect box) =>
        part.IntersectsWith(box) ? box.Right - part.Left + Theme.SmallGap : 0;

    /// <summary>
    /// A shape the guide may take: the words' width, how large the figure beside them stands, if at all, and whether
    /// it is a strip, low enough to lie between an edge and the buttons that a full screen has along it, with the
    /// speaker's name before the words and the button after them.
    /// </summary>
    private readonly record struct Shape(Length Width, float Figure, bool Strip = false)
    {
        /// <summary>A small guide, whose figure stands at the foot of its words, beside a lower button.</summary>
        public bool Small => Figure is > 0 and < 1;
    }

    /// <summary>The shapes the guide may take, from the one it prefers.</summary>
    private static readonly Shape[] Shapes =
    [
        new(BubbleWidth, 1),
        new(NarrowBubbleWidth, 1),
        new(BubbleWidth, SmallFigure),
        new(BubbleWidth, 0),
        new(NarrowBubbleWidth, 0),
        new(Length.Auto, 0, Strip: true),
        new(NarrowStripWidth, 0, Strip: true),
    ];

    /// <summary>
    /// Lays the words, the speaker's name and the button out in a shape, for a place on the screen: the figure stands
    /// on the side of the nearer edge, and in the upper half the words stand by its head.
    /// </summary>
    private void Take(Shape shape, Anchor place)
    {
        var strip = shape.Strip;
        var left = place.X < 0.5f;
        (bubble.Width, strut.Active) = (shape.Width, strip && Button.Active);
        (figure.Active, LeftToRight) = (shape.Figure > 0, left);
        (figure.Width, figure.Height) = (FigureWidth * shape.Figure, FigureHeight * shape.Figure);
        Align = place.Y < 0.5f && !shape.Small ? Anchor.Top : Anchor.Bottom;
        Margin = strip ? StripMargin : Theme.Padding;
        bubble.Padding = strip ? Insets.Sides(Theme.Padding, StripPadding) : Theme.Padding;
        (speaker.Floats, speaker.Anchor) = (strip, strip ? Anchor.Right : default);
        (Button.Floats, Button.Width, Button.Height) =
            strip ? (true, StripButtonWidth, StripButtonHeight)
            : shape.Small ? (false, ButtonWidth, SmallButtonHeight)
            : (false, ButtonWidth, Theme.ButtonHeight);
        // In a strip the name and the button lie in the room that the words leave them at either end.
        body.Padding = strip
            ? new Insets(
                Left: Button.Active ? StripButtonWidth + HandRoom : 0,
                Right: speaker.Measure(new Vector2(float.PositiveInfinity)).X + Theme.Gap
            )
            : 0;
    }

    /// <summary>What covering the popup's title counts for, against one text or picture below.</summary>
    private const int TitleCost = 1000;

    private static SKRect Covers(Anchor corner, Vector2 size, Vector2 screen)
    {
        var left = (screen.X - size.X) * corner.X;
        var top = (screen.Y - size.Y) * corner.Y;
        return SKRect.Create(left, top, size.X, size.Y);
    }
}
