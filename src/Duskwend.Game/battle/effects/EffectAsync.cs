namespace Duskwend.Game;

/// <summary>Waits out one pass of an effect, driving its clock.</summary>
public sealed class EffectAsync(EffectPlay play) : IEnumerator
{
    public EffectPlay play { get; } = play;

    /// <summary>Seconds since the pass began.</summary>
    public float time { get; private set; }

    public object? Current => null;

    public bool MoveNext()
    {
        time += play.ignoreTimeScale ? Time.RealDelta : Time.Delta;
        play.effect.Simulate(time);
        return !play.effect.isComplete;
    }

    public void Reset() => time = 0;
}
