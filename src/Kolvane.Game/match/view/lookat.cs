namespace Kolvane.Game.Match.View;

/// <summary>Keeps facing +x however its parent turns.</summary>
internal sealed class lookat : Animated
{
    protected override void Animate(float seconds) => LookAt(Position + Vector3.UnitX);
}
