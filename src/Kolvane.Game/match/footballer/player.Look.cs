using Kolvane.Game.Match.View;

namespace Kolvane.Game.Match.Footballer;

// What the footballer tells his model.
public sealed partial class player
{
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
    }
}
