namespace Kolvane.Game.Ui.Effects;

/// <summary>Keeps the task chain's pointer drawn over its siblings.</summary>
public sealed class Taskpointer(Element shadow) : Component
{
    public Element TaskpointerShadow => shadow;

    protected override void FixedUpdate() => Node.BringToFront();
}
