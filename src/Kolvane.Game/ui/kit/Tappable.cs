namespace Kolvane.Game.Ui.Kit;

/// <summary>Makes a picture, a card or a tile a button: it swells under the mouse and gives way when pressed.</summary>
public class Tappable(Action? onClick = null) : Button(onClick)
{
    private const float Seconds = 0.08f;

    private Tween? swelling;

    /// <summary>How much it grows under the mouse; less suits something large.</summary>
    public float Swell { get; init; } = 0.05f;

    protected override void OnStateChanged()
    {
        if (!IsAwake || IsDestroyed)
            return;
        var scale =
            IsPressed ? 1 - Swell
            : IsHovered && Interactable ? 1 + Swell
            : 1;
        swelling?.Cancel();
        swelling = this.ScaleTo(scale, Seconds).Eased(Ease.OutQuad);
    }
}
