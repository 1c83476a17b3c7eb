namespace Kolvane.Engine.Space.Physics;

/// <summary>
/// The colliders that are switched on, in the order in which they came. It raises their contacts and answers queries,
/// and allocates for neither. Every pair is tested, which suits a few dozen colliders.
/// </summary>
public sealed class PhysicsSpace
{
    private readonly List<Collider> colliders = [];
    private readonly List<(Collider Sensor, Collider Other)> contacts = new(32);

    /// <summary>The colliders of the given layers that a sphere overlaps, for <c>foreach</c>.</summary>
    public Overlaps OverlapSphere(Vector3 center, float radius, int layers) =>
        new(colliders, Shape.Sphere(radius, center), layers);

    public bool CheckSphere(Vector3 center, float radius, int layers) =>
        OverlapSphere(center, radius, layers).MoveNext();

    /// <summary>Whether an unrotated box meets a collider of the given layers on a straight way, its start included.</summary>
    public bool BoxCast(Vector3 center, Vector3 halfSize, Vector3 way, int layers)
    {
        var box = Shape.Box(center, halfSize);
        foreach (var collider in colliders)
            if ((collider.Layer & layers) != 0 && box.Sweeps(collider.InWorld, way))
                return true;
        return false;
    }

    internal void Add(Collider collider) => colliders.Add(collider);

    internal void Remove(Collider collider)
    {
        colliders.Remove(collider);
        collider.Touching.Clear();
        foreach (var other in colliders)
            other.Touching.Remove(collider);
    }

    /// <summary>Finds all contacts before it raises any, since a handler may move things or switch them off.</summary>
    internal void RaiseContacts()
    {
        foreach (var collider in colliders)
            collider.Sampled = collider.InWorld;
        foreach (var collider in colliders)
            if (collider.Senses != 0)
                Sense(collider);
        foreach (var (sensor, other) in contacts)
            if (sensor.IsRunning && other.IsRunning)
                Raise(sensor, other);
        contacts.Clear();
    }

    private void Sense(Collider sensor)
    {
        var touching = sensor.Touching;
        for (var i = touching.Count - 1; i >= 0; i--)
            if (!sensor.Sampled.Overlaps(touching[i].Sampled))
                touching.RemoveAt(i);
        foreach (var other in colliders)
            if ((other.Layer & sensor.Senses) != 0 && sensor.Sampled.Overlaps(other.Sampled))
                if (other != sensor && !touching.Contains(other))
                {
                    touching.Add(other);
                    contacts.Add((sensor, other));
                }
    }

    private static void Raise(Collider sensor, Collider other)
    {
        try
        {
            sensor.Entered?.Invoke(other);
        }
        catch (Exception error)
        {
            World.Current.Report(error);
        }
    }

    public struct Overlaps(List<Collider> colliders, Shape shape, int layers)
    {
        private int index = -1;

        public readonly Collider Current => colliders[index];

        public readonly Overlaps GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++index < colliders.Count)
                if ((Current.Layer & layers) != 0 && shape.Overlaps(Current.InWorld))
                    return true;
            return false;
        }
    }
}
