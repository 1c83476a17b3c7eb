namespace Kolvane.Game.Match.Board;

/// <summary>Anything with a place on the 2D field: a slot, a footballer or the ball.</summary>
public class Marker : Element
{
    /// <summary>In field units, from the board's top left.</summary>
    public Vector2 Position { get; set; }

    public float DistanceTo(Vector2 point) => Vector2.Distance(Position, point);

    /// <summary>Goes one step's way straight towards a point, and stops on it.</summary>
    public void MoveTowards(Vector2 point, float speed) =>
        Position = Vector3.MoveTowards(new(Position, 0), new(point, 0), speed * DeltaTime).AsVector2();
}
