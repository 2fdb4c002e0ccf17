namespace Duskwend.Pilot;

/// <summary>
/// What the newcomer's ears give: the loudest of her sounds that reaches the listener at -40 dBFS or more, by the engine's
/// own mix, with its pan and a guess at its distance from its loudness, off by up to half.
/// </summary>
internal sealed class Hearing(int seed)
{
    public const float Quietest = -40;

    /// <summary>A sound is judged by its loudest moment of late, as one hears a footstep by its fall and not its fading.</summary>
    private const double PeakHeld = 1;

    private readonly Random guesses = new(seed);
    private readonly Dictionary<SoundSource, (double Until, float Decibels)> peaks = [];
    private float misjudgement = 1;

    public readonly record struct Sound(float Decibels, float Pan, float Distance);

    /// <summary>A new approach is judged afresh: each one may be taken for nearer or farther than it is.</summary>
    public void Forget() => misjudgement = 0.5f + guesses.NextSingle();

    public Sound? Listen(double now)
    {
        Sound? loudest = null;
        foreach (var level in Mixer.Current.Levels)
        {
            if (!Her.Owns(level.Source))
                continue;
            // A louder moment, or the end of the last one's hold, starts a new hold.
            if (!peaks.TryGetValue(level.Source, out var peak) || now >= peak.Until || level.Decibels > peak.Decibels)
                peaks[level.Source] = peak = (now + PeakHeld, level.Decibels);
            if (level.Decibels < Quietest || loudest?.Decibels >= level.Decibels)
                continue;
            loudest = new Sound(level.Decibels, level.Pan, Distance(level, peak.Decibels) * misjudgement);
        }

        return loudest;
    }

    /// <summary>
    /// How far a sound of hers this loud seems: a player who has once heard her close knows how loud each of her sounds is a
    /// few metres off in the open, and takes anything quieter for farther, as sound falls off with distance. What muffles
    /// it makes it seem farther than it is.
    /// </summary>
    private static float Distance(VoiceLevel level, float peak)
    {
        var source = level.Source;
        var (right, left) = MathF.SinCos((1 + level.Pan) * MathF.PI / 4);
        var near = 20 * MathF.Log10(MathF.Max(1e-6f, 1.2f * MathF.Max(right, left) * source.Volume * level.Clip.Loudest));
        return Math.Clamp(source.MinDistance * MathF.Pow(10, (near - peak) / 16), 0.3f, 25);
    }
}
