namespace Kolvane.Game.Ui.Effects;

/// <summary>Runs an action each time its node is shown.</summary>
public sealed class WhenShown(Action action) : Component
{
    protected override void OnEnable() => action();
}
