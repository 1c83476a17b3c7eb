namespace Kolvane.Game.Ui.Kit;

/// <summary>The game's one-line entry: a white box whose rim turns blue while it has the keyboard.</summary>
public sealed class TextField : InputField
{
    public TextField(string placeholder = "")
    {
        (Width, Height, Padding, Corners) = (
            Length.Fill,
            Theme.FieldHeight,
            Insets.Sides(Theme.Gap),
            Theme.FieldRadius
        );
        (Placeholder, FontSize) = (placeholder, Theme.BodySize);
        (Color, PlaceholderColor, CaretColor) = (Theme.Ink, Theme.Slate.Mix(Theme.White, 0.3f), Theme.Royal);
        OnStateChanged();
    }

    protected override void OnStateChanged()
    {
        Fill = Interactable ? Theme.White : Theme.Disabled.Top.Mix(Theme.White, 0.5f);
        Stroke = HasFocus ? Theme.FocusStroke : Theme.QuietStroke;
        base.OnStateChanged();
    }
}
