using System.Runtime.CompilerServices;

namespace Duskwend.Content;

/// <summary>The loudest fifth of a second of a clip, in decibels below full scale.</summary>
public enum Loudness
{
    Faint = -33,
    Quiet = -28,
    Soft = -24,
    Plain = -20,
    Loud = -16,
    Startling = -12,
}

/// <summary>Turns sounds into the package's clips, matched in level so that every source can play at full volume.</summary>
public static class Mastering
{
    private const float Ceiling = 0.85f;

    public static AudioClip Shot(Loudness loudness, Func<Sound> make, [CallerMemberName] string name = "") =>
        Shelf.Once($"Sounds/{name}", () => new AudioClip(Levelled(Trimmed(make().Above(28)).Samples, loudness, Sound.Rate)));

    public static AudioClip Loop(Loudness loudness, float seconds, Func<Sound> make, [CallerMemberName] string name = "") =>
        Shelf.Once($"Sounds/{name}", () =>
            new AudioClip(Levelled(make().InRoom(0.4f, 0.12f).Above(28).Wrapped(seconds).Samples, loudness, Sound.Rate)));

    /// <summary>A stereo loop in a large hall, at half the rate since it is long and has no top to lose.</summary>
    public static AudioClip Music(
        Loudness loudness, float seconds, Func<Sound> make, [CallerMemberName] string name = "") => Shelf.Once($"Sounds/{name}", () =>
    {
        var dry = make();
        var ears = Enumerable.Range(0, 2)
            .Select(ear => dry.InRoom(3.2f, 0.4f, ear).Between(30, 7000).Below(7000).Wrapped(seconds).Samples).ToArray();
        float[] interleaved = [.. Enumerable.Range(0, ears[0].Length).Select(i => ears[i % 2][i / 2 * 2])];
        return new AudioClip(Levelled(interleaved, loudness, Sound.Rate), Sound.Rate / 2, channels: 2);
    });

    private static Sound Trimmed(Sound sound)
    {
        var audible = sound.Peak * 0.002f;
        return new Sound(sound.Samples[..Array.FindLastIndex(sound.Samples, sample => Math.Abs(sample) > audible)]).Faded(0.0003f, 0.02f);
    }

    private static float[] Levelled(float[] samples, Loudness loudness, int samplesASecond)
    {
        var window = samplesASecond / 5;

        // The deepest notes count for little, to the ear and to small speakers.
        var heard = new Sound(samples).Above(110).Samples;
        double energy = 0, loudest = 1e-12;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < window ? 0 : heard[i - window] * heard[i - window]);
            loudest = Math.Max(loudest, energy);
        }
        var gain = Math.Min(MathF.Pow(10, (int)loudness / 20f) / (float)Math.Sqrt(loudest / window), Ceiling / new Sound(samples).Peak);
        return [.. samples.Select(sample => sample * gain)];
    }
}
