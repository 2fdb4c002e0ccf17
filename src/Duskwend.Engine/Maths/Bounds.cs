namespace Duskwend.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, so that including a first point gives just that point.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    public bool Overlaps(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    public float DistanceSquared(Vector3 point) => Vector3.DistanceSquared(point, ClosestPoint(point));

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>The smallest box along the axes that holds this one once it is moved.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var size = Size;
        var spread = Vector3.Abs(new(m.M11, m.M12, m.M13)) * size.X
            + Vector3.Abs(new(m.M21, m.M22, m.M23)) * size.Y
            + Vector3.Abs(new(m.M31, m.M32, m.M33)) * size.Z;
        return Around(Vector3.Transform(Center, m), spread);
    }
}
