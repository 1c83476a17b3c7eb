namespace Kolvane.Game.Ui.Widgets;

/// <summary>The number beside a slider.</summary>
internal sealed class SliderReading : Label
{
    public SliderReading() =>
        (Width, FontSize, Weight, Color, Align) = (36, Theme.BodySize, FontWeight.Black, Theme.Ink, TextAlign.Center);

    /// <summary>Shows the slider's value as a whole number of at least two digits, and returns that number.</summary>
    public int Read(Slider slider)
    {
        var value = (int)MathF.Round(slider.Value, MidpointRounding.AwayFromZero);
        Text = value.ToString("D2");
        return value;
    }
}
