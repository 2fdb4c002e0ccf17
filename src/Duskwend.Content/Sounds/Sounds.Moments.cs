/*
 * Builds the clips for frights, finds and the interface, and the backgrounds of the places. The
 * private members return bare Sounds, so they can be mixed again before a clip is made of them:
 * Shriek serves both Stinger and Caught, and CurlewCall is heard alone and far off in Marsh.
 * OldHouse, Underground and Marsh take the length of the loop they are laid in, and the music
 * calls them with its own length.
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
    public static AudioClip Stinger =>
        Shot(Startling, () => (Shriek(1.8f).At(0) + Drum(52).At(0, 0.9f) + Metal(310, 1.4f).At(0, 0.3f)).InRoom(2, 0.35f));

    /// <summary>
    /// Piano notes 26 and 27, and string notes 38 and 39, lie a semitone apart, so each pair
    /// grates; the drum and the other piano notes give the blow its weight.
    /// </summary>
    public static AudioClip LowStinger => Shot(Loud, () =>
        (Drum(44).At(0) + (Piano(26) + Piano(27) + Piano(33) + Piano(44)).At(0) + Strings(3, 500, 38, 39).Dying(0.1f).At(0, 0.5f))
            .InRoom(2.5f, 0.4f));

    public static AudioClip Caught => Shot(Startling, () =>
        (Scream(1.3f, 900).At(0.03f) + Shriek(1.5f).At(0, 0.6f) + Drum(48).At(0) + Drum(42).At(0.9f, 0.8f)).InRoom(1.8f, 0.3f));

    public static AudioClip Flash => Shot(Plain, () =>
        (Whoosh(0.35f, 500, 6000).At(0, 0.7f) + Thump(50, 0.9f).At(0.28f) + Rim(2.2f, 98).Dying(0.2f).At(0.1f, 0.3f)).InRoom(2, 0.4f));

    public static AudioClip Dissolve => Shot(Soft, () =>
        (Whoosh(1.4f, 500, 4500).At(0, 0.6f) + Air(1.3f, [Ah, Oo]).At(0, 0.6f)
            + Scatter(18, 1.2f, (i, chance) => Glass(1500 + 130 * i + 600 * chance, 0.4f)).Swelling().At(0.1f, 0.5f)).InRoom(1.8f, 0.45f));

    public static AudioClip Click => Shot(Quiet, () =>
        (Wood(640, 0.05f).At(0) + Tick(2700, 0.03f).At(0.004f, 0.4f) + Thump(170, 0.05f).At(0, 0.4f)).InRoom(0.25f, 0.15f));

    /// <summary>
    /// With a beat of 0.2 s the notes fall at 0, 0.2 and 0.4 s, sounded an octave up as 81, 89 and
    /// 88. Play gives the first full level and the other two 0.8.
    /// </summary>
    public static AudioClip Discovery => Shot(Soft, () => (Play([(69, 1), (77, 1), (76, 1)], 0.2f, note => Comb(note + 12)).At(0)
        + Strings(2, 900, 50, 57).Swelling(0.25f).At(0, 0.4f)).InRoom(2, 0.4f));

    public static AudioClip Typing =>
        Shot(Quiet, () => Scatter(14, 1.7f, (_, chance) => Tick(1500 + 700 * chance, 0.04f) + Wood(300, 0.04f)).InRoom());

    public static AudioClip Curlew => Shot(Quiet, () => CurlewCall.InRoom(2, 0.4f));

    public static AudioClip Bubbles =>
        Loop(Faint, 4, () => Scatter(34, 4, (_, chance) => Bubble(330 + 700 * chance)).At(0) + Hum(4).At(0, 0.06f));

    public static AudioClip Drips => Loop(Quiet, 7, () => Dripping(5, 7).InRoom(1.4f, 0.4f));

    /// <summary>
    /// The low roar stays under 260 Hz; over it the crackles wander between 4 and 45 a second, so
    /// the fire spits in bursts.
    /// </summary>
    public static AudioClip FireCrackle => Loop(Quiet, 6, () =>
        Bed(6, seconds => Noise(seconds).Below(260).Shaped(Wander(0.5f, 1, 6))).At(0, 0.35f)
            + Bed(6, seconds => Clicks(seconds, Wander(4, 45, 3), 1).Through(2, 2600, 1100)).At(0));

    public static AudioClip MarshWind => Loop(Quiet, 16, () => Marsh(16));

    /// <summary>
    /// Three calls of 0.6 s start 0.75 s apart, 2.1 s in all. Glide and Wobble both return
    /// functions of time, and their values are added in hertz: the pitch rises from 1350 to 2350
    /// with a quaver of 25 either way.
    /// </summary>
    private static Sound CurlewCall => Sound.Sequence(Enumerable.Range(0, 3).Select(i =>
        (i * 0.75f, Sine(0.6f, time => Glide((0, 1350), (0.3f, 1550), (0.42f, 2250), (0.6f, 2350))(time) + Wobble(0, 25, 38)(time))
            .Swelling(0.65f).Overdriven(1.3f))));

    /// <summary>
    /// Notes 85, 86 and 87 are neighbouring semitones, and Strings gives each note three drifting
    /// players, so 18 voices rub against each other. The tremolo swings the level between 0.6 and
    /// 1, 13 times a second.
    /// </summary>
    private static Sound Shriek(float seconds) =>
        Strings(seconds, 6000, 74, 80, 85, 86, 87, 92).Above(500).Shaped(Wobble(0.8f, 0.2f, 13)).Dying(0.012f);

    private static Sound Dripping(int count, float seconds) =>
        Scatter(count, seconds, (_, chance) => Bubble(850 + 900 * chance) + Tick(3000, 0.01f) * 0.15f);

    /// <summary>
    /// The cast binds before the division, so 36 s gives 36 / 5 = 7 creaks, and a loop under 5 s
    /// gives none. The index is the seed of each creak, which keeps them from sharing one.
    /// </summary>
    private static Sound OldHouse(float loop) =>
        Bed(loop, seconds => Wind(seconds, 230).Below(900).At(0) + Noise(seconds).Below(90).At(0, 0.6f))
        + Scatter((int)loop / 5, loop, (i, chance) => Creak(0.5f + chance, 240
            + 200 * chance, Glide((0, 20), (1.2f, 70)), i).Below(1500)).At(0, 0.5f);

    /// <summary>
    /// One drip for every two seconds, 16 in a loop of 32 s. Only the drips get the echo; the
    /// rumble and the wind stay dry beneath them.
    /// </summary>
    private static Sound Underground(float loop) =>
        Bed(loop, seconds => Noise(seconds).Through(9, 62, 97, 171).Shaped(Wander(0.5f, 1, 0.4f)).At(0) + Wind(seconds, 140).At(0, 0.4f))
        + Dripping((int)loop / 2, loop).InRoom(1.8f, 0.6f).At(0, 0.5f);

    /// <summary>
    /// Gusts come one for every four seconds, each with its own seed: 4 in a loop of 16 s, 8 in one
    /// of 32. The curlew calls once, a little past the middle, at 8.8 s in the shorter of these.
    /// </summary>
    private static Sound Marsh(float loop) =>
        Bed(loop, seconds => Wind(seconds, 380).At(0) + Noise(seconds).Around(3600, 0.8f).Shaped(Wander(0.1f, 1, 0.5f)).At(0, 0.12f))
        + Scatter((int)loop / 4, loop, (i, _) => Noise(3.5f, i).Between(200, 1300).Swelling(0.3f)).At(0, 0.4f)
        + CurlewCall.InRoom(2, 0.8f).At(loop * 0.55f, 0.07f);
}
