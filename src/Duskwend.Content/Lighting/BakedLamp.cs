namespace Duskwend.Content;

/// <summary>A point of the scenery at which light is measured.</summary>
internal readonly record struct SurfacePoint(Vector3 Position, Vector3 Normal, bool IsTwoSided = false)
{
    /// <summary>Where its rays start: just clear of the surface.</summary>
    public Vector3 Lifted => Position + Normal * 0.004f;

    public SurfacePoint OtherSide => new(Position, -Normal);
}

/// <summary>What the bake keeps of a light.</summary>
internal readonly record struct BakedLamp(
    LightKind Kind, Vector3 Position, Vector3 Forward, Vector3 Radiance, float Range, float SpotAngle, float Size)
{
    private const float Horizon = 300;

    /// <summary>A distant light is treated as a lamp of its size this many metres away.</summary>
    private const float DistantSoftness = 9;

    private static readonly Vector2[] Disc = [.. Enumerable.Range(0, 12).Select(i => Spiral.InDisc((i * 5 + 11) % 12, 12))];

    public static BakedLamp From(Light light) =>
        new(light.Kind, light.Transform.Position, light.Transform.Forward, light.Radiance, light.Range, light.SpotAngle, light.Size);

    public Vector3 LightOn(SurfacePoint point, RayTree blockers)
    {
        var ray = Kind == LightKind.Distant ? -Forward * DistantSoftness : Position - point.Position;
        var strength = Kind == LightKind.Distant ? 1 : Light.Falloff(ray.LengthSquared(), Range);
        if (strength <= 0)
            return Vector3.Zero;
        var direction = ray.Normalized;
        if (Kind == LightKind.Spot)
        {
            var edge = MathF.Cos(float.DegreesToRadians(SpotAngle / 2));
            strength *= MathF.Pow(Maths.Clamp01((Vector3.Dot(-direction, Forward) - edge) / (1 - edge) * 1.5f), 2);
        }

        // Flattering the grazing angles lets a lamp on a wall light that wall.
        var facing = Vector3.Dot(point.Normal, direction);
        strength *= Math.Min(facing * 5, 0.25f + 0.75f * facing);
        return strength <= 0.001f ? Vector3.Zero : Radiance * (strength * Visibility(point.Lifted, ray, blockers));
    }

    private float Visibility(Vector3 from, Vector3 ray, RayTree blockers)
    {
        const int Scouts = 3;
        var (right, up) = Spiral.Across(ray.Normalized);
        var reach = Kind == LightKind.Distant ? Horizon : ray.Length() - Size;
        var clear = 0;
        for (var i = 0; i < Disc.Length; i++)
        {
            // Most points are wholly lit or wholly shaded; only those at a shadow's edge need every ray.
            if (i == Scouts && clear is 0 or Scouts)
                return (float)clear / Scouts;
            if (!blockers.IsBlocked(from, Vector3.Normalize(ray + (right * Disc[i].X + up * Disc[i].Y) * Size), reach))
                clear++;
        }
        return (float)clear / Disc.Length;
    }
}
