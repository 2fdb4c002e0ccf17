/*
 * Plays the night act by act and renders the mixer into a list after each frame. Listen empties
 * the list, plays one act, writes a WAV file if a folder was given, and then checks the peak and
 * the loudness of each second. Sound from between two acts, such as entering the level, is thrown
 * away by the next Listen.
 */
using System.CommandLine;

namespace Duskwend.Pilot;

/// <summary>Listens to a whole night as the speakers would play it.</summary>
public sealed class RecordedMix : Scenario
{
    /// <summary>
    /// In decibels below full scale: a mean square of 0.000001, or an effective level of 0.001, is
    /// exactly -60.
    /// </summary>
    private const float QuietestSecond = -60;

    private static readonly Option<string> RecordOption =
        new("--record") { Description = "Write each act's mix to this folder as a WAV file." };

    public override string Name => "mix";

    public override string Description => "Mixes the sound of a whole night: nothing may clip and no act may fall silent.";

    public override IEnumerable<Option> Options => [RecordOption];

    public override void Run(Pilot pilot)
    {
        pilot.LaunchAgain();
        Mixer.Current.IsHeard = true;
        List<float> heard = [];
        // A sixtieth of a second for two interleaved channels; the sound keeps pace with the game
        // only if a frame lasts that long.
        var block = new float[2 * Mixer.SampleRate / 60];
        pilot.FrameEnded += () =>
        {
            Mixer.Current.Render(block);
            heard.AddRange(block);
        };

        var night = new Walkthrough(pilot);
        pilot.WaitForMenu();
        Listen("menu", () => pilot.Wait(10));
        pilot.EnterLevel();
        Listen("waking", night.Waking);
        Listen("upstairs", night.Upstairs);
        Listen("ground floor", night.GroundFloor);
        Listen("below", night.Below);
        Listen("bell", night.Bell);

        void Listen(string act, Func<object> play)
        {
            heard.Clear();
            play();
            if (pilot.Options.Get(RecordOption) is { } folder)
                File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(folder).FullName, $"{act}.wav"),
                    new AudioClip([.. heard], channels: 2).Write());
            var peak = heard.Max(MathF.Abs);
            // A chunk is one second of both channels, and a shorter rest at the end counts as a
            // second too. Pure zeros give minus infinity, which falls below the limit as it
            // should.
            var seconds = heard.Chunk(2 * Mixer.SampleRate)
                .Select(second => 10 * MathF.Log10(second.Average(sample => sample * sample))).ToList();
            var silent = seconds.Count(level => level < QuietestSecond);
            pilot.Expect($"{act} stays below full scale, not at {peak:F2}", () => peak < 0.985f);
            // The division rounds down: an act of 10 seconds may have one silent second, and one
            // of fewer than 8 none.
            pilot.Expect($"{act} is not silent for {silent} of its {seconds.Count} seconds", () => silent <= seconds.Count / 8);
        }
    }
}
