/*
 * Measures its children to find one common cell size, then places them row by row from the right.
 * Arranging reuses the cell height found by the last measuring, so that must come first.
 */
namespace Kolvane.Engine.Ui;

/// <summary>Cells of one size in rows, filled from the top right. With a set or filling width they share it evenly.</summary>
public class Grid(int columns) : Box
{
    private Vector2 cell;

    public float Gap
    {
        get;
        set => Resize(ref field, value);
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var count = 0;
        cell = Vector2.Zero;
        for (var i = 0; i < Children.Count; i++)
            if (LaidOut(i) is { } child)
            {
                cell = Vector2.Max(cell, child.Measure(new Vector2(CellWidth(room.X), float.PositiveInfinity)));
                count++;
            }
        // Rounds the rows up: 7 children in 3 columns take 3 rows.
        var cells = new Vector2(columns, (count + columns - 1) / columns);
        // The last cell has no gap after it: 3 cells of 100 with gap 10 need 320. The floor of
        // zero covers a grid without children.
        return Vector2.Max(cells * (cell + new Vector2(Gap)) - new Vector2(Gap), Vector2.Zero);
    }

    protected override void ArrangeContent(Vector2 place, Vector2 size)
    {
        var slot = cell with { X = CellWidth(size.X) };
        for (int i = 0, index = 0; i < Children.Count; i++)
            if (LaidOut(i) is { } child)
            {
                // In 3 columns, index 4 lands in column 1 of row 1, counted from the left and top.
                var at = new Vector2(columns - 1 - index % columns, index / columns);
                child.Arrange(place + at * (slot + new Vector2(Gap)), slot, Anchor.Center);
                index++;
            }
    }

    private float CellWidth(float width) => Math.Max(0, (width - Gap * (columns - 1)) / columns);
}
