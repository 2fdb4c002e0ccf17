namespace Duskwend.Engine;

public enum LightKind
{
    Point,
    Spot,

    /// <summary>Parallel rays along the object's forward, like the moon's. Baked only.</summary>
    Distant,
}

/// <summary>
/// A lamp. Baked ones cost nothing while playing and all cast shadows. Of the moving ones, the window shows one spot light,
/// the nearest, and on each surface the two strongest point lights of its room.
/// </summary>
public sealed class Light : Component
{
    /// <summary>The linear light that a lightmap's white stands for.</summary>
    public const float BrightestBaked = 3;

    [Saved] public LightKind Kind { get; set; }

    [Saved] public Color Color { get; set; } = Color.White;

    /// <summary>At 1, a surface facing the lamp from close by shows its full colour; two metres off, a third of it.</summary>
    [Saved] public float Intensity { get; set; } = 1;

    /// <summary>Where the light has faded to nothing.</summary>
    [Saved] public float Range { get; set; } = 6;

    /// <summary>The whole width of a spot light's cone, in degrees.</summary>
    [Saved] public float SpotAngle { get; set; } = 60;

    [Saved] public bool CastsShadows { get; set; }

    [Saved] public bool IsBaked { get; set; }

    /// <summary>The radius of a baked lamp: the larger, the softer its shadows. Nothing within it casts one.</summary>
    [Saved] public float Size { get; set; } = 0.12f;

    /// <summary>Colour and intensity as linear light.</summary>
    public Vector3 Radiance => Linear(Color) * Intensity;

    /// <summary>Squaring stands in for the sRGB curve throughout the lighting, since its inverse is cheap for each pixel.</summary>
    public static Vector3 Linear(Color color) => new(color.R * color.R, color.G * color.G, color.B * color.B);

    /// <summary>The share of a point light that is left at a distance. The surface shader has the same curve.</summary>
    public static float Falloff(float distanceSquared, float range)
    {
        var window = Math.Max(0, 1 - distanceSquared / (range * range));
        return window * window / (1 + 0.4f * distanceSquared);
    }

    protected override void Enabled()
    {
        if (!IsBaked)
            Graphics.Current.Lights.Add(this);
    }

    protected override void Disabled() => Graphics.Current.Lights.Remove(this);
}
