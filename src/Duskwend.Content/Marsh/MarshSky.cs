/*
 * Makes the surroundings of the marsh for a given hour: a painted sky dome, a moon if the hour has
 * one, a sheet of rippling water and upright panels of mist. The pictures are computed by the
 * functions at the end, each giving a colour for a point (u, v), and are stored on the shelf by
 * name. Moon, water and mist get their transparent materials from Veil. The water only looks like
 * a mirror: Dome puts an upside-down sky beneath it, and the ripples let that show through.
 */
namespace Duskwend.Content;

/// <summary>Sky, water and mist, about the origin.</summary>
public static class MarshSky
{
    /// <summary>
    /// The dome's radius, and half the side of the water, so that the sheet reaches the dome in
    /// each direction.
    /// </summary>
    public const float Radius = 240;

    /// <summary>A whole globe: its lower half is the upper one's reflection, seen through the water.</summary>
    public static Model Dome(Hour hour)
    {
        // The shelf key holds only the hour's name, so hours with different colours need different
        // names.
        var material = new Material
        {
            Texture = Shelf.Once($"Marsh/Sky/{hour.Name}", () => new Painting(1024, 256, (u, v) => SkyAt(hour, u, v)).ToTexture()),
            IsUnlit = true,
            IgnoresFog = true,
            IsTwoSided = true,
        };
        // Heights in the picture are squeezed into 0.004 to 0.994, which keeps sampling off its
        // top and bottom edges, where the two would blend.
        var half = Shape.Sheet(32, 10, (u, v) => Direction(u, v) * Radius).Remapped(uv => uv with { Y = 0.004f + uv.Y * 0.99f });
        // Flipping y turns the faces of the lower half round, which the two-sided material allows
        // for.
        var sky = new Model().Add(material, half, half.Scaled(1, -1, 1));
        if (hour.HasMoon)
        {
            // At 0.9 of the radius the moon hangs inside the dome and is not hidden by it, and it
            // is turned to face the origin.
            var moon = Shape.Panel(16, 16).At(new Pose(hour.GlowDirection * Radius * 0.9f, Quaternion.Look(-hour.GlowDirection)));
            sky.Add(Veil("Moon", 128, MoonAt, material => material.IgnoresFog = true), moon);
        }

        return sky;
    }

    /// <summary>Ripples at y = 0, clear enough to show whatever is mirrored under them.</summary>
    public static Model Water(Hour hour) => new Model().Add(
        Veil(
            "Ripples",
            256,
            (u, v) => Color.White.WithAlpha(0.42f + 0.4f * Maths.SmoothStep(0.35f, 0.7f, Noise.Clouds(u, v, 4, 22, 3))),
            material => material.Scroll = new(0.004f, 0.012f)),
        Shape.Surface(1, 1, (u, v) => new Vector3(u - 0.5f, 0, v - 0.5f) * Radius * 2).Mapped(point => new Vector2(point.X, point.Z) / 9)
            .Tinted(hour.Zenith * 0.8f));

    /// <summary>Low banks of drifting mist that stand across the z axis, one at each distance.</summary>
    public static Model Mist(Hour hour, params float[] distances) => new Model().Add(
        Veil("Mist", 256, MistAt, material => material.Scroll = new(0.006f, 0)),
        distances.Select(
            z => Shape.Panel(200, 4.5f).Remapped(uv => uv with { X = uv.X * 5 + z * 0.37f }).At(0, 1.7f, z).Tinted(hour.Haze * 1.25f)));

    /// <summary>
    /// The picture is shared by name, but the material is new on each call, so setUp can change it
    /// without touching other users. Size and painter are not part of the key: a different picture
    /// needs a different name.
    /// </summary>
    private static Material Veil(string name, int size, Func<float, float, Color> colorAt, Action<Material> setUp)
    {
        var material = new Material
        {
            Texture = Shelf.Once($"Marsh/{name}", () => new Painting(size, size, colorAt).ToTexture()),
            Blending = Blending.Transparent,
            IsUnlit = true,
            IsTwoSided = true,
        };
        setUp(material);
        return material;
    }

    /// <summary>Most of the picture goes to the low sky, which is what gets looked at.</summary>
    private static Vector3 Direction(float u, float v) => Quaternion.Euler(-90 * v * (0.3f + 0.7f * v), u * 360, 0) * Vector3.Forward;

    private static Color SkyAt(Hour hour, float u, float v)
    {
        // Without a moon, height counts three times, which flattens the glow into a band along the
        // horizon. The moon's glow stays round.
        var apart = (Direction(u, v) - hour.GlowDirection) * new Vector3(1, hour.HasMoon ? 1 : 3, 1);
        // Equals 1 at the source. At a distance of 0.5 it is about 0.11 by moonlight and 0.39
        // otherwise.
        var glow = MathF.Exp(-apart.Length() * (hour.HasMoon ? 4.5f : 1.9f));
        var clouds = Noise.Clouds(u + Noise.Smooth(u, v, 12, 9, 2) * 0.015f, v, 9, 11, 6, 5);
        var clear = Color.Lerp(Color.Lerp(hour.Haze, hour.Zenith, Maths.SmoothStep(0, 0.62f, v)), hour.Glow, glow);
        // The edges are given in falling order, so thin cloud takes on the full glow and cloud
        // denser than 0.66 none.
        var cloud = Color.Lerp(Color.Lerp(hour.Zenith, hour.Haze, 0.4f), hour.Glow, glow * Maths.SmoothStep(0.66f, 0.5f, clouds));
        var sky = Color.Lerp(clear, cloud, Maths.SmoothStep(0.47f, 0.62f, clouds) * 0.85f);
        // The lowest strip fades to pure haze, so no cloud is cut off sharply at the horizon.
        return Color.Lerp(hour.Haze, sky, Maths.SmoothStep(0, 0.07f, v));
    }

    /// <summary>
    /// The noise makes the patches; the swell depends on v alone and so shapes the bank by height,
    /// alike along its whole length.
    /// </summary>
    private static Color MistAt(float u, float v) =>
        Color.White.WithAlpha(
            Maths.SmoothStep(0.25f, 0.8f, Noise.Clouds(u, v, 4, 2, 8)) * Timing.Swell(v, 0.02f, 0.2f, 0.25f, 0.95f) * 0.6f);

    /// <summary>
    /// Taking the larger of disc and halo, not their sum, keeps the faint halo from adding to the
    /// disc.
    /// </summary>
    private static Color MoonAt(float u, float v) => Color.Hex(0xE4ECEA)
        .Under(0xA4B4BC, Maths.SmoothStep(0.45f, 0.65f, Noise.Clouds(u, v, 6, 6, 3)) * 0.7f)
        .WithAlpha(
            MathF.Max(
                Brush.Spot(new Vector2(u, v), 0.5f, 0.5f, 0.3f, 0.3f, 0.92f),
                Brush.Spot(new Vector2(u, v), 0.5f, 0.5f, 0.5f, 0.5f, 0.2f) * 0.3f));
}
