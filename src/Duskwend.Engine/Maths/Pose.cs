namespace Duskwend.Engine;

/// <summary>A place and a facing.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public Pose(Vector3 position, float yaw = 0) : this(position, Quaternion.Euler(0, yaw, 0))
    {
    }

    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    /// <summary>Where a point given relative to this pose lies.</summary>
    public Vector3 TransformPoint(Vector3 local) => Position + Rotation * local;

    /// <summary>This pose, moved along its own axes and then turned.</summary>
    public Pose Offset(Vector3 local, float yaw = 0) => new(TransformPoint(local), Rotation * Quaternion.Euler(0, yaw, 0));
}
