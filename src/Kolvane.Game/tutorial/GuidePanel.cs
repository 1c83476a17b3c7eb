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
    private readonly Image figure = new(null) { Width = 200, Height = 240 };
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
        var (best, bestPlace, bestCost) = (Shapes[0] with { Figure = hasFigure }, ScreenCorners[0], int.MaxValue);
        // The corners and edges first, in every shape; a place between them only where each of those hides something.
        for (var pass = 0; pass < 2 && bestCost > 0; pass++)
            foreach (var shape in Shapes)
            {
                if (shape.Figure && !hasFigure || shape.Strip && pass > 0)
                    continue;
                Take(shape, ScreenCorners[0]);
                var size = Measure(new Vector2(float.PositiveInfinity));
                var wordsHeight = bubble.Measure(new Vector2(float.PositiveInfinity)).Y;
                IReadOnlyList<Anchor> places = pass == 0 ? ScreenCorners : OpenPlaces(size, read, screen);
                for (var p = 0; p < places.Count; p++)
                {
                    var place = places[p];
                    var covers = Covers(place, size, screen);
                    if (covers.IntersectsWith(pointed))
                        continue;
                    var cost = covers.IntersectsWith(title) ? TitleCost : 0;
                    // What lies in the margin round the bubble is still in view, and so does what lies beside the
                    // words, above or below them, where the figure does not stand.
                    var (panel, figured) = (SKRect.Inflate(covers, -Margin.Left, -Margin.Top), shape.Figure);
                    var (bubbleBox, figureBox) = Split(panel, place, wordsHeight, figured);
                    // The hand at the guide's own button comes at it from below, past the words' edge.
                    var hand = Button.Active && !shape.Strip ? Hand(bubbleBox) : SKRect.Empty;
                    // Counting stops once the place hides more than the best so far.
                    for (var i = 0; i < read.Count && cost <= bestCost; i++)
                        if (
                            bubbleBox.IntersectsWith(read[i])
                            || figured && figureBox.IntersectsWith(read[i])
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

    /// <summary>The boxes of the words and of the figure beside them, in a panel that stands at a place.</summary>
    private (SKRect Words, SKRect Figure) Split(SKRect panel, Anchor place, float wordsHeight, bool figured)
    {
        var (side, tall) = figured ? (figure.Width.Units ?? 0, figure.Height.Units ?? 0) : (0f, 0f);
        var top = place.Y < 0.5f;
        SKRect Part(float left, float right, float height) =>
            top
                ? new(left, panel.Top, right, panel.Top + height)
                : new(left, panel.Bottom - height, right, panel.Bottom);
        return place.X < 0.5f
            ? (Part(panel.Left + side, panel.Right, wordsHeight), Part(panel.Left, panel.Left + side, tall))
            : (Part(panel.Left, panel.Right - side, wordsHeight), Part(panel.Right - side, panel.Right, tall));
    }

    /// <summary>How far below the words the hand at the guide's own button reaches.</summary>
    private const float HandReach = 70;

    /// <summary>Where the hand at the guide's own button lies, below the button at the words' left end.</summary>
    private static SKRect Hand(SKRect words)
    {
        var middle = words.Left + Theme.Padding + ButtonWidth / 2;
        return new(middle - HandRoom / 2, words.Bottom, middle + HandRoom / 2, words.Bottom + HandReach);
    }

    /// <summary>How many places across the screen a place between the corners may take.</summary>
    private const int OpenColumns = 8;

    private readonly List<Anchor> openPlaces = [];

    /// <summary>
    /// Places between the corners, such as over the sky or the ground between a full city's buildings: across the
    /// screen in even steps, and down it at the top of the screen or just under one of the things in view.
    /// </summary>
    private List<Anchor> OpenPlaces(Vector2 size, IReadOnlyList<SKRect> read, Vector2 screen)
    {
        openPlaces.Clear();
        var room = screen.Y - size.Y;
        if (room <= 0)
            return openPlaces;
        for (var i = -1; i < read.Count; i++)
        {
            var down = i < 0 ? 0 : (read[i].Bottom + Theme.SmallGap - Margin.Top) / room;
            if (down is < 0 or > 1 || Taken(down))
                continue;
            for (var x = 0; x <= OpenColumns; x++)
                openPlaces.Add(new Anchor(x / (float)OpenColumns, down));
        }
        return openPlaces;
    }

    /// <summary>A row of places at that height has been made already, as under a row of icons.</summary>
    private bool Taken(float down)
    {
        for (var i = 0; i < openPlaces.Count; i += OpenColumns + 1)
            if (openPlaces[i].Y == down)
                return true;
        return false;
    }

    /// <summary>
    /// A shape the guide may take: the words' width, whether the figure stands beside them, and whether it is a strip,
    /// low enough to lie between an edge and the buttons that a full screen has along it, with the speaker's name
    /// before the words and the button after them.
    /// </summary>
    private readonly record struct Shape(Length Width, bool Figure, bool Strip = false);

    /// <summary>The shapes the guide may take, from the one it prefers.</summary>
    private static readonly Shape[] Shapes =
    [
        new(BubbleWidth, true),
        new(NarrowBubbleWidth, true),
        new(BubbleWidth, false),
        new(NarrowBubbleWidth, false),
        new(Length.Auto, false, Strip: true),
        new(NarrowStripWidth, false, Strip: true),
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
        (figure.Active, LeftToRight) = (shape.Figure, left);
        Align = place.Y < 0.5f ? Anchor.Top : Anchor.Bottom;
        Margin = strip ? StripMargin : Theme.Padding;
        bubble.Padding = strip ? Insets.Sides(Theme.Padding, StripPadding) : Theme.Padding;
        (speaker.Floats, speaker.Anchor) = (strip, strip ? Anchor.Right : default);
        (Button.Floats, Button.Width, Button.Height) = strip
            ? (true, StripButtonWidth, StripButtonHeight)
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
