using Kolvane.Game.Ui.Widgets;

namespace Kolvane.Game.Squad.Tactics;

/// <summary>The team's tactic settings. Its widgets hold the player's changes until they are uploaded.</summary>
public sealed partial class TacticsTab : ScrollView
{
    /// <summary>The server's block as it was last put into the widgets.</summary>
    private string? loaded;

    /// <summary>In the order of the upload's fields.</summary>
    private Setting[] Settings =>
        field ??= [
            Of(hamle),
            Of(hafbak),
            Of(defa),
            Of(strategy),
            Of(khoshonat),
            Of(press),
            Of(sabk),
            Of(davandegi),
            Of(paskari),
            Of(paskaristyle),
            new(nameof(neshaneh), () => neshaneh[0].choosen ? 0 : 1, Mark),
        ];

    /// <summary>Shows the server's settings, unless they are the ones that the player has been changing.</summary>
    public void Load(Json tactics)
    {
        if (loaded == tactics.Text)
            return;
        loaded = tactics.Text;
        foreach (var setting in Settings)
            setting.Show(tactics[setting.Key].Int);
    }

    /// <summary>Has the next <see cref="Load"/> overwrite whatever the widgets hold.</summary>
    public void DropChanges() => loaded = null;

    public void AddTo(Form form)
    {
        foreach (var setting in Settings)
            form.With(setting.Key, setting.Read());
    }

    private static Setting Of(ZelSelect select) => new(select.Name, () => select.selectedItem, select.Show);

    private static Setting Of(ZelChoose chooser) =>
        new(chooser.Name, () => chooser.choosen, value => chooser.choosen = value);

    private static Setting Of(ZelSliderTypeA slider) =>
        new(
            slider.Name,
            () => slider.sliderValue,
            value => slider.UiSlider.Value = slider.sliderValue = slider.sycVal = value
        );

    private void Mark(int marking)
    {
        if (marking is not (0 or 1))
            return;
        foreach (var (index, box) in neshaneh.Index())
        {
            box.choosen = index == marking;
            box.set();
        }
    }

    /// <param name="Key">Its name on the wire, which its widget carries too.</param>
    private sealed record Setting(string Key, Func<int> Read, Action<int> Show);
}
