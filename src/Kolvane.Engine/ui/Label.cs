/*
 * Shows text through a layout that is kept between draws. Measuring lays the text out in the room
 * offered, arranging does so again only if the result overflows the size granted, and drawing
 * paints what is kept. Setters that can change the text's measurements go through Retype, which
 * discards the layout; alignment, colour and outline leave it in place.
 */
using Kolvane.Engine.Drawing;
using Kolvane.Engine.Text;

namespace Kolvane.Engine.Ui;

/// <summary>
/// The one element that shows text. Persian may be given as typed or already in display order. A text too long for
/// its box wraps if it may, and shrinks rather than clips.
/// </summary>
public class Label : Element
{
    private const float Tolerance = 0.01f;

    private TextLayout? layout;
    private Vector2 layoutBox;

    public Label(string text = "") => Text = text;

    public string Text
    {
        get;
        set => Retype(ref field, value);
    } = "";

    public float FontSize
    {
        get;
        set => Retype(ref field, value);
    } = 16;

    public FontWeight Weight
    {
        get;
        set => Retype(ref field, value);
    } = FontWeight.Bold;

    public bool Wraps
    {
        get;
        set => Retype(ref field, value);
    }

    public TextAlign Align
    {
        get;
        set => Restyle(ref field, value);
    } = TextAlign.Right;

    public SKColor Color
    {
        get;
        set => Restyle(ref field, value);
    } = SKColors.Black;

    public TextOutline Outline
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>The text as it was last laid out.</summary>
    public TextLayout Layout => layout ?? LayOut(new Vector2(float.PositiveInfinity));

    protected override Vector2 MeasureContent(Vector2 room) => LayOut(room).Size;

    protected override void ArrangeContent(Vector2 place, Vector2 size)
    {
        // A layout that fits is kept though the size differs from the room measured, so wrapped
        // lines stay as they were.
        if (!Fits(Layout, size))
            LayOut(size);
    }

    protected override void Draw(Painter painter)
    {
        var box = new SKRect(Padding.Left, Padding.Top, Size.X - Padding.Right, Size.Y - Padding.Bottom);
        Layout.Draw(painter.Canvas, box, Align, Color, Outline);
    }

    private static bool Fits(TextLayout text, Vector2 box) =>
        text.Size.X <= box.X + Tolerance && text.Size.Y <= box.Y + Tolerance;

    private TextLayout LayOut(Vector2 box)
    {
        // Text 100 wide at full font size serves boxes of 300 and 120 alike. A shrunk layout might
        // grow in a larger box, and wrapped lines depend on the width, so those need the same box.
        if (layout is not null && (box == layoutBox || (!Wraps && layout.FontSize == FontSize && Fits(layout, box))))
            return layout;
        layoutBox = box;
        return layout = TextLayout.Create(Text, Weight, FontSize, box, Wraps);
    }

    /// <summary>
    /// An equal value returns early, so setting the same text repeatedly costs no new layout.
    /// </summary>
    private void Retype<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;
        layout = null;
        Resize(ref stored, value);
    }
}
