namespace Kolvane.Game.Ui.Widgets;

/// <summary>The lettering of the input widgets.</summary>
internal sealed class WidgetText : Label
{
    public WidgetText(string text = "")
        : base(ZelPlugins.Farsi(text)) => (FontSize, Color) = (Theme.BodySize, Theme.Ink);
}
