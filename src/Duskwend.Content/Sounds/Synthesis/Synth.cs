using System.Runtime.CompilerServices;

namespace Duskwend.Content;

/// <summary>Where sounds start: noise, tones, clicks and ringing bodies. Left without a seed, each line of a recipe has its own.</summary>
public static class Synth
{
    /// <summary>The frequency of a note by its number, where 69 is the A above middle C.</summary>
    public static float Hertz(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    public static Sweep Glide(params (float Time, float Value)[] keys) => new Curve(keys).Evaluate;

    /// <summary>Wanders smoothly between two values, changing course about so often a second.</summary>
    public static Sweep Wander(float low, float high, float rate, [CallerLineNumber] int seed = 0)
    {
        var random = new Random(seed);
        float[] turns = [.. Enumerable.Range(0, 509).Select(_ => float.Lerp(low, high, random.NextSingle()))];
        return time => float.Lerp(turns[(int)(time * rate) % turns.Length],
            turns[((int)(time * rate) + 1) % turns.Length], Maths.SmoothStep(0, 1, time * rate % 1));
    }

    public static Sweep Wobble(float centre, float depth, float rate) => time => centre + depth * MathF.Sin(MathF.Tau * rate * time);

    public static Sound Noise(float seconds, [CallerLineNumber] int seed = 0)
    {
        var random = new Random(seed + (int)(seconds * 7919));
        return Sound.Of(seconds, _ => random.NextSingle() + random.NextSingle() - 1);
    }

    public static Sound Sine(float seconds, float frequency) => Sine(seconds, _ => frequency);

    public static Sound Sine(float seconds, Sweep frequency) => Wave(seconds, frequency, (phase, _) => MathF.Sin(MathF.Tau * phase));

    /// <summary>Every harmonic, as a bow or a throat gives. The jump is rounded off so that high notes do not alias.</summary>
    public static Sound Buzz(float seconds, Sweep frequency) => Wave(seconds, frequency, (phase, step) =>
        2 * phase - 1 + (phase < step ? MathF.Pow(1 - phase / step, 2) : phase > 1 - step ? -MathF.Pow(1 - (1 - phase) / step, 2) : 0));

    /// <summary>Clicks at so many a second; <paramref name="unevenness"/> runs from 0, a ratchet, to 1, a crackle.</summary>
    public static Sound Clicks(float seconds, Sweep rate, float unevenness, [CallerLineNumber] int seed = 0)
    {
        var random = new Random(seed);
        var due = 0f;
        return Sound.Of(seconds, time =>
        {
            if ((due -= rate(time) / Sound.Rate) > 0)
                return 0;
            due += 1 + unevenness * (random.NextSingle() * 2 - 1);
            return MathF.Pow(1 - unevenness * random.NextSingle(), 2);
        });
    }

    /// <summary>A struck body: partials at these multiples of its pitch, the higher ones fainter and sooner gone.</summary>
    public static Sound Ring(float seconds, float pitch, params float[] partials) => Sound.Mix(partials
        .Where(partial => pitch * partial < 16000)
        .Select((partial, i) => Sine(seconds / (1 + i * 0.35f), pitch * partial).Dying(0.0006f) * (1 / (1 + i * 0.55f))));

    /// <summary>So many sounds at chance moments, each made from its own number and a chance value from 0 to 1.</summary>
    public static Sound Scatter(int count, float seconds, Func<int, float, Sound> make, [CallerLineNumber] int seed = 0)
    {
        var random = new Random(seed);
        return Sound.Sequence(Enumerable.Range(0, count).Select(i =>
            ((i + random.NextSingle()) / count * seconds, make(i, random.NextSingle()).At(0, 0.35f + 0.65f * random.NextSingle()))));
    }

    /// <summary>A steady sound for a loop of so many seconds: it runs on a little, fading out over its own fading in.</summary>
    public static Sound Bed(float seconds, Func<float, Sound> make)
    {
        const float Overlap = 0.8f;
        return make(seconds + Overlap)
            .Shaped(time => MathF.Sin(MathF.PI / 2 * Maths.Clamp01(Math.Min(time, seconds + Overlap - time) / Overlap)));
    }

    private static Sound Wave(float seconds, Sweep frequency, Func<float, float, float> shape)
    {
        var phase = 0.0;
        return Sound.Of(seconds, time =>
        {
            var step = frequency(time) / Sound.Rate;
            var sample = shape((float)phase, step);
            phase = (phase + step) % 1;
            return sample;
        });
    }
}
