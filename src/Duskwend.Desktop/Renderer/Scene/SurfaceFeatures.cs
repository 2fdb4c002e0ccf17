namespace Duskwend.Desktop;

/// <summary>The switches of the surface shader. Each is defined there under its name in capitals.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Textured = 1 << 0,
    Lightmap = 1 << 1,
    Skinned = 1 << 2,
    Unlit = 1 << 3,
    Cutout = 1 << 4,
    Transparent = 1 << 5,
    Additive = 1 << 6,
    Glowing = 1 << 7,
    Dissolving = 1 << 8,
    TwoSided = 1 << 9,
    Torch = 1 << 10,
    Shadows = 1 << 11,
    FineShadows = 1 << 12,
    Lamps = 1 << 13,
    DepthOnly = 1 << 14,
    Studio = 1 << 15,

    /// <summary>The torch's cone, with its shadows and glint; without it only the light that the beam throws back is left.</summary>
    Beam = 1 << 16,
}
