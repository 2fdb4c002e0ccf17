namespace Duskwend.Engine;

/// <summary>The air of a scene and the film it is shot on. The one enabled last applies.</summary>
public sealed class Atmosphere : Component
{
    public static Color UsualAmbient => new(0.26f, 0.30f, 0.40f);

    [Saved] public Color FogColor { get; set; } = new(0.045f, 0.06f, 0.085f);

    /// <summary>Fog hides half of what lies one over this many metres away.</summary>
    [Saved] public float FogDensity { get; set; } = 0.06f;

    /// <summary>The light that reaches everywhere but into corners, so that the dark stays readable.</summary>
    [Saved] public Color Ambient { get; set; } = UsualAmbient;

    [Saved] public float Vignette { get; set; } = 0.45f;

    [Saved] public float Grain { get; set; } = 0.02f;

    protected override void Enabled() => Graphics.Current.Atmospheres.Add(this);

    protected override void Disabled() => Graphics.Current.Atmospheres.Remove(this);
}
