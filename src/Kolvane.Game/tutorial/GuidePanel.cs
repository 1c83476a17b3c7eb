namespace Kolvane.Game.Tutorial;

/// <summary>What the guide says at a step: a speech bubble, the guide's figure beside it, and its button.</summary>
public sealed class GuidePanel : Row
{
    private const float BubbleWidth = 540;

    private readonly Image figure = new(null) { Width = 200, Height = 240 };
    private readonly Label speaker = new Heading("", Theme.ButtonSize) { Color = Theme.Royal };
    private readonly Label words = new BodyText { Width = Length.Fill, FontSize = 18 };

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
            new Panel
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
        (words.Text, speaker.Text) = (text, guide);
        figure.Picture = figurePicture;
        figure.Active = figurePicture is not null;
        Button.Active = button;
    }

    /// <summary>Stands in a corner of the screen where it hides nothing that the step points at.</summary>
    public void Avoid(SKRect? hole, Vector2 screen)
    {
        Anchor[] corners = [Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopLeft, Anchor.TopRight];
        foreach (var corner in corners)
        {
            if (hole is not { } avoided || !Covers(corner, screen).IntersectsWith(avoided))
            {
                Anchor = corner;
                return;
            }
        }
        Anchor = corners[0];
    }

    private SKRect Covers(Anchor corner, Vector2 screen)
    {
        var size = Wanted;
        var left = corner == Anchor.BottomLeft || corner == Anchor.TopLeft ? 0 : screen.X - size.X;
        var top = corner == Anchor.TopLeft || corner == Anchor.TopRight ? 0 : screen.Y - size.Y;
        return SKRect.Create(left, top, size.X, size.Y);
    }
}
