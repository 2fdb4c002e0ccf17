namespace Duskwend.Game;

/// <summary>Something for a template to bind to a tap: a sound that enemies come to look into, such as the bell on the counter.</summary>
public sealed class NoiseMaker : Component
{
    private const float NoiseSeconds = 0.5f;

    public SoundSource source = null!;
    public float heardWithin;

    [Callable]
    public void Sound()
    {
        source.Play();
        AIPerception.Instance.AddSoundInPool(new SceneSoundInfo(Transform.Position, heardWithin, NoiseSeconds));
    }
}
