namespace Duskwend.Engine;

/// <summary>A box in the world, turned any way: something to walk on or round.</summary>
public readonly record struct SolidBox(Vector3 Centre, Quaternion Rotation, Vector3 Size)
{
    /// <summary>The world-aligned box round it.</summary>
    public Bounds Bounds
    {
        get
        {
            var reach = Vector3.Abs(Rotation * new Vector3(Size.X, 0, 0))
                + Vector3.Abs(Rotation * new Vector3(0, Size.Y, 0))
                + Vector3.Abs(Rotation * new Vector3(0, 0, Size.Z));
            return new Bounds(Centre - reach / 2, Centre + reach / 2);
        }
    }

    /// <summary>The solid colliders in a tree of objects, dormant or live. A round collider counts as the box about it.</summary>
    public static IEnumerable<SolidBox> Under(SceneObject root) => root.GetAllInChildren<Collider>(includeHidden: true)
        .Where(collider => collider is { IsTrigger: false, IsEnabled: true })
        .Select(collider => collider is BoxCollider box
            ? In(box.Transform, box.Center, box.Size)
            : new SolidBox((collider.Bounds.Min + collider.Bounds.Max) / 2, Quaternion.Identity,
                collider.Bounds.Max - collider.Bounds.Min));

    /// <summary>A box given in the space of a transform.</summary>
    public static SolidBox In(Transform transform, Vector3 centre, Vector3 size)
    {
        var world = transform.LocalToWorld;
        var scale = new Vector3(world.X.Length(), world.Y.Length(), world.Z.Length());
        return new SolidBox(transform.TransformPoint(centre), transform.Rotation, size * scale);
    }

    /// <summary>The box with a margin added along those of its own axes that lie level.</summary>
    internal SolidBox Widened(float margin)
    {
        var up = Vector3.Abs(Quaternion.Conjugate(Rotation) * Vector3.Up);
        var isLevel = new Vector3(up.X < 0.1f ? 1 : 0, up.Y < 0.1f ? 1 : 0, up.Z < 0.1f ? 1 : 0);
        return this with { Size = Size + isLevel * 2 * margin };
    }

    /// <summary>Where the vertical line through a point enters and leaves the box, and how level its top is there (1 is flat).</summary>
    internal (float Bottom, float Top, float Flatness)? Pierce(Vector3 point)
    {
        var toLocal = Quaternion.Conjugate(Rotation);
        var origin = toLocal * (point.WithY(0) - Centre);
        var up = toLocal * Vector3.Up;
        var (bottom, top, flatness) = (float.MinValue, float.MaxValue, 0f);
        for (var axis = 0; axis < 3; axis++)
        {
            var half = Size[axis] / 2 + 0.001f;
            if (Math.Abs(up[axis]) < 1e-4f)
            {
                if (Math.Abs(origin[axis]) > half)
                {
                    return null;
                }

                continue;
            }

            var middle = -origin[axis] / up[axis];
            var reach = Size[axis] / 2 / Math.Abs(up[axis]);
            bottom = Math.Max(bottom, middle - reach);
            if (middle + reach < top)
            {
                (top, flatness) = (middle + reach, Math.Abs(up[axis]));
            }
        }

        return bottom <= top ? (bottom, top, flatness) : null;
    }
}
