namespace Duskwend.Content;

/// <summary>Hair as overlapping ribbons, combed from a middle parting over a skull that is centred on the origin.</summary>
public sealed class Hair(Vector3 crown, Vector3 radii)
{
    /// <summary>Strands running up the picture, solid at the roots and parting into points at the bottom and the edges.</summary>
    public static Color Strands(float u, float v, uint dark, uint sheen)
    {
        var wander = u + (Noise.Smooth(u, v, 5, 7, 3) - 0.5f) * 0.07f * (1 - v);
        var fine = Noise.Smooth(wander, v, 70, 3, 1);
        var clump = Noise.Smooth(wander, 0, 9, 1, 2) * 0.65f + fine * 0.35f;
        var body = Maths.SmoothStep(0, 0.25f, MathF.Min(u, 1 - u)) * (0.16f + 1.05f * MathF.Sqrt(v));
        return Color.Hex(dark).Under(sheen, Maths.SmoothStep(0.5f, 1, fine) * Noise.Smooth(u, v, 4, 9, 5))
            .WithAlpha(Maths.SmoothStep(-0.06f, 0.06f, body - clump));
    }

    /// <summary>The way of a lock from the parting to the level of the ears.</summary>
    /// <param name="bearing">Where round the head it comes down: 0 is the nose, 90 the right ear, -90 the left.</param>
    /// <param name="lift">How far it stands off the skull.</param>
    public Vector3[] OverSkull(float bearing, float lift)
    {
        var root = Quaternion.Euler(float.Lerp(-38, -115, Maths.InverseLerp(25, 180, MathF.Abs(bearing))), 0, 0) * Vector3.Forward;
        var ear = Quaternion.Euler(8, bearing, 0) * Vector3.Forward;
        return
        [
            .. Enumerable.Range(0, 5).Select(i =>
                crown + Vector3.Lerp(root, ear, i / 4f).Normalized * (radii + new Vector3(i == 0 ? lift * 0.3f : lift))),
        ];
    }

    /// <summary>A ribbon along a path from root to tip, lying flat to the head and body.</summary>
    public Shape Ribbon(Vector3[] path, float width, int steps, bool isFlipped = false, float taper = 0) =>
        Shape.Sheet(2, steps, (u, v) =>
        {
            var point = Spline.At(1 - v, path);
            var along = Spline.At(MathF.Min(1.01f - v, 1), path) - Spline.At(MathF.Max(0.99f - v, 0), path);
            var outwards = (point - crown).WithY(MathF.Max(point.Y - crown.Y, 0)).Normalized;
            var across = Vector3.Cross(along, outwards).Normalized;
            var offset = (u - 0.5f) * width * (1 - taper * Maths.SmoothStep(0.45f, 0, v));
            return point + across * offset - outwards * offset * offset * 5;
        }).Remapped(uv => new Vector2(isFlipped ? 1 - uv.X : uv.X, uv.Y));
}
