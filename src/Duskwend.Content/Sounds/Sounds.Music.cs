/*
 * Composes the looping pieces by laying chords, tunes, drums and the backgrounds of the places
 * over each other. The length given to Music rules the rest: in each piece the number of chords
 * times their spacing equals it, as 4 times 9 s makes 36 s upstairs. Change one and the other has
 * to follow, along with the length passed to OldHouse, Underground or Marsh and the count of any
 * repeated drum or bell.
 */
using static Duskwend.Content.Foley;
using static Duskwend.Content.Instruments;
using static Duskwend.Content.Loudness;
using static Duskwend.Content.Mastering;
using static Duskwend.Content.Synth;

namespace Duskwend.Content;

// All in D minor, so that any piece can give way to any other. The acts' pieces carry the air of their rooms with them.
public static partial class Sounds
{
    /// <summary>
    /// The lullaby and its bass both last 24 beats of 1 s, from 2 to 26 s, so the bell at 27 s
    /// answers the finished tune.
    /// </summary>
    public static AudioClip MenuMusic => Music(Soft, 32, () =>
        Play(Lullaby, 1, Piano).At(2) + Play([(38, 6), (45, 6), (43, 6), (45, 3), (38, 3)], 1, Piano).At(2, 0.6f)
        + Chords(6.4f, 650, [50, 57], [50, 53], [46, 55], [45, 52], [38, 50]).At(0, 0.3f)
        + Bell(Hertz(50), 8).Below(900).At(27, 0.35f) + Marsh(32).At(0, 0.2f));

    /// <summary>
    /// The two phrases are the opening and the ninth to twelfth notes of the lullaby, six beats
    /// each. Adding 11.8 or 11.7 instead of 12 raises them by a slightly flat octave, so the music
    /// box is sour against the strings.
    /// </summary>
    public static AudioClip UpstairsMusic => Music(Quiet, 36, () =>
        OldHouse(36).At(0, 0.7f) + Chords(9, 450, [38, 53], [38, 52], [34, 53], [37, 52]).At(0, 0.55f)
        + Play(Lullaby[..4], 0.9f, note => Comb(note + 11.8f)).At(5, 0.3f)
        + Play(Lullaby[8..12], 1.1f, note => Comb(note + 11.7f)).At(23, 0.25f) + Rim(8, 87).At(14, 0.07f));

    /// <summary>
    /// The bass has 36 beats but starts at 1 s. Its last note is struck at 28 s and rings for 4.5
    /// s, so it is over before the loop ends.
    /// </summary>
    public static AudioClip GroundFloorMusic => Music(Quiet, 36, () =>
        OldHouse(36).At(0, 0.6f) + Chords(9, 560, [38, 45, 51], [38, 44, 53], [36, 43, 51], [37, 44, 52]).At(0, 0.6f)
        + Play([(38, 3), (39, 9), (50, 2), (44, 10), (38, 3), (37, 9)], 1, Piano).At(1, 0.55f)
        + Rim(9, 80).At(8, 0.08f) + Rim(9, 75).At(25, 0.1f));

    public static AudioClip CellarMusic => Music(Quiet, 32, () =>
        Underground(32).At(0, 0.8f) + Chords(8, 280, [26, 38, 39], [26, 37, 44], [27, 38, 39], [25, 37, 44]).At(0, 0.7f)
            + Drum(42).Below(200).Repeated(4, 8).At(2, 0.6f)
        + Scatter(3, 32, (i, chance) => Creak(3, 170 + 90 * chance, Glide((0, 60), (3, 150)), i)).At(0, 0.25f)
        + Throat.Murmur(8, 200, 1).At(19, 0.07f));

    /// <summary>
    /// Chords, drums and bell share the 24 s evenly: 4 times 6, 16 times 1.5 and 2 times 12.
    /// </summary>
    public static AudioClip BellMusic => Music(Soft, 24, () =>
        Marsh(24).At(0, 0.3f) + Chords(6, 1100, [38, 50, 57, 65], [34, 50, 58, 65], [31, 50, 58, 67], [33, 49, 57, 64]).At(0, 0.7f)
        + (Drum(50).At(0) + Drum(56).At(0.28f, 0.6f)).Repeated(16, 1.5f).At(0, 0.6f)
        + Bell(Hertz(50), 8).Below(1500).Repeated(2, 12).At(0, 0.5f));

    /// <summary>
    /// The layers share a grid of 0.2 s: 8 drum bars of 1.6 s, 64 string notes, 4 chords of 3.2 s
    /// and 2 metal blows 6.4 s apart each make 12.8 s. The integer division i / 32 adds 0 to the
    /// first half of the notes and 1 to the second, lifting the pattern by a semitone.
    /// </summary>
    public static AudioClip ChaseMusic => Music(Plain, 12.8f, () =>
        (Drum(52).At(0) + Drum(66).At(0.6f, 0.6f) + Drum(52).At(0.8f, 0.8f) + Drum(74).At(1.2f, 0.5f)
            + Drum(66).At(1.4f, 0.6f)).Repeated(8, 1.6f).At(0, 0.9f)
        + Play([.. Enumerable.Range(0, 64).Select(i => (new[] { 38, 38, 39, 38, 38, 44, 39, 38 }[i % 8] + i / 32, 1f))], 0.2f,
            note => Strings(0.3f, 1700, note, note + 12).Dying(0.012f)).At(0, 0.8f)
        + Chords(3.2f, 4200, [74, 75], [75, 80], [80, 81], [81, 86, 87]).Shaped(Wobble(0.65f, 0.35f, 10)).At(0, 0.3f)
        + Metal(290, 1.5f).Repeated(2, 6.4f).At(0, 0.3f));

    /// <summary>The lullaby at last in the major.</summary>
    public static AudioClip EndingMusic => Music(Soft, 28, () =>
        Play(Lullaby.Select(step => (step.Note is 65 or 70 ? step.Note + 1 : step.Note, step.Beats)), 1, note => Piano(note)
            + Comb(note + 12) * 0.25f).At(1)
        + Chords(5.6f, 1000, [38, 57, 66], [45, 57, 61], [43, 59, 62], [45, 57, 64], [38, 57, 66]).At(0, 0.45f)
        + Play([(38, 6), (45, 6), (43, 6), (45, 3), (38, 3)], 1, Piano).At(1, 0.5f) + Marsh(28).At(0, 0.12f));
}
