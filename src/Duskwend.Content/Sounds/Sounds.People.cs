/*
 * Builds the clips of bodies and voices: the player's steps, breath and heart, the ghost, the girl
 * and the dog. Voices are made by handing Voice a length, a pitch over time and a row of vowels,
 * while steps, cloth and heartbeats come from Foley. GaspOfAir, Groan, RattlingBreath and Panting
 * return bare Sounds, which several clips place, slow down or repeat as they need.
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
    /// <summary>
    /// One footstep clip is made for each pitch, in this order. Footsteps lets the third one creak
    /// by its index, so reordering moves the creak to another pitch.
    /// </summary>
    private static readonly float[] StepPitches = [118, 131, 124, 139];

    /// <summary>
    /// Reading this builds the whole Footsteps array and keeps the first, the step at pitch 118.
    /// </summary>
    public static AudioClip Footstep => Footsteps[0];

    /// <summary>Four steps on old boards, of which one creaks.</summary>
    public static AudioClip[] Footsteps => [.. StepPitches.Select((pitch, i) => Shot(Quiet, () =>
        (Step(pitch, i).At(0) + Creak(0.25f, 390, Glide((0, 70), (0.25f, 150))).At(0.05f, i == 2 ? 0.22f : 0.03f))
            .InRoom(), $"Footstep{i + 1}"))];

    public static AudioClip SlowBreathing => Shot(Quiet, () => Breath(2.6f).AtSpeed(0.85f));

    public static AudioClip QuickBreathing => Shot(Soft, () => Panting(5, 0.55f));

    /// <summary>
    /// Two beats 0.75 s apart fill the 1.5 s loop, 80 a minute, with the same gap across the seam.
    /// </summary>
    public static AudioClip Heartbeat => Loop(Plain, 1.5f, () => Pulse().Repeated(2, 0.75f));

    /// <summary>
    /// The layers tell the waking in order: heart and breath, bedclothes at 2.2 s, the creak at 3.2
    /// s and a foot on the floor at 3.9 s.
    /// </summary>
    public static AudioClip Waking => Shot(Soft, () =>
        Pulse().Repeated(3, 0.95f).At(0, 0.6f) + Rim(3, 98).At(0, 0.04f) + Breath(2.2f).AtSpeed(0.85f).At(0.6f, 0.5f)
            + Rustle(1.2f, 1000).At(2.2f, 0.4f)
        + Creak(0.5f, 370, Glide((0, 50), (0.5f, 130))).At(3.2f, 0.25f) + Step(120).At(3.9f, 0.5f));

    public static AudioClip WakingWithAStart => Shot(Plain, () =>
        GaspOfAir.At(0) + Pulse().Repeated(5, 0.6f).Faded(0.01f, 2).At(0.1f, 0.7f)
            + Panting(4, 0.7f).At(0.7f, 0.55f) + Rustle(1, 1000).At(1.4f, 0.35f));

    public static AudioClip WakingHurt => Shot(Plain, () =>
        Groan.At(0.3f, 0.7f) + Pulse().Repeated(6, 0.72f).Faded(0.01f, 2).At(0) + Rim(4, 101).At(0, 0.06f) + Panting(3, 1).At(1.5f, 0.5f));

    /// <summary>
    /// Beats 1.25 s apart make 48 a minute, the slowest heart of the waking clips, and the groan is
    /// slowed to 0.85 to match.
    /// </summary>
    public static AudioClip WakingSpent => Shot(Plain, () =>
        Pulse().Repeated(4, 1.25f).At(0) + Rim(5, 102).At(0, 0.08f) + Groan.AtSpeed(0.85f).At(0.8f, 0.6f)
            + Scatter(6, 0.3f, (_, _) => Tick(3300, 0.025f)).At(2.8f, 0.3f));

    /// <summary>
    /// The clothes stir at 0.9 s, just before the body lands at 1.1 s; the second heartbeat comes
    /// after the fall at half the level of the first.
    /// </summary>
    public static AudioClip Collapse => Shot(Plain, () =>
        (Groan.At(0, 0.6f) + Pulse().At(0.2f, 0.8f) + Pulse().At(1.5f, 0.4f) + Thump(55, 0.5f).At(1.1f) + Rustle(0.5f, 900).At(0.9f, 0.4f))
            .InRoom(1.5f, 0.3f));

    public static AudioClip Struck => Shot(Loud, () =>
        (Whoosh(0.14f, 600, 2200).At(0, 0.4f) + Thump(70, 0.3f).Overdriven(3).At(0.12f)
            + Rustle(0.2f, 900).At(0.1f, 0.7f) + GaspOfAir.At(0.2f, 0.5f)).InRoom());

    /// <summary>A wet heel, and the hem dragged after it. It has top enough to be placed by ear.</summary>
    public static AudioClip GhostStep => Shot(Plain, () =>
        (Thump(68, 0.2f).At(0) + Wood(165, 0.12f).At(0, 0.55f) + Noise(0.07f).Around(1700, 1.5f).Dying(0.004f).At(0.005f, 0.55f)
            + Bubble(780).At(0.04f, 0.12f)
            + Scrape(0.42f, 720).At(0.13f, 0.26f)).InRoom(0.7f, 0.25f));

    public static AudioClip GhostHum => Shot(Plain, () =>
    {
        // The tune is in note numbers, not hertz. It holds 69, 65, 64 and 62, the first four notes
        // of the lullaby, slides between them in 0.12 to 0.15 s, and sags to 61.6 at the end.
        var tune = Glide((0, 68), (0.15f, 69), (0.95f, 69), (1.08f, 65), (1.5f, 65), (1.62f, 64), (2.35f, 64), (2.5f, 62), (3.3f, 61.6f));
        // Five semitones are taken off and the vibrato of 0.22 semitone is added before Hertz
        // converts the sum, so the vibrato is equally wide on high and low notes. Note 69 is sung
        // as 64.
        var hum = Voice(3.3f, time => Hertz(tune(time) - 5 + Wobble(0, 0.22f, 5.2f)(time)), [Mm, Oo, Mm, Mm], 0.1f).Below(1800);
        return hum.Shaped(Wander(0.6f, 1, 3)).Faded(0.3f, 0.8f).InRoom(1.8f, 0.45f);
    });

    /// <summary>
    /// The parts sing at full pitch, 1.2 per cent sharp and an octave down. At 0.6 s, leaving the
    /// vibrato aside, that is 560, 566.7 and 280 Hz, and the upper two beat against each other
    /// about seven times a second.
    /// </summary>
    public static AudioClip GhostHowl => Shot(Loud, () => Sound.Mix(new[] { 1, 1.012f, 0.5f }.Select((part, i) =>
        Voice(2.4f, time => part * Glide((0, 290), (0.6f, 560), (1.3f, 600), (2.4f, 310))(time) * Wobble(1, 0.02f, 6)(time),
            [Oo, Ah, Ah, Oh], 0.25f, 0.25f, i)))
        .Swelling(0.35f).InRoom(2, 0.45f));

    public static AudioClip GhostScream => Shot(Startling, () => Scream(1.6f, 820).InRoom(1.5f, 0.35f));

    public static AudioClip GhostBreath => Shot(Soft, () => RattlingBreath.InRoom(1, 0.3f));

    /// <summary>
    /// The first murmur gets its echo before it is reversed, so the echo swells up ahead of each
    /// word. The same murmur follows forwards half a second later, and both then share a second
    /// room.
    /// </summary>
    public static AudioClip GhostWhisper =>
        Shot(Soft, () => (Murmur(9, 200, 1).InRoom(0.8f, 0.6f).Reversed().At(0, 0.5f) + Murmur(9, 200, 1).At(0.5f)).InRoom(1.5f, 0.4f));

    /// <summary>
    /// A rattling breath lasts 3.25 s, so two of them 4 s apart fit the 8 s loop with a short rest
    /// after each.
    /// </summary>
    public static AudioClip GhostPresence => Loop(Soft, 8, () =>
        RattlingBreath.Repeated(2, 4).At(0) + Scatter(6, 8, (i, _) => Rustle(1.3f, 900, i)).At(0, 0.3f)
            + Scatter(4, 8, (_, chance) => Bubble(1100 + 700 * chance)).At(0, 0.2f));

    public static AudioClip GirlCry => Shot(Soft, () => (Sobs(400, 3) + Sobs(430, 5).At(2.1f, 0.5f)).AtSpeed(1.15f).InRoom(1.4f, 0.35f));

    /// <summary>
    /// Six notes start 0.135 s apart and last 0.11 s, so there is a tiny gap between them. Over the
    /// six the starting pitch drops from 720 to 545 Hz and the level from 1 to 0.4.
    /// </summary>
    public static AudioClip GirlGiggle => Shot(Soft, () => Sound.Sequence(Enumerable.Range(0, 6).Select(i => (i * 0.135f,
        Voice(0.11f, Glide((0, 720 - 35 * i), (0.11f, 600 - 30 * i)), [Ee * 1.15f, Eh * 1.15f], 0.35f, 0, i)
            .Swelling(0.3f).At(0, 1 - 0.12f * i)))).InRoom(1.5f, 0.45f));

    public static AudioClip GirlRun => Shot(Soft, () =>
        Sound.Sequence(Enumerable.Range(0, 9).Select(i => (i * 0.2f, Step(205 + i % 2 * 25, i)))).Faded(0.2f, 1.1f).InRoom(0.9f, 0.3f));

    /// <summary>
    /// At 1.2 times the speed a breath of 3.8 s takes about 3.2 s, which leaves a pause before the
    /// loop comes round.
    /// </summary>
    public static AudioClip GirlSleeping => Loop(Faint, 3.8f, () => Breath(3.8f).AtSpeed(1.2f));

    /// <summary>
    /// The envelope is applied after the overdrive. The other way round, the distortion would
    /// flatten the sharp attack and decay that make it a bark.
    /// </summary>
    public static AudioClip DogBark => Shot(Loud, () =>
        (Voice(0.2f, Glide((0, 260), (0.035f, 470), (0.09f, 420), (0.2f, 210)), [Oh, Ah * 0.9f, Oh * 0.9f, Oo], 0.3f, 0.55f).Overdriven(3)
            .Shaped(Glide((0, 0), (0.015f, 1), (0.09f, 0.8f), (0.2f, 0))).Below(4200).At(0) + Thump(140, 0.12f).At(0.005f, 0.45f))
            .InRoom(0.5f, 0.25f));

    private static Sound GaspOfAir => Voice(0.42f, Glide((0, 170), (0.42f, 260)), [Oh, Ah, Eh], 0.88f, 0.4f).Swelling(0.6f);

    private static Sound Groan => Voice(1, Glide((0, 150), (0.3f, 165), (1, 105)), [Mm, Oh, Mm], 0.35f, 0.4f).Below(1800).Swelling(0.3f);

    /// <summary>
    /// The breath in ends at 1.3 s and the voice starts at 1.45 s. Its pitch sinks from 48 to 27
    /// Hz, low enough to be heard as a rattle of separate pulses and not as a note.
    /// </summary>
    private static Sound RattlingBreath =>
        Air(1.3f, [Oo, Eh], 0.75f).Shaped(Wobble(0.75f, 0.25f, 31)).At(0, 0.7f)
            + Voice(1.8f, Glide((0, 48), (1.8f, 27)), [Ah, Oh], 0.45f, 0.8f).Swelling(0.25f).At(1.45f);

    /// <summary>
    /// Each breath is 0.12 quieter than the last, so five end at 0.52. More than nine would give a
    /// negative level. The index is passed on to Breath to tell the breaths apart.
    /// </summary>
    private static Sound Panting(int breaths, float each) =>
        Sound.Sequence(Enumerable.Range(0, breaths).Select(i => (i * each, Breath(each, i).At(0, 1 - 0.12f * i))));
}
