/*
 * Builds the clips of doors, cupboards, chains and clocks. A clip property hands Shot or Loop a
 * loudness and a function that returns the Sound; inside it, At gives a layer its start in seconds
 * and its level, + lays layers over each other, and InRoom comes last so that they share one echo.
 * Creak, Scrape and Jingle are seeded here by the source line of the call, so moving such a call
 * changes its sound.
 */
using static Duskwend.Content.Foley;
using static Duskwend.Content.Loudness;
using static Duskwend.Content.Mastering;
using static Duskwend.Content.Synth;

namespace Duskwend.Content;

public static partial class Sounds
{
    public static AudioClip DoorOpen => Shot(Plain, () =>
        (Latch.At(0, 0.8f) + Creak(0.85f, 480, Glide((0, 60), (0.4f, 190), (0.85f, 110))).At(0.1f, 0.7f)
            + Whoosh(0.7f, 150, 300).At(0.1f, 0.12f)).InRoom());

    public static AudioClip DoorClose => Shot(Plain, () =>
        (Creak(0.35f, 520, Glide((0, 170), (0.35f, 70))).At(0, 0.3f) + Wood(105, 0.3f).At(0.36f)
            + Thump(62, 0.25f).At(0.36f, 0.7f) + Latch.At(0.38f, 0.45f)).InRoom());

    public static AudioClip DoorCreak => Shot(Plain, () =>
        Creak(2.2f, 430, Glide((0, 18), (0.5f, 70), (1.1f, 260), (1.5f, 330), (1.8f, 90), (2.2f, 22))).InRoom(0.9f, 0.3f));

    public static AudioClip DoorRattle => Shot(Plain, () =>
        Scatter(4, 0.5f, (_, chance) => Tick(1300 + 500 * chance, 0.08f).At(0, 0.7f) + Wood(135 + 20 * chance, 0.12f).At(0.025f)).InRoom());

    public static AudioClip DoorUnlock => Shot(Plain, () =>
        (Scrape(0.22f, 2300).At(0, 0.3f) + Tick(2900).Repeated(3, 0.055f).At(0.25f, 0.4f)
            + Metal(760, 0.14f).At(0.5f) + Wood(190, 0.1f).At(0.5f, 0.7f)).InRoom());

    /// <summary>
    /// The gaps are uneven, 0.36 s and then 0.38 s, and the wood drops from 150 to 145 to 140 Hz,
    /// so no two raps are alike.
    /// </summary>
    public static AudioClip Knock => Shot(Loud, () =>
        Sound.Sequence(new[] { 0, 0.36f, 0.74f }.Select((start, i) => (start, Wood(150 - 5 * i, 0.2f) + Thump(78, 0.16f))))
            .InRoom(0.8f, 0.3f));

    public static AudioClip CabinetOpen =>
        Shot(Soft, () => (Wood(310, 0.07f).At(0, 0.7f) + Creak(0.5f, 760, Glide((0, 120), (0.5f, 340))).At(0.04f)).InRoom());

    public static AudioClip CabinetClose => Shot(Soft, () =>
        (Creak(0.25f, 760, Glide((0, 300), (0.25f, 130))).At(0, 0.35f) + Wood(170, 0.2f).At(0.27f)
            + Wood(200, 0.1f).At(0.34f, 0.4f)).InRoom());

    public static AudioClip DrawerOpen => Shot(Soft, () =>
        (Tick(1900).At(0, 0.3f) + Scrape(0.45f, 330).At(0.02f) + Wood(230, 0.1f).At(0.42f, 0.7f)
            + Jingle(3, 0.1f, 2400).At(0.44f, 0.12f)).InRoom());

    public static AudioClip ChainRattle =>
        Shot(Plain, () => (Jingle(22, 0.9f, 1250).Faded(0.05f, 0.4f).At(0) + Wood(140).Repeated(2, 0.37f).At(0.1f, 0.4f)).InRoom());

    public static AudioClip ChainFall => Shot(Loud, () =>
        (Jingle(24, 0.6f, 1400).Faded(0.3f, 0.05f).At(0, 0.6f) + Jingle(20, 0.4f, 950).Dying().At(0.6f)
            + Thump(85, 0.2f).At(0.6f, 0.8f)).InRoom(0.9f));

    public static AudioClip LadderStep => Shot(Soft, () =>
        (Metal(330, 0.3f).Below(2500).At(0, 0.6f) + Thump(110, 0.1f).At(0) + Scrape(0.12f, 1300).At(0.03f, 0.2f)).InRoom(0.9f));

    /// <summary>
    /// The strikes start at 0.55, 1.85 and 3.15 s and ring for 3.5 s each, so they overlap. The
    /// whirr before them, 26 clicks a second for 0.5 s, is over by the first.
    /// </summary>
    public static AudioClip ClockChime => Shot(Plain, () =>
        (Clicks(0.5f, _ => 26, 0.1f).Through(12, 1700, 2900).At(0, 0.15f)
            + Ring(3.5f, 196, 1, 2.76f, 2.02f, 5.4f, 8.9f).Repeated(3, 1.3f).At(0.55f)).InRoom(1.2f, 0.3f));

    /// <summary>
    /// Tick at 0.1 s and tock at 1.1 s leave a full second between them, and another across the
    /// seam of the 2 s loop. Change the loop length alone and the clock limps.
    /// </summary>
    public static AudioClip ClockTicking => Loop(Quiet, 2, () =>
        (Tick(1900, 0.04f) + Wood(520, 0.06f)).At(0.1f) + (Tick(1500, 0.04f) + Wood(430, 0.07f)).At(1.1f, 0.85f));

    private static Sound Latch => Tick(1700, 0.06f).At(0, 0.7f) + Metal(950, 0.09f).At(0.06f);
}
