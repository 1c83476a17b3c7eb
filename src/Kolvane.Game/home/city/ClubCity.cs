namespace Kolvane.Game.Home.City;

/// <summary>The club's city in 3D.</summary>
public sealed class ClubCity : Node
{
    public ClubCity() => Children = [HomeCam];

    public static ClubCity instace => Published<ClubCity>.Instance;

    public Node HomeCam { get; } = new() { Components = [new TouchCam()] };
    public IReadOnlyList<Node> Staduims { get; } = [];
    public IReadOnlyList<Node> fansON { get; } = [];

    protected override void Awake() => Publish(this);
}
