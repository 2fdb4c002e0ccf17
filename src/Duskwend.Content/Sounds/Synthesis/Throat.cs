/*
 * Synthesises voices by passing a mix of buzz and noise through three band filters that move from
 * vowel to vowel. Voice does that work, Air calls it with full breath, and the remaining methods
 * layer the results of these two by start time and peak level. Where a seed is left out it is the
 * line number of the call, so the same call repeats its sound exactly until it moves to another
 * line.
 */
using System.Runtime.CompilerServices;
using static Duskwend.Content.Synth;

namespace Duskwend.Content;

/// <summary>Voices: a buzz and a breath, shaped by the three resonances of a vowel.</summary>
public static class Throat
{
    public static readonly Vector3 Ah = new(850, 1250, 2800), Eh = new(600, 2000, 2850), Ee = new(340, 2600, 3200);
    public static readonly Vector3 Oh = new(500, 880, 2750), Oo = new(350, 760, 2600), Mm = new(260, 1100, 2300);

    /// <param name="vowels">Spread evenly over its length.</param>
    /// <param name="breath">From 0, a clear note, to 1, a whisper.</param>
    /// <param name="rasp">From 0 to 1: how much the voice breaks up.</param>
    public static Sound Voice(
        float seconds, Sweep pitch, Vector3[] vowels, float breath = 0.15f, float rasp = 0, [CallerLineNumber] int seed = 0)
    {
        // Without rasp the pitch strays by at most 1%; with a rasp of 1 it can range from 0.90 to
        // 1.10 of its value. Gravel takes the next seed so that its dips in level do not follow
        // the same turns as the pitch.
        Sweep unsteady = Wander(0.99f, 1.01f, 14, seed), cracking = Wander(-0.09f, 0.09f, 190, seed), gravel = Wander(0, 1, 130, seed + 1);
        var source = Buzz(seconds, time => pitch(time) * (unsteady(time) + rasp * cracking(time)))
            .Shaped(time => 1 - rasp * gravel(time)) * (1 - breath)
            + Noise(seconds, seed) * (breath * 1.3f);
        return Resonance(0, 6) + Resonance(1, 9) * 0.7f + Resonance(2, 11) * 0.4f;

        // The keys run from 0 to the full length: three vowels over 0.9 seconds fall at 0, 0.45
        // and 0.9. A single vowel would divide zero by zero without the Max, and so gets one key
        // at 0.
        Sound Resonance(int number, float sharpness) => source.Around(
            Glide([.. vowels.Select((vowel, i) => (seconds * i / Math.Max(1, vowels.Length - 1), vowel[number]))]), sharpness);
    }

    /// <summary>
    /// Full breath multiplies the buzz by 0, so the pitch of 200 is never heard.
    /// </summary>
    public static Sound Air(float seconds, Vector3[] vowels, float crest = 0.4f, [CallerLineNumber] int seed = 0) =>
        Voice(seconds, _ => 200, vowels, breath: 1, seed: seed).Swelling(crest);

    /// <summary>One breath, in and out.</summary>
    public static Sound Breath(float seconds, [CallerLineNumber] int seed = 0) =>
        Air(seconds * 0.4f, [Oh, Eh], 0.7f, seed).At(0, 0.6f) + Air(seconds * 0.52f, [Ah, Oh], 0.2f, seed).At(seconds * 0.44f);

    /// <summary>A catch of breath and a run of falling sobs.</summary>
    public static Sound Sobs(float pitch, int count) =>
        Air(0.3f, [Ah, Ee], 0.8f).At(0, 0.35f)
        + Sound.Sequence(Enumerable.Range(0, count).Select(i => (0.36f + i * 0.24f,
            Voice(0.2f, Glide((0, pitch * (1.15f - i * 0.03f)), (0.2f, pitch * (0.95f - i * 0.03f))), [Eh, Oo], 0.35f, 0.15f, i)
                .Swelling(0.25f).At(0, 1 - i * 0.1f))))
        + Voice(0.9f, time => pitch * (1.05f - 0.3f * time) * Wobble(1, 0.025f, 7.5f)(time), [Oh, Oo, Mm], 0.25f).Swelling(0.2f).At(0.4f
            + count * 0.24f, 0.8f);

    /// <summary>
    /// The keys stay in order of time only while the length is above about 0.23 seconds, since 0.14
    /// must come before 0.6 of it. The low-pass has to follow the overdrive, which adds new high
    /// harmonics.
    /// </summary>
    public static Sound Scream(
        float seconds, float pitch, [CallerLineNumber] int seed = 0) => Sound.Mix(new[] { 1, 1.06f, 0.51f }.Select((part, i) =>
        Voice(seconds, Glide((0, pitch * part * 0.6f), (0.14f, pitch * part), (seconds * 0.6f, pitch * part * 1.08f),
            (seconds, pitch * part * 0.62f)),
            [Eh, Ah * 1.15f, Ah * 1.1f, Oh], 0.3f, 0.4f + 0.2f * i, seed + i).At(0, 1 - 0.25f * i)))
                .Overdriven(2.5f).Below(6000).Faded(0.05f, seconds * 0.45f);

    /// <summary>The rise and fall of speech with no words in it.</summary>
    public static Sound Murmur(int syllables, float pitch, float breath, [CallerLineNumber] int seed = 0)
    {
        Vector3[] vowels = [Ah, Ee, Oh, Eh, Oo, Mm, Eh];
        // The chance value stays below 1, so its index into the seven vowels ends at 6.
        return Scatter(syllables, syllables * 0.24f, (i, chance) =>
            Voice(0.26f, Glide((0, pitch * (1 + chance * 0.25f)), (0.26f, pitch * 0.92f)),
                [vowels[(int)(chance * 7)], vowels[i % 7]], breath, 0.1f, seed + i).Swelling(0.3f).At(0.05f)
            + Noise(0.09f, i).Around(3500 + chance * 3000, 2).Swelling().At(0, i % 3 == 0 ? 0.5f : 0.05f), seed);
    }
}
