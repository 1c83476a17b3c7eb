namespace Kolvane.Engine.Space;

/// <summary>Rotations in degrees, for a space in which x points right, y up and z forward.</summary>
public static class Rotations
{
    extension(Quaternion)
    {
        /// <summary>Rolls about z, then pitches down about x, then turns right about y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(
                float.DegreesToRadians(y),
                float.DegreesToRadians(x),
                float.DegreesToRadians(z)
            );

        /// <summary>Turns z onto the direction, with no roll.</summary>
        public static Quaternion LookRotation(Vector3 forward) =>
            Quaternion.CreateFromYawPitchRoll(
                MathF.Atan2(forward.X, forward.Z),
                MathF.Atan2(-forward.Y, MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z)),
                0
            );
    }

    extension(Vector3)
    {
        /// <summary>Goes straight towards the target by at most the given distance.</summary>
        public static Vector3 MoveTowards(Vector3 from, Vector3 target, float distance)
        {
            var left = Vector3.Distance(from, target);
            return left <= distance || left == 0 ? target : from + (target - from) * (distance / left);
        }
    }

    extension(Vector3 vector)
    {
        /// <summary>The same direction with length 1; zero stays zero.</summary>
        public Vector3 Normalized => vector.LengthSquared() < 1e-10f ? Vector3.Zero : Vector3.Normalize(vector);
    }
}
