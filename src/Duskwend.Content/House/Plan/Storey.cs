namespace Duskwend.Content;

/// <summary>A compass side. North is +z and east is +x; each value is its yaw.</summary>
public enum Side
{
    North = 0,
    East = 90,
    South = 180,
    West = 270,
}

/// <summary>One level of the house, by the height of its floor.</summary>
public sealed record Storey(float Floor)
{
    public const float Height = 3.2f;
    public const float Headroom = 2.9f;

    public static Storey Below { get; } = new(-Height);

    public static Storey Ground { get; } = new(0);

    public static Storey Upper { get; } = new(Height);

    public Vector3 Point(float x, float z, float height = 0) => new(x, Floor + height, z);

    public Pose At(float x, float z, Side facing = Side.North, float height = 0) => new(Point(x, z, height), (float)facing);

    public Pose At(float x, float z, float yaw, float height = 0) => new(Point(x, z, height), yaw);
}
