namespace Kolvane.Game.Match.Hud;

/// <summary>A dark card in a lower corner that shows one control: keys and mouse, or thumbs once a finger is seen.</summary>
public sealed class HintCard : Row
{
    private readonly Element onDesk;
    private readonly Element onTouchScreen;

    private HintCard(Anchor corner, string title, string? caption, Element desk, Element touch)
    {
        (onDesk, onTouchScreen, touch.Active) = (desk, touch, false);
        (Anchor, Gap, Padding, Height) = (corner, Theme.Gap, Insets.Sides(Theme.Gap), 92);
        (Fill, Corners, Cached) = (Theme.Ink.WithOpacity(caption is null ? 0.45f : 0.88f), 18, true);
        if (caption is not null)
            Add(
                new Column
                {
                    Align = Anchor.Right,
                    Children = [new Heading(title) { Color = Theme.White }, new Caption(caption) { Color = Theme.Line }],
                }
            );
        AddRange([desk, touch]);
    }

    /// <param name="caption">Without one, the card shows the picture alone.</param>
    public static HintCard Steering(string? caption) =>
        new(Anchor.BottomLeft, "حرکت", caption, Keys(), new StickLook { Both = 72 });

    /// <inheritdoc cref="Steering"/>
    public static HintCard Kicking(string? caption) =>
        new(Anchor.BottomRight, "شوت و پاس", caption, Drag("mouse"), Drag("hand"));

    protected override void Update()
    {
        if (World.Input.Touches is [var pointer, ..])
            (onDesk.Active, onTouchScreen.Active) = (pointer.Id == Pointer.Mouse, pointer.Id != Pointer.Mouse);
    }

    private static Row Drag(string icon) =>
        new() { Children = [new Icon(icon, 48), new Image(Picture.Load("match/drag"), 48)] };

    private static Column Keys() =>
        new()
        {
            Gap = 2,
            Children =
            [
                new KeyCap("W", Key.W, Key.Up),
                new Row
                {
                    Gap = 2,
                    LeftToRight = true,
                    Children =
                    [
                        new KeyCap("A", Key.A, Key.Left),
                        new KeyCap("S", Key.S, Key.Down),
                        new KeyCap("D", Key.D, Key.Right),
                    ],
                },
                new KeyCap("Space", Key.Space, Key.Space) { Width = 88, Height = 19 },
            ],
        };
}
