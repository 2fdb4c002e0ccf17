namespace Duskwend.Engine;

// What the walkable surface asks of a box.
public readonly partial record struct Solid
{
    /// <summary>The box with a margin added along those of its own axes that lie level.</summary>
    internal Solid Widened(float margin)
    {
        var up = Vector3.Abs(Quaternion.Conjugate(Rotation) * Vector3.Up);
        var isLevel = new Vector3(up.X < 0.1f ? 1 : 0, up.Y < 0.1f ? 1 : 0, up.Z < 0.1f ? 1 : 0);
        return this with { HalfSize = HalfSize + isLevel * margin };
    }

    /// <summary>Where the vertical line through a point enters and leaves the box, and how level its top is there (1 is flat).</summary>
    internal (float Bottom, float Top, float Flatness)? Pierce(Vector3 point)
    {
        var toLocal = Quaternion.Conjugate(Rotation);
        var origin = toLocal * (point.WithY(0) - Center);
        var up = toLocal * Vector3.Up;
        var (bottom, top, flatness) = (float.MinValue, float.MaxValue, 0f);
        for (var axis = 0; axis < 3; axis++)
        {
            var half = HalfSize[axis] + 0.001f;
            if (Math.Abs(up[axis]) < 1e-4f)
            {
                if (Math.Abs(origin[axis]) > half)
                    return null;

                continue;
            }

            var middle = -origin[axis] / up[axis];
            var reach = HalfSize[axis] / Math.Abs(up[axis]);
            bottom = Math.Max(bottom, middle - reach);
            if (middle + reach < top)
                (top, flatness) = (middle + reach, Math.Abs(up[axis]));
        }

        return bottom <= top ? (bottom, top, flatness) : null;
    }
}
