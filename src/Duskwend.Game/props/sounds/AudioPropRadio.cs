namespace Duskwend.Game;

/// <summary>A radio, which plays on and on, its dial lit, until it is switched off.</summary>
public sealed class AudioPropRadio : AudioProp
{
    /// <summary>The part that glows.</summary>
    public SceneObject? render;

    public Color openColor;

    private MeshRenderer? meshRender;
    private Material? mat;
    private Color closeColor;

    protected override void Started()
    {
        base.Started();
        meshRender = render?.GetInChildren<MeshRenderer>();
        mat = meshRender?.Material;
        if (mat is not null)
            closeColor = Emission.Enable(mat);
    }

    protected override IEnumerator Open(float delay, string arg)
    {
        yield return Wait.Seconds(delay);
        Glow(openColor);
        SetPlaying(true);
        if (audioSource is { } speaker)
            AudioController.Instance.Play(openAudio.name, speaker, loop: true);
        MakeNoise(openAudio.soundRadius, NoiseSeconds, Owner.Name);
    }

    /// <summary>A radio goes off at once, whatever the delay.</summary>
    protected override IEnumerator Close(float delay, string arg)
    {
        Glow(closeColor);
        SetPlaying(false);
        if (audioSource is { } speaker)
            AudioController.Instance.Stop(speaker);
        yield break;
    }

    private void Glow(Color color)
    {
        if (mat is not null)
            Emission.Set(mat, color);
    }
}
