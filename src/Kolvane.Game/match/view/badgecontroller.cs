using Kolvane.Game.Match.Controller;

namespace Kolvane.Game.Match.View;

/// <summary>A badge in 3D, turned to the camera, over a footballer who has no card and so no face on the overlay.</summary>
internal sealed class badgecontroller(Picture head) : Animated
{
    /// <summary>The length, on the pitch, in which its place and size are given.</summary>
    private const float Unit = 0.145f;
    private const float Radius = 0.11f * Unit;

    private static readonly Vector3 Hover = new(-0.24f, 0.9f, 0);
    private static readonly Mesh Card = new MeshBuilder()
        .Sign(Vector3.Zero, -Radius * Vector3.UnitX, Radius * Vector3.UnitY)
        .Build();

    protected override void Build() => Add(new Model(Card) { Texture = head, Unlit = true });

    protected override void Animate(float seconds)
    {
        LookAt(Position + new Vector3(1, 1, 0));
        var foot = Ancestor<Object3D>()?.Position ?? Vector3.Zero;
        Position = foot + Unit * ((manager.instance.GCAMt.Position - Position) / 80 + Hover);
    }
}
