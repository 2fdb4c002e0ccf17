namespace Duskwend.Engine;

/// <summary>Where an object is, relative to its parent and in the world. World values are worked out when asked for.</summary>
public class Transform : Component
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Quaternion rotation;
    private bool isStale = true;
    private int version;

    [Saved]
    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    [Saved]
    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    [Saved]
    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Freshen();
            return rotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Pose Pose
    {
        get => new(Position, Rotation);
        set => (Position, Rotation) = value;
    }

    /// <summary>The scale in the world; exact unless a turned child lies under an unevenly scaled parent.</summary>
    public Vector3 WorldScale => Parent is { } parent ? parent.WorldScale * localScale : localScale;

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.Look(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>For row vectors, as System.Numerics has them.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Freshen();
            return ref localToWorld;
        }
    }

    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    /// <summary>Differs from its last reading if the world pose has changed since.</summary>
    public int Version
    {
        get
        {
            Freshen();
            return version;
        }
    }

    /// <summary>Setting it keeps the pose in the world.</summary>
    public Transform? Parent
    {
        get => Owner?.Parent?.Transform;
        set => SetParent(value);
    }

    public int ChildCount => Owner.Children.Count;

    /// <summary>A list of the children as they are now, safe to walk while they are moved.</summary>
    public IReadOnlyList<Transform> Children => [.. Owner.Children.Select(child => child.Transform)];

    /// <summary>The place among the parent's children; a place beyond either end means that end.</summary>
    public int SiblingIndex
    {
        get => Owner.IndexAmongSiblings();
        set => Owner.MoveAmongSiblings(value);
    }

    public Transform GetChild(int index) => Owner.Children[index].Transform;

    /// <summary>The transform at a path below this one, hidden or not.</summary>
    public Transform? Find(string path) => Owner.FindChild(path)?.Transform;

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || !Owner.Exists())
            return;
        var (pose, scale) = (Pose, WorldScale);
        Owner.MoveUnder(parent?.Owner);
        if (keepWorldPose)
        {
            Pose = pose;
            var parentScale = parent?.WorldScale ?? Vector3.One;
            if (!Vector3.EqualsAny(parentScale, Vector3.Zero))
                LocalScale = scale / parentScale;
        }
        Owner.RefreshActivity();
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    /// <summary>Has the world pose of this transform and all below it worked out anew when next asked for.</summary>
    protected internal void Invalidate()
    {
        // Everything below a stale transform is stale already.
        if (isStale)
            return;
        isStale = true;
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Transform.Invalidate();
    }

    internal void TakeOverFrom(Transform old)
    {
        old.Invalidate();
        (localPosition, localRotation, localScale, version) = (old.localPosition, old.localRotation, old.localScale, old.version);
    }

    private void Change<T>(ref T held, T value) where T : IEquatable<T>
    {
        if (held.Equals(value))
            return;
        held = value;
        Invalidate();
    }

    private void Freshen()
    {
        if (!isStale)
            return;
        var world = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One)
            world = Matrix4x4.CreateScale(localScale) * world;
        world.Translation = LocalPosition;
        var parent = Parent;
        localToWorld = parent is null ? world : world * parent.LocalToWorld;
        rotation = parent is null ? localRotation : parent.rotation * localRotation;
        version++;
        isStale = false;
    }
}
