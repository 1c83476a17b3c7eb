namespace Kolvane.Game.Match.Controls;

/// <summary>Directions as the user means them: x to the right of the screen and y up it.</summary>
public static class Screenwise
{
    /// <summary>The canvas counts y downwards.</summary>
    public static Vector2 FromCanvas(Vector2 vector) => vector with { Y = -vector.Y };

    /// <summary>The camera looks along -x, with +z to its right.</summary>
    public static Vector3 ToPitch(Vector2 vector) => new(-vector.Y, 0, vector.X);

    public static Vector2 FromPitch(Vector3 vector) => new(vector.Z, -vector.X);
}
