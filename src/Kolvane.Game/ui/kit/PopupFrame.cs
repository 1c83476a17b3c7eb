namespace Kolvane.Game.Ui.Kit;

/// <summary>
/// A popup's window: a blue header with its title and close button, a gold rule, and its <see cref="Content"/> in a
/// column. It is as high as the content unless given a height.
/// </summary>
public class PopupFrame : Panel
{
    private const float HeaderHeight = 62;

    /// <summary>The height that it was given, which is its height in a window of 1280×720.</summary>
    private float? designedHeight;

    private float designedWidth;

    /// <param name="close">Null for a popup that has no close button.</param>
    public PopupFrame(string title, float width, Action? close)
    {
        (Width, Fill, Padding, Cached) = (width, Theme.White, 2, true);
        Title = new OutlinedText(title) { Margin = Insets.Sides(60) };
        Header = new Box
        {
            Width = Length.Fill,
            Height = HeaderHeight,
            Fill = Theme.Header,
            Corners = Corners.Top(Theme.PanelRadius - 2),
            Padding = Insets.Sides(10),
            Children = [Gloss(), Title],
        };
        if (close is not null)
            AddClose(close);
        Body = new Column
        {
            Both = Length.Fill,
            Padding = Theme.Padding,
            Gap = Theme.Gap,
        };
        var rule = new Box
        {
            Width = Length.Fill,
            Height = 4,
            Fill = Theme.Gold,
        };
        Children = [new Column { Both = Length.Fill, Children = [Header, rule, Body] }];
    }

    public Label Title { get; }

    /// <summary>Its right end is free for a help button or a balance.</summary>
    public Box Header { get; }

    public Column Body { get; }

    /// <summary>
    /// A taller window makes it as much wider as taller, as far as the screen's margins, for a shelf of pictures whose
    /// width would otherwise keep them from growing.
    /// </summary>
    public bool GrowsWide { get; init; }

    public IReadOnlyList<Node> Content
    {
        init => Body.AddRange(value);
    }

    public void AddClose(Action close) =>
        Header.Add(new IconButton(Theme.Danger, "close", close, 46) { Name = "Close", Anchor = Anchor.Left });

    /// <summary>Shows the club's coins and diamonds at the right end of the header.</summary>
    public PopupFrame WithBalances()
    {
        Header.Add(
            new Row
            {
                Anchor = Anchor.Right,
                Gap = Theme.SmallGap,
                Children = [new BalancePill(Currency.Coins), new BalancePill(Currency.Diamonds)],
            }
        );
        return this;
    }

    // A taller window makes a popup of a fixed height as much taller, share for share, so that it uses the room that it
    // has there and its lists show more.
    protected override void Awake()
    {
        (designedHeight, designedWidth) = (Height.Units, Width.Units ?? 0);
        FitWindow();
    }

    protected override void Update() => FitWindow();

    private void FitWindow()
    {
        if (designedHeight is not { } designed)
            return;
        var (screen, taller) = (World.Screen.Size, World.Screen.Size.Y / Screen.ReferenceSize.Y);
        Height = MathF.Round(designed * taller);
        if (GrowsWide)
            Width = MathF.Round(Math.Clamp(designedWidth * taller, designedWidth, screen.X - 2 * Theme.Margin));
    }

    private static Box Gloss() =>
        new()
        {
            Floats = true,
            Anchor = Anchor.Top,
            Width = Length.Fill,
            Height = 22,
            Margin = new Insets(8, 5, 8),
            Corners = Corners.Pill,
            Fill = Theme.White.WithOpacity(0.16f),
        };
}
