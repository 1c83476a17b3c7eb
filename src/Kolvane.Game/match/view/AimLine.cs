using Kolvane.Engine.Space;

namespace Kolvane.Game.Match.View;

/// <summary>The dotted arc of an aimed kick, drawn through five markers from the ball to the target.</summary>
public sealed class AimLine : Object3D
{
    public AimLine()
    {
        Active = false;
        AddRange(Markers);
    }

    public IReadOnlyList<Object3D> Markers { get; } = [new(), new(), new(), new(), new()];
}
