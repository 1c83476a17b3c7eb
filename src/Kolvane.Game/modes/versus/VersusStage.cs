namespace Kolvane.Game.Modes.Versus;

/// <summary>
/// The search page's two boards and what lies between them. In a window of 16:9 the boards stand at the sides of a
/// column that holds the picture, the chances, the field and the buttons. A taller window is no wider, so there the
/// field and the controls go under the boards, which grow into the width that the column leaves them, and so do
/// their cards.
/// </summary>
internal sealed class VersusStage : Element
{
    private const float BoardWidth = 388;
    private const float ColumnWidth = 396;
    private const float ColumnGap = 12;
    private const float FieldHeight = 262;

    // From this height on, the boards stand over the field: their cards come out larger than beside it.
    private const float StackedFrom = 760;
    private const float BarHeight = 220;
    private const float StackedPictureWidth = 150;

    private readonly SideBoard own;
    private readonly SideBoard rival;
    private readonly Element picture;
    private readonly Element chances;
    private readonly Element field;
    private readonly Element buttons;

    public VersusStage(SideBoard own, SideBoard rival, Element picture, Element chances, Element field, Element buttons)
    {
        (this.own, this.rival, this.picture, this.chances, this.field, this.buttons) = (
            own,
            rival,
            picture,
            chances,
            field,
            buttons
        );
        Children = [rival, picture, chances, field, buttons, own];
    }

    /// <summary>Whether the last layout stood the boards over the field and the controls.</summary>
    public bool Stacked { get; private set; }

    protected override Vector2 MeasureContent(Vector2 room) => room;

    protected override void ArrangeContent(Vector2 place, Vector2 size)
    {
        if (Stacked = size.Y >= StackedFrom)
            Stack(place, size);
        else
            SideBySide(place, size);
    }

    private void SideBySide(Vector2 place, Vector2 size)
    {
        var left = place.X + (size.X - 2 * BoardWidth - ColumnWidth - 2 * Theme.Gap) / 2;
        Put(rival, new(left, place.Y), new(BoardWidth, size.Y));
        Put(own, new(left + BoardWidth + 2 * Theme.Gap + ColumnWidth, place.Y), new(BoardWidth, size.Y));

        // The column fills from the bottom, and the picture takes what is left at the top.
        var (x, bottom) = (left + BoardWidth + Theme.Gap, place.Y + size.Y - Theme.PanelShadow.Drop);
        bottom = PutAbove(buttons, x, bottom, ColumnWidth);
        bottom = PutAbove(field, x, bottom - ColumnGap, ColumnWidth, FieldHeight);
        bottom = PutAbove(chances, x, bottom - ColumnGap, ColumnWidth);
        Put(picture, new(x, place.Y), new(ColumnWidth, Math.Max(0, bottom - ColumnGap - place.Y)));
    }

    private void Stack(Vector2 place, Vector2 size)
    {
        var boardWidth = (size.X - StackedPictureWidth - 2 * Theme.Gap) / 2;
        var boardHeight = size.Y - BarHeight - Theme.Gap;
        var ownLeft = place.X + size.X - boardWidth;
        Put(rival, place, new(boardWidth, boardHeight));
        Put(own, new(ownLeft, place.Y), new(boardWidth, boardHeight));
        Put(picture, new(place.X + boardWidth + Theme.Gap, place.Y), new(StackedPictureWidth, size.Y));

        // The field lies under the opponent's board, as wide as it draws, and the chances and buttons take the rest.
        var bottom = place.Y + size.Y - Theme.PanelShadow.Drop;
        var fieldWidth = field.Measure(new Vector2(boardWidth, BarHeight - Theme.PanelShadow.Drop)).X;
        PutAbove(field, place.X, bottom, fieldWidth, BarHeight - Theme.PanelShadow.Drop);
        var (controlsLeft, controlsWidth) = (place.X + fieldWidth + Theme.Gap, size.X - fieldWidth - Theme.Gap);
        bottom = PutAbove(buttons, controlsLeft, bottom, controlsWidth);
        PutAbove(chances, controlsLeft, bottom - ColumnGap, controlsWidth);
    }

    /// <summary>Lays a part out with its foot at a height, and gives the height of its top.</summary>
    private static float PutAbove(Element part, float left, float bottom, float width, float? height = null)
    {
        var tall = height ?? part.Measure(new Vector2(width, float.PositiveInfinity)).Y;
        Put(part, new(left, bottom - tall), new(width, tall));
        return bottom - tall;
    }

    private static void Put(Element part, Vector2 place, Vector2 size)
    {
        part.Measure(size);
        part.Arrange(place, size, Anchor.Center);
    }
}
