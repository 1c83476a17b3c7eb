namespace Kolvane.Game.Home.City.Traffic;

/// <summary>A loop of way points, in driving order. It needs at least two.</summary>
public sealed record Road(string name, IReadOnlyList<Object3D> points);

/// <summary>Drives round its road for ever, at a speed of its own.</summary>
public sealed class Car(Mesh mesh) : Model(mesh)
{
    private const float Slowest = 0.6f;
    private const float Fastest = 2.5f;
    private const float Steering = 4;
    private const float Arrived = 0.05f;

    public Road road { get; set; } = new("", []);

    /// <summary>The way point that it is driving to.</summary>
    public int step { get; private set; }

    public int stepmax => road.points.Count;
    public float speed { get; private set; }

    protected override void Start()
    {
        speed = World.Cosmetic.Range(Slowest, Fastest);
        Position = road.points[0].Position;
        step = 1;
        Steer(road.points[step].Position, 1);
    }

    protected override void Update()
    {
        var target = road.points[step].Position;
        Position = Vector3.MoveTowards(Position, target, speed * DeltaTime);
        if (Vector3.Distance(Position, target) < Arrived)
            step = (step + 1) % stepmax;
        else
            Steer(target, Math.Min(DeltaTime * Steering, 1));
    }

    // It turns within its parent, whose ground may be tilted in the world.
    private void Steer(Vector3 target, float share)
    {
        var ahead = ((Parent as Object3D)?.ToLocal(target) ?? target) - LocalPosition;
        LocalRotation = Quaternion.Lerp(LocalRotation, Quaternion.LookRotation(ahead), share);
    }
}
