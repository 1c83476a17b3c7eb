namespace Kolvane.Game.Match.View;

/// <summary>The ball as it is seen: the first child of the ball's object, which the controller spins.</summary>
public sealed class BallModel() : Model(Panels)
{
    /// <summary>Twice what the rules take, or it would be a speck.</summary>
    public const float Radius = 0.012f;

    private static readonly Mesh Panels = new MeshBuilder().Football(Vector3.Zero, Radius).Build();
}

/// <summary>The ball's shadow, which the controller keeps on the grass under it.</summary>
public sealed class BallShadow : Object3D
{
    public BallShadow() => Add(GrassMarks.Shadow(BallModel.Radius * 1.2f));
}
