using Kolvane.Engine.Space;

namespace Kolvane.Game.Match.View;

/// <summary>The ball as it is seen: the first child of the ball's object, which the controller spins.</summary>
public sealed class BallModel : Object3D;

/// <summary>The ball's shadow, which the controller keeps on the grass under it.</summary>
public sealed class BallShadow : Object3D;
