/*
 * Models materials by what sets them ringing: a burst of noise or a train of clicks excites a few
 * resonances, whose ratios to the base pitch tell wood from metal or glass. The clips and
 * instruments call these methods and layer the results, and larger sounds here reuse smaller ones,
 * as Step uses Thump, Wood and Rustle. Where a seed is optional it defaults to the source line of
 * the call, so two calls on different lines differ, while calls repeated from one line are alike
 * unless a seed is passed.
 */
using System.Runtime.CompilerServices;
using static Duskwend.Content.Synth;

namespace Duskwend.Content;

/// <summary>What wood, metal, glass, cloth and water sound like when something is done to them.</summary>
public static class Foley
{
    /// <summary>
    /// The pitch starts at 1.9 times its value and drops within 10 per cent of it in 50 ms; this
    /// fall is what makes a blow of a plain sine. The noise scales with the pitch too, so deeper
    /// thumps are also duller.
    /// </summary>
    public static Sound Thump(float pitch, float seconds) =>
        Sine(seconds, time => pitch * (1 + 0.9f * MathF.Exp(-time * 45))).Dying(0.002f)
            + Noise(seconds * 0.6f).Below(pitch * 5).Dying().At(0, 0.5f);

    /// <summary>
    /// The pitch, cut to a whole number, seeds the noise that excites the body, so knocks at 150
    /// and 145 Hz differ in grain as well as in tone.
    /// </summary>
    public static Sound Wood(float pitch, float seconds = 0.16f) =>
        Ring(seconds, pitch, 1, 1.58f, 2.31f, 3.2f, 4.7f).At(0, 0.7f)
        + Noise(seconds * 0.6f, (int)pitch).Dying().Through(5, pitch * 1.3f, pitch * 3.7f, pitch * 7).At(0)
        + Noise(0.008f).Between(1200, 6000).Dying().At(0, 0.35f);

    /// <summary>A small part snapping home.</summary>
    public static Sound Tick(float pitch, float seconds = 0.05f) =>
        Ring(seconds, pitch, 1, 1.47f, 2.09f, 2.9f).At(0, 0.55f) + Noise(0.012f, (int)pitch).Around(pitch * 1.3f, 1).Dying(0.0003f).At(0);

    /// <summary>
    /// The ring alone would have no strike to it; a Tick at twice the pitch supplies the contact.
    /// </summary>
    public static Sound Metal(float pitch, float seconds) =>
        Ring(seconds, pitch, 1, 1.52f, 2.32f, 2.79f, 3.87f, 5.1f, 6.3f).At(0) + Tick(pitch * 2, 0.02f).At(0, 0.6f);

    public static Sound Glass(float pitch, float seconds) =>
        Ring(seconds, pitch, 1, 1.73f, 2.57f, 3.4f).At(0) + Tick(6000, 0.01f).At(0, 0.5f);

    /// <summary>A cast bell, with its hum an octave down and its minor third; a twin a hair sharp makes it throb.</summary>
    public static Sound Bell(float pitch, float seconds) =>
        Ring(seconds, pitch, 1, 0.5f, 2, 1.19f, 1.5f, 2.51f, 3.01f, 4.07f, 5.33f, 6.8f).At(0)
        + Ring(seconds * 0.8f, pitch * 2, 1, 1.5f, 2.03f, 2.67f, 3.4f, 4.2f, 5.5f, 7.1f).At(0, 0.9f)
        + Ring(seconds, pitch + 1.3f, 1, 0.5f, 2, 1.19f).At(0, 0.4f)
        + Noise(0.03f).Around(pitch * 6, 1).Dying().At(0, 0.35f);

    /// <summary>A hinge or a board sticking and slipping so many times a second.</summary>
    public static Sound Creak(float seconds, float body, Sweep slips, [CallerLineNumber] int seed = 0)
    {
        // Multiplies the slip rate by a slow drift of up to 12 per cent, so 100 slips a second
        // stray between 88 and 112. The clicks are shaped and faded before they go through the
        // resonances, so the wood can ring on after the last slip. The level drifts on seed + 1,
        // apart from the rate.
        var catching = Wander(0.88f, 1.12f, 17, seed);
        return Clicks(seconds, time => slips(time) * catching(time), 0.07f, seed).Shaped(Wander(0.3f, 1, 9, seed + 1))
            .Faded(seconds / 6, seconds / 4)
            .Through(16, body, body * 1.73f, body * 2.6f, body * 3.9f, body * 5.3f);
    }

    public static Sound Scrape(float seconds, float body, [CallerLineNumber] int seed = 0) =>
        (Clicks(seconds, _ => 260, 1, seed) + Noise(seconds, seed) * 0.12f).Shaped(Wander(0.5f, 1, 25, seed)).Swelling(0.4f)
        .Through(4, body, body * 2.1f, body * 4.4f);

    public static Sound Rustle(float seconds, float brightness, [CallerLineNumber] int seed = 0) =>
        (Clicks(seconds, _ => 500, 1, seed) + Noise(seconds, seed) * 0.2f).Around(brightness, 0.8f)
            .Shaped(Wander(0.05f, 1, 22, seed)).Swelling(0.35f);

    public static Sound Whoosh(float seconds, float from, float to) =>
        Noise(seconds).Around(Glide((0, from), (seconds, to)), 1.6f).Swelling(0.6f);

    /// <summary>
    /// The seed goes to Scatter, and chance sets both pitch and length of a piece: 0.5 gives 1.1
    /// times the pitch for 0.16 s, and higher pieces ring longer.
    /// </summary>
    public static Sound Jingle(int count, float seconds, float pitch, [CallerLineNumber] int seed = 0) =>
        Scatter(count, seconds, (_, chance) => Metal(pitch * (0.7f + chance * 0.8f), 0.1f + chance * 0.12f), seed);

    /// <summary>
    /// The count of shards is also the seed of their scatter, so changing it rearranges the fall as
    /// well as adding to it.
    /// </summary>
    public static Sound Shatter(float pitch, int shards) =>
        Noise(0.14f).Above(pitch * 0.7f).Dying().At(0) + Thump(170, 0.08f).At(0, 0.5f) + Glass(pitch * 0.6f, 0.2f).At(0, 0.6f)
        + Scatter(shards, 0.7f, (_, chance) => Glass(pitch * (0.8f + 1.7f * chance), 0.06f + 0.15f * chance), shards)
            .Dying().At(0.01f, 0.9f);

    /// <summary>
    /// The pitch nearly doubles over the 0.07 s, from 420 to about 830 Hz for instance; the rise is
    /// what makes it a bubble and not a drip of plain tone.
    /// </summary>
    public static Sound Bubble(float pitch) => Sine(0.07f, time => pitch * (1 + time * 14)).Dying(0.002f);

    /// <summary>
    /// The buzz runs at 100 Hz, twice the 50 of the mains. The factor of 3 applies to the clicks
    /// alone, and the level can wander down to 0, so the arc breaks off and catches again.
    /// </summary>
    public static Sound Arc(float seconds, [CallerLineNumber] int seed = 0) =>
        (Buzz(seconds, _ => 100).Above(900) + Clicks(seconds, _ => 170, 1, seed).Above(1500) * 3)
            .Shaped(Wander(0, 1, 34, seed)).Overdriven(3).Faded(0.003f, 0.04f);

    /// <summary>
    /// Two contacts, the second lighter and 85 ms later, for the foot coming down in two parts. The
    /// seed reaches only the rustle; the grain of the wood follows from the pitch, so steps need
    /// different pitches to differ clearly.
    /// </summary>
    public static Sound Step(float pitch, [CallerLineNumber] int seed = 0) =>
        Thump(pitch * 0.6f, 0.13f).At(0, 0.8f) + Wood(pitch * 1.5f, 0.09f).Below(2600).At(0.002f, 0.75f)
        + Wood(pitch * 2.1f, 0.06f).Below(2000).At(0.085f, 0.3f) + Rustle(0.16f, 1800, seed).At(0.03f, 0.12f);

    /// <summary>
    /// The level is applied after the overdrive, so a fainter heartbeat keeps the same tone.
    /// Scaling it earlier would also make it cleaner.
    /// </summary>
    public static Sound Pulse(float level = 1) =>
        (Thump(52, 0.22f).At(0) + Thump(66, 0.16f).At(0.24f, 0.7f)).Overdriven(1.8f).Below(260).At(0, level);

    /// <summary>
    /// A broad rush of air and, above it, a narrow whistle that can fade out altogether. It uses
    /// seed, seed + 1 and seed + 2, so winds meant to be unrelated need seeds at least three apart.
    /// </summary>
    public static Sound Wind(float seconds, float pitch, [CallerLineNumber] int seed = 0) =>
        Noise(seconds, seed).Around(Wander(pitch * 0.6f, pitch * 1.5f, 0.35f, seed), 1.3f).Shaped(Wander(0.35f, 1, 0.4f, seed)).At(0)
        + Noise(seconds, seed + 1).Around(Wander(pitch * 1.3f, pitch * 2.2f, 0.3f, seed + 1), 22)
            .Shaped(Wander(0, 1, 0.3f, seed + 2)).At(0, 0.4f);
}
