namespace Duskwend.Engine;

public readonly partial record struct Solid
{
    private const float Touching = 1e-4f;

    /// <summary>Where a ray of unit direction first meets the surface. A ray that starts inside misses.</summary>
    public bool CastRay(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0;
        normal = default;
        if (Contains(origin))
            return false;

        return IsBox
            ? CastRayAtBox(origin, direction, maxDistance, out distance, out normal)
            : Sweep(Sphere(origin, 0), direction, maxDistance, out distance, out normal);
    }

    /// <summary>
    /// How far a sphere or capsule travels along a unit direction before it touches. One that overlaps already is stopped at once,
    /// unless it is on its way out.
    /// </summary>
    public bool Sweep(in Solid round, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        // The gap between two convex solids is convex in the distance travelled, so Newton's method never overshoots.
        distance = 0;
        for (var attempt = 0; ; attempt++)
        {
            var gap = Gap(round.Moved(direction * distance), out normal);
            var closing = -Vector3.Dot(direction, normal);
            if (closing < 1e-3f)
                return false;

            if (gap < Touching || attempt == 16)
                return true;

            distance += gap / closing;
            if (distance > maxDistance)
                return false;
        }
    }

    private bool CastRayAtBox(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        var from = ToLocal(origin - Center);
        var along = ToLocal(direction);
        var leaves = maxDistance;
        distance = 0;
        normal = Vector3.Zero;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(along[axis]) < 1e-9f)
            {
                if (MathF.Abs(from[axis]) > HalfSize[axis])
                    return false;

                continue;
            }

            var side = MathF.Sign(along[axis]);
            var enters = (-side * HalfSize[axis] - from[axis]) / along[axis];
            leaves = MathF.Min(leaves, (side * HalfSize[axis] - from[axis]) / along[axis]);
            if (enters >= distance)
            {
                distance = enters;
                normal = Vector3.Zero;
                normal[axis] = -side;
            }
        }

        normal = ToWorld(normal);
        return distance <= leaves;
    }
}
