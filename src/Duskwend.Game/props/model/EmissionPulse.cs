/*
 * Fades the renderers' materials between a resting colour and openColor. Start runs Shake on the
 * prop, which drives Apply each frame until Stop ends it and restores the resting colour.
 * Materials are gathered on the first run and reused.
 */
namespace Duskwend.Game;

/// <summary>A slow glow, up and down, that draws the eye to a prop.</summary>
[Saved]
public sealed class EmissionPulse
{
    /// <summary>The parts that glow.</summary>
    public List<MeshRenderer> render = [];

    public Color openColor;

    /// <summary>Seconds of each half of a pulse.</summary>
    public float m_time = 1;

    private List<Material>? mat;
    private Routine? pulse;

    public Color closeColor { get; private set; }

    public Color lerpColor { get; private set; }

    public bool isShake { get; private set; }

    public void Start(Component prop)
    {
        Stop();
        isShake = true;
        if (render.Count > 0 && prop.IsRunning)
            pulse = prop.StartRoutine(Shake());
    }

    public void Stop()
    {
        if (!isShake)
            return;

        isShake = false;
        pulse?.Stop();
        if (mat is not null)
            Apply(0);
    }

    private IEnumerator Shake()
    {
        if (mat is null)
        {
            mat = [.. render.Select(renderer => renderer.Material)];
            // The first material's colour becomes everyone's resting colour; the count check in
            // Start keeps index 0 valid.
            lerpColor = closeColor = mat.ConvertAll(Emission.Enable)[0];
        }

        for (var t = 0f; ; t += Time.Delta)
        {
            // With m_time 2, t = 1 gives 0.5, t = 2 gives 1 and t = 3 gives 0.5 again.
            Apply(Maths.PingPong(t / m_time, 1));
            yield return null;
        }
    }

    private void Apply(float brightness)
    {
        lerpColor = Color.Lerp(closeColor, openColor, brightness);
        foreach (var material in mat!)
            Emission.Set(material, lerpColor);
    }
}
