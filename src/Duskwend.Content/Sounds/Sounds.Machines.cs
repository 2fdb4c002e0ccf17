/*
 * Builds the clips of switches, lamps, bells, telephones, radio and television. Short events go
 * through Shot, while sounds that last go through Loop with a length in seconds that their layers
 * have to fill. Trill, Static and Hum at the end are shared between the clips. Noise without a
 * period is passed to Bed as a function of its length, whereas Hum is laid into a loop directly,
 * because it completes whole cycles when the loop lasts whole seconds.
 */
using static Duskwend.Content.Foley;
using static Duskwend.Content.Instruments;
using static Duskwend.Content.Loudness;
using static Duskwend.Content.Mastering;
using static Duskwend.Content.Synth;
using static Duskwend.Content.Throat;

namespace Duskwend.Content;

public static partial class Sounds
{
    public static AudioClip SwitchOn =>
        Shot(Soft, () => (Tick(1800, 0.03f).At(0, 0.4f) + (Tick(2500) + Wood(560, 0.04f)).At(0.04f)).InRoom());

    public static AudioClip SwitchOff =>
        Shot(Soft, () => (Tick(2100, 0.03f).At(0, 0.4f) + (Tick(1500) + Wood(410, 0.05f)).At(0.035f)).InRoom());

    public static AudioClip FuseClick =>
        Shot(Plain, () => (Scrape(0.14f, 2000).At(0, 0.3f) + Glass(1900, 0.09f).At(0.14f) + Metal(620, 0.2f).At(0.15f, 0.6f)).InRoom());

    /// <summary>
    /// The buzz climbs from 14 to 50 Hz in 1.3 s, arriving at the pitch of the mains that Hum is
    /// built on. Its filter opens with it from 150 to 1100 Hz, then closes to 300 as the machine
    /// settles.
    /// </summary>
    public static AudioClip PowerUp => Shot(Loud, () =>
        (Metal(210, 0.4f).At(0, 0.8f) + Thump(58, 0.4f).At(0) + Arc(0.4f).At(0.05f, 0.35f)
            + Buzz(2.8f, Glide((0, 14), (1.3f, 50))).Below(Glide((0, 150), (1.4f, 1100), (2.8f, 300))).Swelling(0.45f).At(0.15f, 0.6f))
                .InRoom(1.3f, 0.3f));

    /// <summary>
    /// The index goes to Arc as its seed. Without it the five arcs would share one seed, that of
    /// the source line, and flicker alike.
    /// </summary>
    public static AudioClip LampFlickers => Shot(Quiet, () =>
        (Scatter(5, 0.9f, (i, chance) => Arc(0.06f + chance * 0.1f, i).Below(3500) + Glass(5200, 0.03f) * 0.3f)).InRoom());

    /// <summary>
    /// The ratchet starts at 0.3 s and runs for 3.2 s, the scrape starts at 0.2 s and runs for 3.3
    /// s, so both stop at 3.5 s, just as the last metal blow falls. Keep the three in step.
    /// </summary>
    public static AudioClip GearsTurn => Shot(Loud, () =>
        (Metal(190, 0.4f).At(0)
            + Clicks(3.2f, Glide((0, 4), (1.2f, 13), (2.6f, 13), (3.2f, 5)), 0.05f).Through(28, 540, 910, 1480, 2300).At(0.3f, 0.8f)
            + Scrape(3.3f, 110).At(0.2f, 0.5f) + Creak(1.4f, 300, Glide((0, 40), (1.4f, 120))).At(1.2f, 0.3f) + Metal(150, 0.6f).At(3.5f))
                .InRoom(1.3f, 0.3f));

    public static AudioClip FogBell => Shot(Startling, () => Bell(Hertz(57), 13).InRoom(3, 0.3f));

    public static AudioClip AlarmClock => Shot(Soft, () => Trill(1.5f, 2350, 19).InRoom(0.7f));

    /// <summary>
    /// 32 strokes at 16 a second fill the 2 s loop exactly, so the beat carries on over the seam.
    /// </summary>
    public static AudioClip AlarmRinging =>
        Loop(Loud, 2, () => Metal(830, 0.5f).Repeated(32, 1f / 16).At(0) + Wood(300, 0.03f).Repeated(32, 1f / 16).At(0, 0.2f));

    /// <summary>
    /// Trill(0.45, 1180, 24) makes (int)5.4 = 5 pairs of strokes, one pair every 1/12 s. The second
    /// ring starts at 0.68 s and has died by about 1.8 s; the rest of the 3.4 s is the pause
    /// between calls.
    /// </summary>
    public static AudioClip PhoneRinging => Loop(Loud, 3.4f, () => Trill(0.45f, 1180, 24).Repeated(2, 0.68f));

    public static AudioClip PhoneRattling =>
        Shot(Soft, () => (Wood(190, 0.04f).Repeated(14, 0.033f).Repeated(2, 0.7f).At(0) + Metal(1180, 0.6f).At(1.15f, 0.2f)).InRoom());

    /// <summary>
    /// The band of 450 to 2800 Hz is cut after the overdrive, so the overtones that the distortion
    /// adds are kept within the telephone's range too.
    /// </summary>
    public static AudioClip PhoneVoice => Shot(Soft, () =>
        (Breath(1.5f).At(0.1f, 0.5f) + Murmur(10, 310, 0.7f).At(1.6f) + Static(4.6f).At(0, 0.2f) + Tick(1200).At(4.5f, 0.7f))
            .Overdriven(2).Between(450, 2800).Faded(0.05f, 0.05f));

    /// <summary>A dance band's waltz, drifting in and out of tune with the station.</summary>
    public static AudioClip RadioPlaying => Loop(Plain, 12, () =>
        ((Play(Lullaby, 0.5f, note => Strings(0.95f, 2600, note).Swelling(0.2f)).At(0)
            + Sound.Sequence(new[] { 50, 45, 50, 45, 43, 43, 45, 50 }.Select((root, bar) =>
                (bar * 1.5f, Piano(root).Dying().At(0)
                    + (Piano(root + 12) + Piano(root + 19)).Dying().Repeated(2, 0.5f).At(0.5f, 0.5f)))).At(0, 0.7f))
            .Shaped(Wobble(0.8f, 0.2f, 0.25f)).Overdriven(1.6f).At(0) + Bed(12, Static).At(0, 0.3f)).Between(320, 3000));

    public static AudioClip TvStatic => Loop(Soft, 3, () =>
        Bed(3, seconds => Noise(seconds).Between(400, 7000).Shaped(Wobble(0.9f, 0.1f, 50))).At(0) + Hum(3).At(0, 0.12f));

    /// <summary>
    /// The whistle falls from 5300 Hz at the start to about 830 at 0.25 s and about 360 at its end,
    /// so most of the drop is heard at once.
    /// </summary>
    public static AudioClip TvOff => Shot(Soft, () =>
        (Tick(1400).At(0) + Thump(110, 0.1f).At(0, 0.7f) + Sine(0.5f, time => 300 + 5000 * MathF.Exp(-time * 9)).Dying().At(0.01f, 0.2f)
            + Rustle(0.7f, 6000).At(0.05f, 0.15f)).InRoom());

    public static AudioClip MainsHum => Loop(Faint, 2, () => Hum(2).At(0) + Bed(2, seconds => Arc(seconds)).At(0, 0.04f));

    /// <summary>A clapper flying between two small gongs.</summary>
    private static Sound Trill(float seconds, float pitch, float rate) =>
        (Metal(pitch, 0.7f) + Metal(pitch * 1.21f, 0.7f).At(1 / rate)).Repeated((int)(seconds * rate / 2), 2 / rate);

    /// <summary>
    /// Two layers: hiss whose band drifts between 900 and 2400 Hz while its level wanders, and 22
    /// crackles a second on top. The single length parameter lets RadioPlaying pass the method
    /// itself to Bed.
    /// </summary>
    private static Sound Static(float seconds) =>
        Noise(seconds).Around(Wander(900, 2400, 2), 0.7f).Shaped(Wander(0.4f, 1, 5)).At(0, 0.6f)
            + Clicks(seconds, _ => 22, 1).Around(2000, 0.7f).At(0);

    /// <summary>Whole cycles of the mains, so it loops as it is.</summary>
    private static Sound Hum(float seconds) =>
        Sound.Mix(new[] { 100, 50, 150, 200, 300, 500 }.Select((pitch, i) => Sine(seconds, pitch) * (1f / (1 + i * i))));
}
