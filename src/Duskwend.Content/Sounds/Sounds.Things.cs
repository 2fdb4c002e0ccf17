/*
 * Builds the clips of things that are handled, broken, swallowed or fired, by placing Foley's
 * materials a few hundredths of a second apart in the order in which the parts touch. Most clips
 * end in InRoom, and those without it stay dry, as if close to the ear. Where a step is repeated
 * with Repeated, one finished Sound is copied; where Scatter is used, its function builds a new
 * one each time.
 */
using static Duskwend.Content.Foley;
using static Duskwend.Content.Loudness;
using static Duskwend.Content.Mastering;
using static Duskwend.Content.Synth;

namespace Duskwend.Content;

public static partial class Sounds
{
    /// <summary>
    /// The box slides for 0.35 s, and the knock and the rustle come in at about 0.3 s, before the
    /// scrape has quite ended, so the parts join without a gap.
    /// </summary>
    public static AudioClip PaperBox => Shot(Soft, () =>
        (Scrape(0.35f, 620).At(0) + Wood(210, 0.07f).Below(900).At(0.3f, 0.7f) + Rustle(0.4f, 2600).At(0.28f, 0.6f)).InRoom());

    public static AudioClip PaperRustle => Shot(Quiet, () => (Rustle(0.55f, 4200).At(0) + Rustle(0.3f, 1500).At(0.1f, 0.5f)).InRoom());

    public static AudioClip ClothRustle => Shot(Quiet, () => Rustle(0.7f, 1100).Below(3000).At(0) + Whoosh(0.6f, 250, 500).At(0, 0.5f));

    public static AudioClip Pickup =>
        Shot(Soft, () => (Wood(420, 0.05f).At(0, 0.6f) + Rustle(0.28f, 1700).At(0.02f) + Thump(150, 0.07f).At(0.22f, 0.4f)).InRoom());

    public static AudioClip KeyJingle => Shot(Soft, () => Jingle(8, 0.35f, 3300).InRoom());

    public static AudioClip PutDown => Shot(Soft, () => (Wood(240, 0.11f).At(0) + Wood(290, 0.06f).At(0.07f, 0.35f)).InRoom());

    public static AudioClip Thud =>
        Shot(Loud, () => (Thump(64, 0.35f).At(0) + Wood(125, 0.2f).At(0, 0.7f) + Wood(150, 0.1f).At(0.17f, 0.25f)).InRoom(0.7f));

    public static AudioClip Throw => Shot(Soft, () => Whoosh(0.3f, 400, 1500).At(0) + Rustle(0.2f, 1400).At(0, 0.4f));

    /// <summary>
    /// Three identical turns start at 0, 0.38 and 0.76 s. The last is over by 1.02 s, and the loose
    /// screws jingle at 1.2 s.
    /// </summary>
    public static AudioClip Screwdriver => Shot(Soft, () =>
        ((Tick(2600).At(0, 0.5f) + Creak(0.22f, 1700, Glide((0, 200), (0.22f, 520))).At(0.04f)).Repeated(3, 0.38f)
            + Jingle(3, 0.2f, 4200).At(1.2f, 0.6f)).InRoom());

    public static AudioClip WireSnip => Shot(Plain, () =>
        (Scrape(0.08f, 2800).At(0, 0.3f) + Tick(3100, 0.07f).At(0.08f) + Ring(0.25f, 410, 1, 2.1f, 3.3f).At(0.085f, 0.25f)).InRoom());

    public static AudioClip CupBreak => Shot(Loud, () => Shatter(2100, 16).InRoom(0.7f));

    /// <summary>
    /// More and higher shards than the cup, and a short hollow tone at 480 Hz for the body of the
    /// bottle giving way.
    /// </summary>
    public static AudioClip BottleBreak => Shot(Loud, () => (Shatter(3100, 30).At(0) + Ring(0.09f, 480, 1, 2.4f).At(0, 0.5f)).InRoom(0.7f));

    /// <summary>
    /// Ticks rattle first, then two gulps follow at 0.75 and 1.25 s, and a breath at 1.6 s. A gulp
    /// is a low bubble, a soft thump and a higher bubble within about a tenth of a second.
    /// </summary>
    public static AudioClip Swallow => Shot(Soft, () =>
        Scatter(7, 0.25f, (_, chance) => Tick(2800 + 1500 * chance, 0.025f)).At(0, 0.6f) + Bubble(420).At(0.35f, 0.5f)
        + (Bubble(150).At(0) + Thump(95, 0.1f).At(0.05f, 0.7f) + Bubble(230).At(0.11f, 0.5f)).Repeated(2, 0.5f).At(0.75f)
        + Throat.Air(0.6f, [Throat.Ah, Throat.Oh], 0.2f).At(1.6f, 0.3f));

    /// <summary>
    /// The bang is overdriven twice: first its layers together, which fuses them, then again after
    /// the room, which thickens the echo as well. The jingle is added after both, so it stays thin
    /// and dry at 0.55 s.
    /// </summary>
    public static AudioClip PistolShot => Shot(Startling, () =>
        ((Noise(0.05f).Above(900).Dying(0.0002f).At(0) + Noise(0.3f).Below(Glide((0, 5000), (0.3f, 300))).Dying().At(0)
            + Thump(75, 0.3f).At(0)).Overdriven(5).At(0)
            + Metal(1400, 0.07f).At(0.07f, 0.2f)).InRoom(1.3f, 0.4f).Overdriven(1.5f) + Jingle(3, 0.25f, 4300).At(0.55f, 0.08f));

    public static AudioClip PistolCock => Shot(Plain, () =>
        (Scrape(0.1f, 1900).At(0, 0.4f) + Metal(1250, 0.07f).At(0.09f, 0.7f) + Metal(880, 0.1f).At(0.27f)
            + Thump(180, 0.05f).At(0.27f, 0.5f)).InRoom());

    public static AudioClip Reload => Shot(Soft, () =>
        (Tick(2300).At(0, 0.6f) + Scrape(0.16f, 1400).At(0.15f, 0.4f) + (Metal(1050, 0.07f) + Wood(330, 0.05f)).At(0.32f)).InRoom());

    /// <summary>
    /// 17 snaps 0.052 s apart run from 0.08 to about 0.91 s, about 19 a second, and the arc beneath
    /// them lasts until 1.01 s. Change the count and the arc's length together.
    /// </summary>
    public static AudioClip TaserShot => Shot(Loud, () =>
        (Thump(190, 0.08f).At(0) + Noise(0.1f).Above(1500).Dying().At(0, 0.8f)
            + Noise(0.012f).Above(1200).Dying().Overdriven(4).Repeated(17, 0.052f).At(0.08f, 0.9f)
            + Arc(0.95f).At(0.06f, 0.35f)).InRoom());

    /// <summary>
    /// The single shake is built first and then repeated 0.16 s later, and the room goes on last,
    /// so the echo of the first runs on under the second.
    /// </summary>
    public static AudioClip TorchShake => Shot(Soft, () =>
        (Scrape(0.09f, 1500).At(0, 0.4f) + Wood(620, 0.05f).At(0.08f) + Tick(2300).At(0.085f, 0.5f)).Repeated(2, 0.16f).InRoom());

    public static AudioClip TorchBrightens => Shot(Quiet, () =>
        (Tick(2400).At(0) + Sine(0.6f, Glide((0, 900), (0.6f, 3400))).Swelling().At(0.03f, 0.2f) + Arc(0.12f).At(0.02f, 0.25f)).InRoom());

    /// <summary>
    /// Strokes alternate between bodies of 1300 and 1800 Hz, as the hand goes to and fro. The index
    /// seeds each Scrape; without it the strokes would share the seed of the source line.
    /// </summary>
    public static AudioClip CrayonScratching =>
        Loop(Quiet, 3, () => Scatter(11, 3, (i, chance) => Scrape(0.17f + 0.1f * chance, 1300 + 500 * (i % 2), i)));
}
