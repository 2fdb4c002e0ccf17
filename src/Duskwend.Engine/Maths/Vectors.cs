namespace Duskwend.Engine;

/// <summary>Directions and small operations for a space with x right, y up and z forward.</summary>
public static class Vectors
{
    private const float Negligible = 1e-6f;

    extension(Vector3)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
        {
            var distance = Vector3.Distance(from, to);
            return distance <= maxStep || distance == 0 ? to : from + (to - from) * (maxStep / distance);
        }

        /// <summary>The angle between two directions in degrees; 0 if either has no length.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b) + 0f) * Maths.ToDegrees;
    }

    extension(Vector3 vector)
    {
        /// <summary>The same direction at length 1, or zero where there is no direction.</summary>
        public Vector3 Normalized => vector.Length() is > Negligible and var length ? vector / length : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector3 WithX(float x) => vector with { X = x };
        public Vector3 WithY(float y) => vector with { Y = y };
        public Vector3 WithZ(float z) => vector with { Z = z };
    }
}
