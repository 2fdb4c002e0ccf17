namespace Duskwend.Content;

/// <summary>Where things go relative to a wall or a piece of furniture.</summary>
internal static class Siting
{
    public static Pose Out(this Pose pose, float distance) => pose.On(0, 0, distance);

    /// <summary>A place in the furniture's own axes, where x runs to the left of someone who faces it.</summary>
    public static Pose On(this Pose pose, float x, float y, float z, float yaw = 0) => pose.Offset(new Vector3(x, y, z), yaw);

    // The level's furniture has its origin at its middle, and stands clear of the skirting.
    public static Pose ForCabinet(this Pose wall) => wall.Out(0.41f);

    public static Pose ForChest(this Pose wall) => wall.Out(0.285f);

    public static Pose ForBed(this Pose wall) => wall.Out(1.085f);
}
