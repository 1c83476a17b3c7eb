using Kolvane.Game.Match.Ball;
using Kolvane.Game.Match.View;

namespace Kolvane.Game.Match.Footballer;

// What the footballer tells his model.
public sealed partial class player
{
    /// <summary>A keeper dives when a shot is this near his line, unless it is far wide of him.</summary>
    private const float DiveReach = 0.1f;

    public FootballerModel Mesh { get; } = new();

    /// <summary>Where his badge is pinned.</summary>
    public Object3D head => Mesh.head;

    /// <summary>The card that he plays as.</summary>
    public int PlayerId { get; set; }

    private FootballerAnimator animator => Mesh.animator;

    private void Dress()
    {
        animator.speed = maxspeed * 0.5f;
        Mesh.Dress(skin, shirt, IsKeeper, PlayerId);
    }

    private void Animate()
    {
        var way = Vector3.Transform((destination - Position).Normalized, Quaternion.Conjugate(Rotation)) / maxspeed;
        (animator.Horizontal, animator.Vertical) = (way.X * (IsKeeper ? gkanimspeed : speed), way.Z * speed);
        animator.Dazed &= freeze;
        Mesh.controllsign.Active = team == 1 && (controll || Haveball);
        animator.ArmsUp = (thrower && Haveball) || (match.ballstate == BallState.Goal && Advance(ball.Position) > 0);
        if (IsKeeper && ball.Enabled && Advance(match.shoottarget) < 0)
            DiveAtShot();
    }

    private void DiveAtShot()
    {
        var aside = match.shoottarget.X - Position.X;
        if (Advance(ball.Position - Position) < DiveReach && Math.Abs(aside) < 2 * DiveReach)
            animator.Dive(toRight: aside * AttackSign > 0);
    }
}
