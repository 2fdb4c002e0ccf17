namespace Duskwend.Content;

/// <summary>A value that changes over the seconds of a sound: a pitch, a level, a filter's frequency.</summary>
public delegate float Sweep(float seconds);

/// <summary>One channel of samples. Every operation answers a new sound.</summary>
public sealed partial class Sound(float[] samples)
{
    public const int Rate = Mixer.SampleRate;

    public float[] Samples => samples;

    public float Seconds => (float)samples.Length / Rate;

    public float Peak => samples.Aggregate(1e-9f, (peak, sample) => Math.Max(peak, Math.Abs(sample)));

    public static Sound operator +(Sound a, Sound b) => Mix([a, b]);

    public static Sound operator *(Sound sound, float gain) => sound.Changed((sample, _) => sample * gain);

    public static Sound Of(float seconds, Sweep sampleAt) =>
        new Sound(new float[(int)(seconds * Rate)]).Changed((_, time) => sampleAt(time));

    public static Sound Mix(IEnumerable<Sound> layers) => Sequence(layers.Select(layer => (0f, layer)));

    public static Sound Sequence(IEnumerable<(float Start, Sound Sound)> events)
    {
        var all = events.Select(each => (Start: (int)(Math.Max(0, each.Start) * Rate), each.Sound.Samples)).ToList();
        var mixed = new float[all.Max(each => each.Start + each.Samples.Length)];
        foreach (var (start, layer) in all)
        {
            for (var i = 0; i < layer.Length; i++)
                mixed[start + i] += layer[i];
        }
        return new Sound(mixed);
    }

    /// <summary>Makes it a layer of a mix: starting so late, with its peak at this level whatever it was before.</summary>
    public Sound At(float start, float level = 1) => Sequence([(start, this * (level / Peak))]);

    public Sound Changed(Func<float, float, float> change)
    {
        var changed = new float[samples.Length];
        for (var i = 0; i < changed.Length; i++)
            changed[i] = change(samples[i], (float)i / Rate);
        return new Sound(changed);
    }

    public Sound Shaped(Sweep level) => Changed((sample, time) => sample * level(time));

    /// <summary>Rises over <paramref name="attack"/> and is all but gone by its end, like anything struck.</summary>
    public Sound Dying(float attack = 0.001f) =>
        Shaped(time => Math.Min(1, time / attack) * MathF.Exp(-5.5f * time / Seconds) * Math.Min(1, (1 - time / Seconds) * 10));

    /// <summary>Swells to its loudest at a share of its length and falls away to nothing.</summary>
    public Sound Swelling(float crest = 0.5f) => Shaped(time =>
        MathF.Pow(MathF.Sin(MathF.PI / 2 * Math.Min(time / Seconds / crest, (1 - time / Seconds) / (1 - crest))), 2));

    public Sound Faded(float rise, float fall) => Shaped(time => Math.Min(1, Math.Min(time / rise, (Seconds - time) / fall)));

    public Sound Reversed() => new([.. Enumerable.Reverse(samples)]);

    public Sound Overdriven(float drive) => At(0, drive).Changed((sample, _) => MathF.Tanh(sample));

    /// <summary>Played faster and higher, or slower and lower.</summary>
    public Sound AtSpeed(float speed) => Of((samples.Length - 2f) / Rate / speed, time =>
    {
        var place = Math.Min((double)time * speed * Rate, samples.Length - 2);
        return float.Lerp(samples[(int)place], samples[(int)place + 1], (float)(place % 1));
    });

    public Sound Repeated(int count, float every) => Sequence(Enumerable.Range(0, count).Select(i => (i * every, this)));

    /// <summary>Folds whatever rings on past the loop's end back onto its start, which is what makes the join seamless.</summary>
    public Sound Wrapped(float seconds)
    {
        var wrapped = new float[(int)(seconds * Rate) / 2 * 2];
        for (var i = 0; i < samples.Length; i++)
            wrapped[i % wrapped.Length] += samples[i];
        return new Sound(wrapped);
    }
}
