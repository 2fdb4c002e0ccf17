namespace Duskwend.Content;

/// <summary>A lump of clay, given by the signed distance to its surface, and a ball that holds it.</summary>
public sealed record Form(Func<Vector3, float> Distance, Vector3 Centre, float Radius)
{
    public static Form Ball(Vector3 centre, float radius) => new(point => Vector3.Distance(point, centre) - radius, centre, radius);

    public static Form Egg(Vector3 centre, Vector3 radii, float pitch = 0, float yaw = 0, float roll = 0)
    {
        var toLocal = Quaternion.Inverse(Quaternion.Euler(pitch, yaw, roll));
        return new Form(Distance, centre, MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z)));

        float Distance(Vector3 point)
        {
            var scaled = Vector3.Transform(point - centre, toLocal) / radii;
            var size = MathF.Max(scaled.Length(), 1e-6f);
            return size * (size - 1) / MathF.Max((scaled / radii).Length(), 1e-6f);
        }
    }

    /// <summary>A tapering rod with round ends. <paramref name="width"/> below 1 flattens it from side to side.</summary>
    public static Form Limb(Vector3 from, float fromRadius, Vector3 to, float toRadius, float width = 1)
    {
        var line = to - from;
        var squeeze = new Vector3(1 / width, 1, 1);
        return new Form(Distance, (from + to) / 2, line.Length() / 2 + MathF.Max(fromRadius, toRadius) * MathF.Max(width, 1));

        float Distance(Vector3 point)
        {
            var share = Math.Clamp(Vector3.Dot(point - from, line) / line.LengthSquared(), 0, 1);
            return (((point - from - line * share) * squeeze).Length() - float.Lerp(fromRadius, toRadius, share)) * MathF.Min(width, 1);
        }
    }

    /// <summary>The same form with its surface raised or sunk by up to a centimetre or so: creases, tufts.</summary>
    public Form Embossed(Func<Vector3, float> height) => new(point => Distance(point) - height(point), Centre, Radius + 0.015f);
}
