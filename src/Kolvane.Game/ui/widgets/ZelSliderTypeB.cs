/*
 * Puts two sliders over one track and keeps the whole-number value and the text of each in step
 * with its handle. The constructor gives both the same range, subscribes to their changes and
 * reads them once; from then on each change is read by its own handler. Nothing here orders the
 * two values, so code that needs a lowest and a highest must compare them itself.
 */
namespace Kolvane.Game.Ui.Widgets;

/// <summary>A range with two handles, the lower bound on the right. Either handle may pass the other.</summary>
public sealed class ZelSliderTypeB : Row
{
    private const int FirstLower = 55;
    private const int FirstUpper = 62;

    private readonly SliderReading slider1Text = new();
    private readonly SliderReading slider2Text = new();

    public ZelSliderTypeB(int sliderMin, int sliderMax)
    {
        (Width, Gap) = (Length.Fill, Theme.SmallGap);
        UiSlider1 = new Bound(this) { Name = "Lower" };
        UiSlider2 = new Bound(this) { Name = "Upper" };
        Children = [slider1Text, new Element { Width = Length.Fill, Children = [UiSlider1, UiSlider2] }, slider2Text];
        UiSlider1.SetRange(sliderMin, sliderMax);
        UiSlider2.SetRange(sliderMin, sliderMax);
        UiSlider1.Changed += _ => onvalChange1();
        UiSlider2.Changed += _ => onvalChange2();
        // The subscriptions come after SetRange, so this first reading fills the values and texts
        // without waiting for a change.
        onvalChange1();
        onvalChange2();
    }

    public Slider UiSlider1 { get; }
    public Slider UiSlider2 { get; }
    public int slider1Value { get; set; }
    public int slider2Value { get; set; }

    public void onvalChange1() => slider1Value = slider1Text.Read(UiSlider1);

    public void onvalChange2() => slider2Value = slider2Text.Read(UiSlider2);

    protected override void Start() => (UiSlider1.Value, UiSlider2.Value) = (FirstLower, FirstUpper);

    /// <summary>Both lie over one track, which the first draws. A press goes to the nearer handle.</summary>
    private sealed class Bound(ZelSliderTypeB range) : GameSlider
    {
        private bool IsFirst => this == range.UiSlider1;

        /// <summary>
        /// The first handle accepts any press within its bounds; the second only one at least as
        /// near to it, so a tie is the second's too. With the first at 40 and the second at 100, a
        /// press at 80 is 20 from the second and 40 from the first, and the second accepts it.
        /// </summary>
        protected override bool Contains(Vector2 local) =>
            base.Contains(local)
            && (IsFirst || Math.Abs(local.X - Handle.X) <= Math.Abs(local.X - range.UiSlider1.Handle.X));

        protected override void Draw(Painter painter)
        {
            if (IsFirst)
                DrawTrack(painter, Handle.X, range.UiSlider2.Handle.X);
            DrawKnob(painter);
        }
    }
}
