/*
 * Draws one right-aligned line of text, or the placeholder, with a blinking caret, and slides a
 * long text so that the caret stays in view. Layout and Stops are built on first use and kept
 * until Retype drops them. Update settles the blink and the slide each frame, and Draw and CaretX
 * then read the same slide, which keeps text and caret together.
 */
using Kolvane.Engine.Drawing;
using Kolvane.Engine.Text;

namespace Kolvane.Engine.Ui;

public partial class InputField
{
    private const float BlinkSeconds = 1;
    private const float CaretWidth = 2;
    private const float CaretEms = 1.3f;
    private const float DisabledOpacity = 0.5f;

    private TextLayout? layout;
    private CaretStops? stops;
    private float sinceCaretMoved;
    private bool caretShows;
    private bool hadFocus;

    /// <summary>How far a long text has slid to the right to keep the caret in view.</summary>
    private float slide;

    /// <summary>Shown while the text is empty.</summary>
    public string Placeholder
    {
        get;
        set => Retype(ref field, value);
    } = "";

    public float FontSize
    {
        get;
        set => Retype(ref field, value);
    } = 16;

    public SKColor Color { get; init; } = SKColors.Black;
    public SKColor PlaceholderColor { get; init; } = SKColors.Gray;
    public SKColor CaretColor { get; init; } = SKColors.Black;

    /// <summary>The caret's place in the field's own box.</summary>
    public float CaretX => TextLeft + Stops[caret];

    /// <summary>
    /// Uses the same weight and size as Layout does for a text that is not empty; otherwise the
    /// caret would drift from the letters.
    /// </summary>
    private CaretStops Stops => stops ??= new(Text, FontWeight.Bold, FontSize);

    private TextLayout Layout =>
        layout ??= TextLayout.Create(
            Text == "" ? Placeholder : Text,
            Text == "" ? FontWeight.Medium : FontWeight.Bold,
            FontSize,
            new(float.PositiveInfinity),
            wrap: false
        );

    /// <summary>
    /// Goes by the right edge, as the text is aligned there; a positive slide moves the text right
    /// and uncovers its left part.
    /// </summary>
    private float TextLeft => Size.X - Padding.Right - Stops.Width + slide;

    protected override Vector2 MeasureContent(Vector2 room) => Layout.Size;

    protected override void Update()
    {
        // A change of focus restarts the blink, so the caret shows at once.
        if (hadFocus != HasFocus)
        {
            (hadFocus, sinceCaretMoved) = (HasFocus, 0);
            OnStateChanged();
        }
        sinceCaretMoved = (sinceCaretMoved + DeltaTime) % BlinkSeconds;
        // The caret shows for the first half of each period. Restyle repaints only when the value
        // flips, not in each frame.
        Restyle(ref caretShows, hadFocus && sinceCaretMoved < BlinkSeconds / 2);
        Restyle(ref slide, SlideToShow(Stops[hadFocus ? caret : 0]));
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        var saved = painter.Canvas.Save();
        var line = new SKRect(Padding.Left, 0, Size.X - Padding.Right, Size.Y);
        painter.Clip(SKRect.Inflate(line, CaretWidth, 0), default);
        var color = Text == "" ? PlaceholderColor : Color;
        Layout.Draw(
            painter.Canvas,
            line with
            {
                Right = line.Right + slide,
            },
            TextAlign.Right,
            Interactable ? color : color.WithOpacity(DisabledOpacity),
            default
        );
        // Lifts the clip before the caret is drawn, so a caret at the edge stays whole.
        painter.Canvas.RestoreToCount(saved);

        var height = CaretEms * FontSize;
        if (caretShows)
            painter.Fill(
                SKRect.Create(CaretX - CaretWidth / 2, line.MidY - height / 2, CaretWidth, height),
                1,
                CaretColor
            );
    }

    /// <summary>
    /// Moves the slide no further than needed to bring the stop into view. With room 100, width 250
    /// and a stop at 40, the stop is 210 from the right, so a slide of 0 becomes 110. The outer
    /// clamp, here 0 to 150, leaves no empty space beside a long text and gives 0 for one that
    /// fits.
    /// </summary>
    private float SlideToShow(float stop)
    {
        // Held at zero or more, because Math.Clamp throws when its minimum exceeds its maximum.
        var room = Math.Max(0, Size.X - Padding.Total.X);
        var fromRight = Stops.Width - stop;
        return Math.Clamp(Math.Clamp(slide, fromRight - room, fromRight), 0, Math.Max(0, Stops.Width - room));
    }

    /// <summary>
    /// Sets a property that shapes the text; both caches go first, so the layout pass that follows
    /// measures the new value.
    /// </summary>
    private void Retype<T>(ref T stored, T value)
    {
        (layout, stops) = (null, null);
        Resize(ref stored, value);
    }
}
