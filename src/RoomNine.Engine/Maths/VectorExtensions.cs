namespace RoomNine.Engine;

/// <summary>Space is in metres and left-handed: x right, y up, z forward.</summary>
public static class VectorExtensions
{
    private const float Negligible = 1e-10f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The direction with length 1, or zero for a vector that has none.</summary>
        public Vector3 Normalized => vector.LengthSquared() > Negligible ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The vector as seen from above.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The heading of this direction: 0 along z, 90 along x.</summary>
        public float Yaw => MathF.Atan2(vector.X, vector.Z) * Maths.ToDegrees;
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction with length 1, or zero for a vector that has none.</summary>
        public Vector2 Normalized => vector.LengthSquared() > Negligible ? Vector2.Normalize(vector) : Vector2.Zero;

        /// <summary>The point on the ground that this is the view from above of.</summary>
        public Vector3 OnGround => new(vector.X, 0, vector.Y);
    }
}
