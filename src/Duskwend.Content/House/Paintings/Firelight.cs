/*
 * Computes each burning surface pixel by pixel, with no drawing pass, and makes it unlit so that
 * it keeps its brightness in a dark room. Flames and Embers turn noise into a heat value that
 * picks the colour, then scroll the picture to move it. Halo stays still and fades to nothing at a
 * radius of about 0.49, just inside the edge, so its square never shows.
 */
namespace Duskwend.Content;

/// <summary>The look of things that burn.</summary>
internal static class Firelight
{
    /// <summary>Tongues of fire that lick upwards.</summary>
    public static Material Flames => Materials.Painted("Flames", () => new Painting(64, 128, (u, v) =>
    {
        var heat = Maths.SmoothStep(0.4f, 0.75f, Noise.Clouds(u + Noise.Smooth(u, v, 3, 5) * 0.08f, v, 7, 3, 4, 3));
        // Heat sets both colour and alpha, so the cooler rims are redder and thinner at once.
        return Color.Lerp(Color.Hex(0xE04810), Color.Hex(0xFFD070), heat).WithAlpha(heat);
    }), material => (material.Blending, material.IsUnlit, material.Scroll) = (Blending.Additive, true, new Vector2(0.03f, -0.7f)));

    /// <summary>Coals that glow through their cracks.</summary>
    public static Material Embers => Materials.Painted("Embers", () => new Painting(128, 128, (u, v) =>
    {
        var heat = Maths.SmoothStep(0.45f, 0, Noise.Cells(u, v, 22, 22).Edge) * 0.5f + Noise.Clouds(u, v, 14, 14, 1, 2) * 0.7f;
        // The first mix reaches full orange at a heat of about 0.76; the second rises above 0 only
        // past two thirds, which keeps yellow for the hottest cracks.
        return Color.Lerp(Color.Lerp(Color.Hex(0x301008), Color.Hex(0xE85014), heat * 1.7f - 0.3f), Color.Hex(0xFFC860), heat * 3 - 2);
    }), material => (material.IsUnlit, material.Scroll) = (true, new Vector2(0, -0.012f)));

    /// <summary>The haze round a flame.</summary>
    public static Material Halo => Materials.Painted(
        "Halo",
        () => new Painting(64, 64, (u, v) =>
            Color.White.WithAlpha(MathF.Pow(MathF.Max(0, 1 - new Vector2(u - 0.5f, v - 0.5f).Length() * 2.05f), 2.6f))),
        material => (material.Blending, material.IsUnlit, material.IsTwoSided) = (Blending.Additive, true, true));
}
