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
        // The model is larger than the ball, and a lofted pass dips into the grass as it bounces.
        model.LocalPosition = Math.Max(0, BallModel.Radius - place.Y) * Vector3.UnitY;
        ballshadow.LocalPosition = -place.Y * Vector3.UnitY;
    }
}
