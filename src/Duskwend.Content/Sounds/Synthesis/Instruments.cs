using static Duskwend.Content.Synth;

namespace Duskwend.Content;

/// <summary>The few instruments of the score. Notes go by number; 62 is the D above middle C.</summary>
public static class Instruments
{
    /// <summary>The lullaby that the mother hums and the girl's music box plays: notes and their lengths in beats, in three-time.</summary>
    public static readonly (int Note, float Beats)[] Lullaby =
    [
        (69, 2), (65, 1), (64, 2), (62, 1), (65, 1), (67, 1), (69, 1), (64, 3),
        (70, 2), (69, 1), (67, 2), (65, 1), (64, 1), (65, 1), (61, 1), (62, 3),
    ];

    /// <summary>An upright that has stood too long in the damp: two strings to a note, no longer in tune with each other.</summary>
    public static Sound Piano(float note) =>
        (Ring(4.5f, Hertz(note), 1, 2.002f, 3.008f, 4.02f, 5.04f, 6.07f, 7.1f)
            + Ring(4, Hertz(note + 0.09f), 1, 2.003f, 3.01f) * 0.6f).Below(Hertz(note) * 2.5f + 500).At(0)
        + Foley.Thump(110, 0.06f).At(0, 0.08f);

    public static Sound Comb(float note) => Ring(2.4f, Hertz(note), 1, 2.01f, 6.27f).At(0) + Foley.Tick(4200, 0.015f).At(0, 0.1f);

    public static Sound Strings(float seconds, float brightness, params float[] notes) => Sound.Mix(
        from note in notes
        from player in Enumerable.Range(0, 3)
        let drift = Wander(0.994f, 1.006f, 1.3f + player, (int)note * 3 + player)
        let pitch = Hertz(note)
        select Buzz(seconds, time => pitch * drift(time))).Between(45, brightness);

    /// <summary>A wet finger on the rim of a glass.</summary>
    public static Sound Rim(float seconds, float note) =>
        (Sine(seconds, Hertz(note)) + Sine(seconds, Hertz(note) + 2.3f) * 0.5f + Sine(seconds, Hertz(note) * 2.76f) * 0.06f).Swelling();

    public static Sound Drum(float pitch) =>
        Foley.Thump(pitch, 0.7f).Overdriven(1.8f) + Noise(0.12f).Around(pitch * 7, 1).Dying().At(0, 0.3f);

    public static Sound Play(IEnumerable<(int Note, float Beats)> tune, float beat, Func<float, Sound> instrument)
    {
        var start = 0f;
        return Sound.Sequence(tune.Select((step, i) =>
            (((start += step.Beats) - step.Beats) * beat, instrument(step.Note).At(0, i % 3 == 0 ? 1 : 0.8f))));
    }

    /// <summary>Chords that each swell out of the one before.</summary>
    public static Sound Chords(float every, float brightness, params float[][] chords) =>
        Sound.Sequence(chords.Select((chord, i) => (i * every, Strings(every * 1.7f, brightness, chord).Swelling(0.4f).At(0))));
}
