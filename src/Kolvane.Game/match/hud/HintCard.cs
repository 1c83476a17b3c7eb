namespace Kolvane.Game.Match.Hud;

/// <summary>A dark card in a lower corner that shows one control: keys and mouse, or thumbs once a finger is seen.</summary>
public sealed class HintCard : Row
{
    private readonly Element onDesk;
    private readonly Element onTouchScreen;

    private HintCard(Anchor corner, string title, string? caption, Element desk, Element touch)
    {
        (onDesk, onTouchScreen, touch.Active) = (desk, touch, false);
        (Anchor, Gap, Padding, Height) = (corner, Theme.Gap, Insets.Sides(Theme.Gap), 96);
        (Fill, Corners, Cached) = (Theme.Ink.WithOpacity(caption is null ? 0.45f : 0.92f), 18, true);
        if (caption is not null)
            Add(
                new Column
                {
                    Align = Anchor.Right,
                    Children =
                    [
                        new Heading(title) { Color = Theme.White },
                        new Caption(caption) { Color = Theme.Line },
                    ],
                }
            );
        AddRange([desk, touch]);
    }

    /// <param name="caption">Without one, the card shows the picture alone.</param>
    /// <param name="demo">The direction on screen, y up, that the picture acts out; without one it stands still.</param>
    public static HintCard Steering(string? caption, Func<Vector2>? demo = null) =>
        new(
            Anchor.BottomLeft,
            "حرکت",
            caption,
            Keys(demo),
            new DragDemo("hand", demo) { Ground = Picture.Load("match/stick") }
        );

    /// <inheritdoc cref="Steering"/>
    public static HintCard Kicking(string? caption, Func<Vector2>? demo = null) =>
        new(Anchor.BottomRight, "شوت و پاس", caption, new DragDemo("mouse", demo), new DragDemo("hand", demo));

    protected override void Update()
    {
        if (World.Input.Touches is [var pointer, ..])
            (onDesk.Active, onTouchScreen.Active) = (pointer.Id == Pointer.Mouse, pointer.Id != Pointer.Mouse);
    }

    private static Column Keys(Func<Vector2>? demo)
    {
        KeyCap Cap(Key letter, Key arrow, float x, float y) => new(letter, arrow) { Way = new(x, y), Demo = demo };

        var lower = new Row
        {
            Gap = 2,
            LeftToRight = true,
            Children = [Cap(Key.A, Key.Left, -1, 0), Cap(Key.S, Key.Down, 0, -1), Cap(Key.D, Key.Right, 1, 0)],
        };
        var space = new KeyCap(Key.Space, Key.Space)
        {
            Width = 88,
            Height = 19,
            Active = demo is null,
        };
        return new() { Gap = 2, Children = [Cap(Key.W, Key.Up, 0, 1), lower, space] };
    }
}
