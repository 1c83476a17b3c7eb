using Kolvane.Game.Match.View;

namespace Kolvane.Game.Match.Ball;

/// <summary>Spins the ball's model as it travels and keeps its shadow under it.</summary>
internal sealed class BallLook(BallModel model, BallShadow ballshadow) : Component<ball>
{
    private const float DegreesPerUnit = 1000;

    protected override void FixedUpdate()
    {
        var place = Node.Position;
        model.LocalRotation = Quaternion.Euler(place.Z * DegreesPerUnit, 0, 0);
        // A lofted pass dips into the grass as it bounces; the model stays on top.
        model.LocalPosition = Math.Max(0, Pitch.BallRadius - place.Y) * Vector3.UnitY;
        ballshadow.LocalPosition = -place.Y * Vector3.UnitY;
    }
}
