/*
 * Each showing throws new dice for all scraps and runs one tween that sets Age in seconds. Draw
 * keeps no state: it works out every scrap's place from Age and its Flake, so a change of Age is
 * all that moves the shower. The ranges of the dice and the length of the tween belong together.
 */
namespace Kolvane.Game.Ui.Effects;

/// <summary>One shower of coloured paper over its parent, each time that it is shown.</summary>
public sealed class Confetti : Element
{
    private const int Count = 110;
    private const float Seconds = 6;
    private const float Sway = 22;

    private static readonly SKRect Scrap = new(-7, -4, 7, 4);

    private static readonly SKColor[] Colors =
    [
        Theme.Gold,
        Theme.White,
        Theme.Turquoise,
        Theme.Danger.Bottom,
        Theme.Special.Bottom,
        Theme.Go.Top,
        Theme.Navigate.Bottom,
    ];

    private readonly Flake[] flakes = new Flake[Count];

    public Confetti() => (Both, Floats, IgnoresPointer) = (Length.Fill, true, true);

    private float Age
    {
        get;
        set => Restyle(ref field, value);
    }

    protected override void OnEnable()
    {
        var dice = World.Cosmetic;
        // The slowest, latest scrap lands at 2.5 + 1 / 0.3, about 5.8 s, just inside the 6 s of
        // the tween. A negative delay starts a scrap partway down.
        for (var i = 0; i < Count; i++)
            flakes[i] = new(dice.Value, dice.Range(-0.8f, 2.5f), dice.Range(0.3f, 0.5f), dice.Range(2f, 6f));
        // If shown again before the last shower is over, the old tween would go on writing Age
        // against the new one.
        CancelTweens();
        Age = 0;
        this.TweenValue(0, Seconds, Seconds, age => Age = age);
    }

    protected override void Draw(Painter painter)
    {
        for (var i = 0; i < Count; i++)
        {
            var flake = flakes[i];
            // The index gives each scrap its own starting angle. The share fallen runs from 0 at
            // the top to 1 at the bottom, and outside that the scrap isn't drawn.
            var (fallen, turn) = ((Age - flake.Delay) * flake.Speed, i + Age * flake.Spin);
            if (fallen is < 0 or > 1)
                continue;
            painter.Canvas.Save();
            painter.Canvas.Translate(flake.Across * Size.X + Sway * MathF.Sin(turn / 2), fallen * Size.Y);
            painter.Canvas.RotateRadians(turn);
            // The cosine squeezes the scrap to a line and turns it over, which reads as tumbling.
            painter.Canvas.Scale(1, MathF.Cos(turn * 1.7f));
            painter.Fill(Scrap, 0, Colors[i % Colors.Length]);
            painter.Canvas.Restore();
        }
    }

    /// <param name="Speed">In heights of the shower a second.</param>
    private readonly record struct Flake(float Across, float Delay, float Speed, float Spin);
}
