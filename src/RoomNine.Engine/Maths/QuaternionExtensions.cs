namespace RoomNine.Engine;

/// <summary>Euler degrees apply z, then x, then y. Positive yaw turns right and positive pitch looks down.</summary>
public static class QuaternionExtensions
{
    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        /// <summary>The upright rotation whose forward axis points along the direction.</summary>
        public static Quaternion Looking(Vector3 direction)
        {
            float pitch = -MathF.Atan2(direction.Y, direction.XZ.Length()) * Maths.ToDegrees;
            return Quaternion.Euler(pitch, direction.Yaw, 0);
        }

        /// <summary>Each angle reads from 0 up to 360.</summary>
        public Vector3 EulerAngles => ToEuler(rotation);

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>Turns the given fraction of the way, and never past the target.</summary>
        public Quaternion Towards(Quaternion target, float fraction) =>
            Quaternion.Normalize(Quaternion.Slerp(rotation, target, Maths.Clamp01(fraction)));
    }

    private static Vector3 ToEuler(Quaternion rotation)
    {
        Matrix4x4 m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt((m.M31 * m.M31) + (m.M33 * m.M33));
        float pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll are the same turn: call all of it yaw.
        bool vertical = level < 0.0005f;
        float yaw = vertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float roll = vertical ? 0 : MathF.Atan2(m.M12, m.M22);
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));
    }

    // Rounding first keeps a zero with a trace of error from reading as 359.99997.
    private static float Wrap(float radians) => Maths.Repeat(MathF.Round(radians * Maths.ToDegrees, 4), 360);
}
