namespace Duskwend.Engine;

/// <summary>Rotations in degrees: applied z, then x, then y. Positive pitch looks down, positive yaw turns right.</summary>
public static class Rotations
{
    extension(Quaternion)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.ToRadians);

        public static Quaternion Look(Vector3 forward) => Quaternion.Look(forward, Vector3.Up);

        /// <summary>The rotation that turns z to <paramref name="forward"/>; no turn if that has no length.</summary>
        public static Quaternion Look(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                x = Vector3.Cross(MathF.Abs(z.Y) > 0.9f ? Vector3.Back * z.Y : Vector3.Up, z).Normalized;
            var y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        public static float Angle(Quaternion a, Quaternion b)
        {
            var turn = Quaternion.Conjugate(a) * b;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.ToDegrees;
        }

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            var angle = Quaternion.Angle(from, to);
            return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    extension(Quaternion rotation)
    {
        /// <summary>Pitch, yaw and roll, each within 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var pitch = MathF.Atan2(-m.M32, level);

                // Looking straight up or down, yaw and roll are the same turn, and it is all called yaw.
                return level < 1e-4f
                    ? new Vector3(Degrees(pitch), Degrees(MathF.Atan2(-m.M13, m.M11)), 0)
                    : new Vector3(Degrees(pitch), Degrees(MathF.Atan2(m.M31, m.M33)), Degrees(MathF.Atan2(m.M12, m.M22)));
            }
        }
    }

    // Rounding must not make an angle of 0 read back as 359.9999.
    private static float Degrees(float radians) => MathF.Abs(radians) < 2e-6f ? 0 : Maths.Repeat(radians * Maths.ToDegrees, 360);
}
