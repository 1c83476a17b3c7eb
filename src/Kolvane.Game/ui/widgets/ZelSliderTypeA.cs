namespace Kolvane.Game.Ui.Widgets;

/// <summary>A named band of a slider's values, which includes <paramref name="from"/> but not <paramref name="to"/>.</summary>
public sealed record AreaText(int from, int to, string name);

/// <summary>A slider with its value on its left and, given bands, the name of the value's band on its right.</summary>
public sealed class ZelSliderTypeA : Row
{
    private const float SyncDelay = 0.2f;

    private readonly SliderReading sliderText = new();
    private readonly Label sliderNameText = new WidgetText { Width = 96, Color = Theme.Royal };
    private readonly AreaText[] Areas;
    private bool synced;

    public ZelSliderTypeA(int sliderMin, int sliderMax, params AreaText[] areas)
    {
        (Width, Gap, Areas) = (Length.Fill, Theme.SmallGap, areas);
        sliderNameText.Active = areas.Length > 0;
        Children = [sliderNameText, UiSlider, sliderText];
        UiSlider.SetRange(sliderMin, sliderMax);
        UiSlider.Changed += _ => onvalChange();
        onvalChange();
    }

    public Slider UiSlider { get; } = new GameSlider();
    public int sliderValue { get; set; }

    /// <summary>The value that the slider takes shortly after it is first shown; later changes do not move it.</summary>
    public int sycVal { get; set; }

    public void onvalChange()
    {
        sliderValue = sliderText.Read(UiSlider);
        if (Areas.FirstOrDefault(area => area.from <= sliderValue && sliderValue < area.to) is { } band)
            sliderNameText.Text = ZelPlugins.Farsi(band.name);
    }

    protected override void OnEnable()
    {
        if (!synced)
            After(SyncDelay, () => (UiSlider.Value, synced) = (sycVal, true));
    }
}
