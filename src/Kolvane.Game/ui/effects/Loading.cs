/*
 * A timer steps through six pictures that all indicators share, while a tween swings the opacity
 * between 1 and 0.5. Both start on showing and are cancelled on hiding, so they don't pile up.
 */
namespace Kolvane.Game.Ui.Effects;

/// <summary>The waiting indicator: a ball that turns in six frames and pulses.</summary>
public sealed class Loading(float side) : Image(imgs[0], side)
{
    private const int FrameCount = 6;
    private const float FrameSeconds = 0.2f;
    private const float PulseSeconds = 0.5f;

    private static readonly Picture[] imgs = [.. Enumerable.Range(0, FrameCount).Select(Frame)];

    /// <summary>The frame that is shown.</summary>
    public int lod { get; private set; }

    protected override void OnEnable()
    {
        Every(FrameSeconds, NextFrame, first: FrameSeconds);
        // A pulse cancelled by hiding may have left the opacity partway.
        Alpha = 1;
        this.FadeTo(0.5f, PulseSeconds).Swinging();
    }

    protected override void OnDisable()
    {
        CancelTimers();
        CancelTweens();
    }

    private void NextFrame() => Picture = imgs[lod = (lod + 1) % FrameCount];

    private static Picture Frame(int index) =>
        Picture.Drawn(
            Vector2.One,
            canvas =>
            {
                // Turns about the middle of the unit square, 60 degrees a frame: frame 2 stands at
                // 120.
                canvas.RotateDegrees(index * 360f / FrameCount, 0.5f, 0.5f);
                Icon.Named("ball").Draw(canvas, SKRect.Create(1, 1));
            }
        );
}
