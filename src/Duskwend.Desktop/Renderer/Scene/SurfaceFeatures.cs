namespace Duskwend.Desktop;

/// <summary>
/// The switches of the surface shader that change what it costs at every pixel. Each is defined there under its name in
/// capitals; cheaper differences between surfaces are uniforms, so that they share a program.
/// </summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Lightmap = 1 << 0,
    Skinned = 1 << 1,
    Unlit = 1 << 2,
    Cutout = 1 << 3,
    Additive = 1 << 4,
    Dissolving = 1 << 5,

    /// <summary>The torch's light; while no torch is lit it is there all the same, with no radiance.</summary>
    Torch = 1 << 6,
    Shadows = 1 << 7,
    FineShadows = 1 << 8,
    Lamps = 1 << 9,
    DepthOnly = 1 << 10,
    Studio = 1 << 11,

    /// <summary>The torch's cone, with its shadows and glint; without it only the light that the beam throws back is left.</summary>
    Beam = 1 << 12,

    /// <summary>Baked scenery that glows. Baked scenery is most of the picture and none of it glows, so without this it adds no glow.</summary>
    Glows = 1 << 13,
}
