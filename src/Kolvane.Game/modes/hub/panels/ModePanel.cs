namespace Kolvane.Game.Modes.Hub.Panels;

/// <summary>One mode on the hub: its title and picture, its own <see cref="Content"/>, its prizes and its button.</summary>
public sealed class ModePanel : Panel
{
    /// <summary>Five stand side by side in the narrowest window, clear of the chat's tab.</summary>
    private const float PanelWidth = 228;
    private const float ArtHeight = 248;
    private const float TitleHeight = 54;

    /// <summary>What lies under the picture; a taller page gives the picture the rest.</summary>
    private const float LowerHeight = 356;

    private const float IllustrationHeight = 203;

    /// <summary>The most that the picture grows in a taller panel, cut at the panel's sides.</summary>
    private const float LargestIllustration = 1.25f;

    /// <summary>How far the picture's lower edge bows down in the middle.</summary>
    private const float Bow = 12;

    private static readonly Picture BowedEdge = Picture.Drawn(new(PanelWidth, Bow + 2), DrawBowedEdge);

    private readonly Column body = new()
    {
        Both = Length.Fill,
        Align = Anchor.Center,
        Gap = Theme.SmallGap,
    };

    private readonly Element art;
    private readonly Element open;

    public ModePanel(string title, Ramp ramp, string illustration, RewardSlot reward, params Element[] prizes)
    {
        (Width, Height, Fill, Padding, Cached) = (PanelWidth, Length.Fill, Theme.White, 2, true);
        Illustration = new Image(Picture.Load("illustrations/" + illustration))
        {
            Anchor = Anchor.Bottom,
            Pivot = Anchor.Bottom,
            Width = Length.Fill,
            Height = IllustrationHeight,
        };
        var prizeRow = new Row
        {
            Both = Length.Fill,
            Gap = 6,
            Children = [.. prizes.Select(PrizeTile)],
        };
        var prizePlace = new Element
        {
            Width = Length.Fill,
            Height = 46,
            Margin = new(Bottom: 6),
            Children = [prizeRow, reward.Mark],
        };
        open = new Column
        {
            Both = Length.Fill,
            Gap = 6,
            Children = [body, new Divider("جایزه"), prizePlace, reward],
        };
        var lower = new Element
        {
            Width = Length.Fill,
            Height = LowerHeight,
            Padding = new(12, 8, 12, 12),
            Children = [open],
        };
        art = Art(title, ramp);
        Children = [new Column { Both = Length.Fill, Children = [art, lower] }];
    }

    public Image Illustration { get; }

    public IReadOnlyList<Node> Content
    {
        init => body.AddRange(value);
    }

    /// <summary>A line on a capsule at the foot of the picture.</summary>
    public IReadOnlyList<Node> Ribbon
    {
        init =>
            RibbonPill = art.Add(
                new Pill
                {
                    Anchor = Anchor.Bottom,
                    Height = 30,
                    Padding = Insets.Sides(12),
                    Children = value,
                }
            );
    }

    /// <summary>The capsule of the <see cref="Ribbon"/>, if there is one.</summary>
    public Element? RibbonPill { get; private init; }

    /// <summary>What stands under the picture while the panel is <see cref="Locked"/>.</summary>
    public Element? Cover
    {
        get;
        init
        {
            field = value is null ? null : open.Parent?.Add(value);
            Locked = true;
        }
    }

    public bool Locked
    {
        get => !open.Active;
        set
        {
            open.Active = !value;
            Cover?.Active = value;
        }
    }

    // The picture fills a taller panel's art from the title down, at most so far that little of its sides is cut.
    protected override void ArrangeContent(Vector2 place, Vector2 size)
    {
        base.ArrangeContent(place, size);
        var room = art.Size.Y - (ArtHeight - IllustrationHeight);
        Illustration.Scale = new Vector2(Math.Clamp(room / IllustrationHeight, 1, LargestIllustration));
    }

    private static Tile PrizeTile(Element prize) =>
        new(prize is Amount { Currency: Currency.Coins } ? Theme.Cream : Theme.Ice)
        {
            Width = Length.Share(prize is Amount { Currency: Currency.Coins } ? 1.3f : 1),
            Height = Length.Fill,
            Padding = Insets.Sides(4),
            Children = [prize],
        };

    private static void DrawBowedEdge(SKCanvas canvas)
    {
        using var edge = new SKPathBuilder();
        edge.MoveTo(0, 0);
        edge.QuadTo(PanelWidth / 2, 2 * Bow, PanelWidth, 0);
        edge.LineTo(PanelWidth, Bow + 2);
        edge.LineTo(0, Bow + 2);
        using var path = edge.Detach();
        using var white = new SKPaint { IsAntialias = true, Color = Theme.White };
        canvas.DrawPath(path, white);
    }

    private Rays Art(string title, Ramp ramp) =>
        new(new Brush(ramp.Bottom, ramp.Top))
        {
            Width = Length.Fill,
            Height = Length.Fill,
            Corners = Corners.Top(Theme.PanelRadius - 2),
            ClipsChildren = true,
            Centre = new Anchor(0.5f, 0.6f),
            Light = Theme.White.WithOpacity(0.16f),
            Children =
            [
                Illustration,
                new Image(BowedEdge)
                {
                    Anchor = Anchor.Bottom,
                    Width = Length.Fill,
                    Height = Bow + 2,
                    Fit = ImageFit.Stretch,
                    Offset = Vector2.UnitY,
                },
                new Box
                {
                    Anchor = Anchor.Top,
                    Width = Length.Fill,
                    Height = TitleHeight,
                    Corners = Corners.Top(Theme.PanelRadius - 2),
                    Fill = ramp.Lip.WithOpacity(0.55f),
                    Children = [new OutlinedText(title, 24)],
                },
            ],
        };
}
