/*
 * Tests solids for overlap and measures the gap between a solid and a round one. Overlaps sends a
 * pair with a sphere or capsule through Gap and two boxes through a search for a separating axis.
 * Gap works in the frame of its own core box and turns the normal back to world space.
 */
namespace Duskwend.Engine;

public readonly partial record struct Solid
{
    public bool Overlaps(in Solid other)
    {
        // Gap reads its argument's core as a segment, so a box has to be the one it is called on.
        if (!IsBox)
            return other.Gap(this, out _) < 0;

        return other.IsBox ? BoxesOverlap(other) : Gap(other, out _) < 0;
    }

    /// <summary>The distance to a sphere or capsule, negative when they overlap, and the direction in which that one gets clear.</summary>
    public float Gap(in Solid round, out Vector3 normal)
    {
        var middle = ToLocal(round.Center - Center);
        var half = ToLocal(round.ToWorld(round.HalfSize));
        var away = Beyond(NearestOnSegment(middle, half));
        var distance = away.Length();
        if (distance > 1e-5f)
        {
            normal = ToWorld(away / distance);
            return distance - Radius - round.Radius;
        }

        // The cores cross, so the way out is through the nearest face.
        var depths = HalfSize + Vector3.Abs(half) - Vector3.Abs(middle);
        var axis = depths.X <= depths.Y && depths.X <= depths.Z ? 0 : depths.Y < depths.Z ? 1 : 2;
        var face = Vector3.Zero;
        face[axis] = middle[axis] < 0 ? -1 : 1;
        normal = ToWorld(face);
        // A box of half size 0.5 and a sphere of radius 0.3 centred 0.4 along x give a depth of
        // 0.1 and a gap of -0.4.
        return -depths[axis] - Radius - round.Radius;
    }

    /// <summary>The distance from the core is convex along a segment, so its slope can be bisected.</summary>
    private Vector3 NearestOnSegment(Vector3 middle, Vector3 half)
    {
        if (half == Vector3.Zero)
            return middle;

        var along = 0f;
        // The steps add up to just under 1, so the search can come within 2e-5 of either tip, at
        // -1 and 1.
        for (var step = 0.5f; step > 1e-5f; step /= 2)
        {
            var slope = Vector3.Dot(Beyond(middle + half * along), half);
            if (slope == 0)
                break;

            along += slope > 0 ? -step : step;
        }

        return middle + half * along;
    }

    private bool BoxesOverlap(in Solid other)
    {
        ReadOnlySpan<Vector3> own = [ToWorld(Vector3.UnitX), ToWorld(Vector3.UnitY), ToWorld(Vector3.UnitZ)];
        ReadOnlySpan<Vector3> theirs = [other.ToWorld(Vector3.UnitX), other.ToWorld(Vector3.UnitY), other.ToWorld(Vector3.UnitZ)];
        for (var i = 0; i < 3; i++)
        {
            if (IsApartAlong(own[i], other) || IsApartAlong(theirs[i], other))
                return false;

            foreach (var axis in theirs)
            {
                var across = Vector3.Cross(own[i], axis);
                // Nearly parallel edges give a cross product too short to use as an axis; the face
                // axes cover that case.
                if (across.LengthSquared() > 1e-6f && IsApartAlong(across, other))
                    return false;
            }
        }

        return true;
    }

    private bool IsApartAlong(Vector3 axis, in Solid other) =>
        MathF.Abs(Vector3.Dot(other.Center - Center, axis)) > Reach(axis) + other.Reach(axis);

    /// <summary>
    /// The result scales with the axis's length, as does the centre distance it is compared with,
    /// so cross products need no normalizing.
    /// </summary>
    private float Reach(Vector3 axis) => Vector3.Dot(Vector3.Abs(ToLocal(axis)), HalfSize);
}
