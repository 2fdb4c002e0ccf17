namespace Duskwend.Engine;

/// <summary>
/// A convex volume in world space: every point within <paramref name="Radius"/> of a core box. A box has no radius, a sphere's
/// core is a point and a capsule's is a segment along its y axis.
/// </summary>
public readonly partial record struct Solid(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    public bool IsBox => Radius == 0;

    public Bounds Bounds
    {
        get
        {
            var reach = Vector3.Abs(ToWorld(Vector3.UnitX * HalfSize)) + Vector3.Abs(ToWorld(Vector3.UnitY * HalfSize))
                + Vector3.Abs(ToWorld(Vector3.UnitZ * HalfSize)) + new Vector3(Radius);
            return new Bounds(Center - reach, Center + reach);
        }
    }

    public static Solid Box(Vector3 center, Quaternion rotation, Vector3 size) => new(center, rotation, size / 2, 0);

    public static Solid Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    public static Solid Capsule(Vector3 center, Quaternion rotation, float radius, float height) =>
        new(center, rotation, new Vector3(0, MathF.Max(0, height / 2 - radius), 0), radius);

    public Solid Moved(Vector3 offset) => this with { Center = Center + offset };

    /// <summary>How far the point is from the surface; 0 inside.</summary>
    public float DistanceTo(Vector3 point) => MathF.Max(0, Beyond(ToLocal(point - Center)).Length() - Radius);

    public bool Contains(Vector3 point) => DistanceTo(point) == 0;

    private Vector3 ToLocal(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    private Vector3 ToWorld(Vector3 direction) => Vector3.Transform(direction, Rotation);

    /// <summary>The way from the core to a local point.</summary>
    private Vector3 Beyond(Vector3 local) => local - Vector3.Clamp(local, -HalfSize, HalfSize);
}
