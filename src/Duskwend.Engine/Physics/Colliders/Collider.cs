namespace Duskwend.Engine;

/// <summary>A volume that stops rays, characters and bodies or, as a trigger, reports who is inside it.</summary>
public abstract class Collider : Component
{
    private Solid solid;
    private Bounds bounds;
    private long measuredVersion = -1;
    private int revision;

    /// <summary>The middle of the volume in the object's own space.</summary>
    [Saved]
    public Vector3 Center { get; set => Reshape(ref field, value); }

    [Saved]
    public bool IsTrigger { get; set; }

    /// <summary>The volume in world space. It can be read on dormant and hidden objects too.</summary>
    public ref readonly Solid Solid
    {
        get
        {
            Measure();
            return ref solid;
        }
    }

    public Bounds Bounds
    {
        get
        {
            Measure();
            return bounds;
        }
    }

    /// <summary>The body on this object or above it, if any.</summary>
    public RigidBody? Body => Owner.GetInParents<RigidBody>();

    internal bool IsCarried => Owner.Parent?.GetInParents<CharacterController>() is not null;

    /// <summary>Counts the changes of shape and pose, so that the broad phase can tell what has moved.</summary>
    internal int Revision
    {
        get
        {
            Measure();
            return revision;
        }
    }

    protected override void Enabled() => PhysicsWorld.Current.Add(this);

    protected override void Disabled() => PhysicsWorld.Current.Remove(this);

    protected abstract Solid MakeSolid(Vector3 center, Quaternion rotation, Vector3 scale);

    protected void Reshape<T>(ref T dimension, T value)
    {
        dimension = value;
        measuredVersion = -1;
    }

    private void Measure()
    {
        if (measuredVersion == Transform.Version)
            return;

        measuredVersion = Transform.Version;
        var matrix = Transform.LocalToWorld;
        var scale = new Vector3(
            Vector3.TransformNormal(Vector3.UnitX, matrix).Length(),
            Vector3.TransformNormal(Vector3.UnitY, matrix).Length(),
            Vector3.TransformNormal(Vector3.UnitZ, matrix).Length());
        solid = MakeSolid(Transform.TransformPoint(Center), Transform.Rotation, scale);
        bounds = solid.Bounds;
        revision++;
    }
}
