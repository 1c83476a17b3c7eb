/*
 * Draws a countdown as tiles of hours, minutes and seconds under a caption. It has no timer of its
 * own: the owner sets Seconds for each new value, and the setter splits the text from
 * Countdown.Text at its colons and hands the parts to the labels in order.
 */
namespace Kolvane.Game.Modes.Hub.Panels;

/// <summary>A caption over hours, minutes and seconds, each on a dark tile.</summary>
public sealed class DigitClock : Column
{
    /// <summary>
    /// Hours, minutes, seconds: this order must match the parts of Countdown.Text.
    /// </summary>
    private readonly Label[] figures = [Figure(), Figure(), Figure()];
    private readonly Label caption;

    public DigitClock(string caption)
    {
        Gap = 2;
        Children =
        [
            this.caption = new Caption(caption),
            new Row
            {
                LeftToRight = true,
                Gap = 3,
                Children =
                [
                    Plate(figures[0], "ساعت"),
                    Colon(),
                    Plate(figures[1], "دقیقه"),
                    Colon(),
                    Plate(figures[2], "ثانیه"),
                ],
            },
        ];
    }

    /// <summary>What the clock counts down to.</summary>
    public string Caption
    {
        get => caption.Text;
        set => caption.Text = value;
    }

    public int Seconds
    {
        get;
        set
        {
            field = value;
            // Zip stops at the shorter side, so a text with fewer than three parts would leave the
            // last figures as they were.
            foreach (var (figure, text) in figures.Zip(Countdown.Text(value).Split(':')))
                figure.Text = text;
        }
    }

    private static Heading Figure() => new("00", 28) { Color = Theme.White };

    private static Heading Colon() => new(":", 22);

    private static Column Plate(Label figure, string unit) =>
        new()
        {
            Gap = 2,
            Children =
            [
                new Box
                {
                    // A fixed width keeps the row from shifting as the digits change.
                    Width = 60,
                    Height = 48,
                    Corners = Theme.FieldRadius,
                    Fill = new Brush(Theme.Night.Mix(Theme.White, 0.14f), Theme.Night),
                    Children = [figure],
                },
                new Caption(unit) { FontSize = 12 },
            ],
        };
}
