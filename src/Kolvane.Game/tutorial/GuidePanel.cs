namespace Kolvane.Game.Tutorial;

/// <summary>What the guide says at a step: a speech bubble, the guide's figure beside it, and its button.</summary>
public sealed class GuidePanel : Row
{
    private const float BubbleWidth = 540;

    /// <summary>How narrow the words may grow to stand beside what is pointed at.</summary>
    private const float NarrowBubbleWidth = 420;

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

    private readonly Image figure = new(null) { Width = 200, Height = 240 };
    private readonly Label speaker = new Heading("", Theme.ButtonSize) { Color = Theme.Royal };
    private readonly Label words = new BodyText { Width = Length.Fill, FontSize = 18 };
    private readonly Panel bubble;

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
            Width = 170,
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
                    new Column
                    {
                        Width = Length.Fill,
                        Gap = Theme.SmallGap,
                        Children = [speaker, words, Button],
                    },
                ],
            },
        ];
    }

    public GameButton Button { get; }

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
        figure.Picture = figurePicture;
        figure.Active = figurePicture is not null;
        Button.Active = button;
    }

    /// <summary>
    /// Stands in a corner of the screen, or the middle of its top or bottom edge, where it hides nothing that the step
    /// points at, nor the title of the popup in front, and as little as it can of what the player reads below. To cover
    /// less, the words may narrow and the figure may step aside; where every place covers the title, what is pointed at
    /// still stays clear. While the words stay, so does the guide, unless another place hides less.
    /// </summary>
    /// <param name="pointed">What the step points at, with the hand.</param>
    /// <param name="title">The title bar of the popup in front; empty where none is open.</param>
    /// <param name="read">The texts and pictures below, each of which counts against a place that covers it.</param>
    public void Avoid(SKRect pointed, SKRect title, IReadOnlyList<SKRect> read, Vector2 screen)
    {
        var hasFigure = figure.Picture is not null;
        var (best, bestCost) = ((Width: BubbleWidth, Figure: hasFigure, Corner: ScreenCorners[0]), int.MaxValue);
        foreach (var (width, withFigure) in Shapes)
        {
            if (withFigure && !hasFigure)
                continue;
            (bubble.Width, figure.Active) = (width, withFigure);
            var size = Measure(new Vector2(float.PositiveInfinity));
            foreach (var corner in ScreenCorners)
            {
                var covers = Covers(corner, size, screen);
                if (covers.IntersectsWith(pointed))
                    continue;
                var cost = covers.IntersectsWith(title) ? TitleCost : 0;
                // What lies in the margin around the words is still in view.
                var hides = SKRect.Inflate(covers, -Theme.Padding, -Theme.Padding);
                for (var i = 0; i < read.Count; i++)
                    if (hides.IntersectsWith(read[i]))
                        cost++;
                // Of places that hide as little in the same shape, the one where it stands already.
                var stays = cost == bestCost && (width, withFigure) == (best.Width, best.Figure) && corner == standing;
                if (cost < bestCost || stays)
                    (best, bestCost) = ((width, withFigure, corner), cost);
            }
        }
        (bubble.Width, figure.Active, Anchor) = best;
        standing = best.Corner;
    }

    /// <summary>The shapes the guide may take, from the one it prefers: the words' width and whether the figure stands beside them.</summary>
    private static readonly (float Width, bool Figure)[] Shapes =
    [
        (BubbleWidth, true),
        (NarrowBubbleWidth, true),
        (BubbleWidth, false),
        (NarrowBubbleWidth, false),
    ];

    /// <summary>What covering the popup's title counts for, against one text or picture below.</summary>
    private const int TitleCost = 1000;

    private static SKRect Covers(Anchor corner, Vector2 size, Vector2 screen)
    {
        var left = (screen.X - size.X) * corner.X;
        var top = (screen.Y - size.Y) * corner.Y;
        return SKRect.Create(left, top, size.X, size.Y);
    }
}
