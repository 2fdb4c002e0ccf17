namespace Duskwend.Tests;

/// <summary>A long clip from a package folder is read a piece at a time while it plays, and never held whole.</summary>
public sealed class StreamedClipTests
{
    /// <summary>Some seconds over the size from which a clip is streamed, whatever its channels.</summary>
    private const int LongBytes = 1_060_000;

    /// <summary>As the speakers ask for it.</summary>
    private const int BlockSamples = 512;

    [Theory]
    [InlineData(1, Mixer.SampleRate, 1.5f)]
    [InlineData(2, Mixer.SampleRate / 2, 1.7f)]
    public void AStreamedClipMixesAsTheSameClipHeldWholeAcrossTheSeamOfItsLoop(int channels, int rate, float pitch)
    {
        // One voice at the clip's own pitch and one that gets round to its seam, of the one clip at once.
        var held = new AudioClip(Wave(LongBytes / sizeof(short)), rate, channels);
        var seconds = held.Length / pitch + 1;
        using var folder = Packaged(held);
        Assert.Equal(Mix(held, pitch, seconds, keepPace: false), Mix(Load(folder), pitch, seconds, keepPace: true));
    }

    [Theory]
    [InlineData(LongBytes)]
    [InlineData(20_000)]
    public void ADamagedFileIsFoundBeforeItPlaysAsTheRestOfThePackageIs(int bytes)
    {
        // The damage is at the very end, which a streamed clip's voice would not read for many seconds.
        using var folder = Packaged(new AudioClip(Wave(bytes / sizeof(short))));
        var file = Path.Combine(folder.Path, "Sounds/Long.wav");
        var written = File.ReadAllBytes(file);
        written[^3] ^= 0x40;
        File.WriteAllBytes(file, written);

        using var run = new TestRun();
        Mixer.Current.IsHeard = true;
        Play(Load(folder), pitch: 1);
        var damage = Assert.Throws<StartupException>(() => run.Frames());
        Assert.Equal("The game's content is damaged (Sounds/Long.wav); build or install the game again.", damage.Message);
    }

    [Fact]
    public void AStreamedClipIsMeasuredSpanBySpanAsLoudAsTheSameClipHeldWhole()
    {
        // A square wave a quarter of full scale, then one of half, so that a span summed into its neighbour shows; read
        // a piece at a time, spans fall across the pieces.
        var quarter = LongBytes / sizeof(short) / 4;
        var samples = Enumerable.Range(0, LongBytes / sizeof(short)).Select(i => (i % 40 < 20 ? 1 : -1) * (i < quarter ? 0.25f : 0.5f)).ToArray();
        var held = new AudioClip(samples, Mixer.SampleRate, channels: 2);
        using var folder = Packaged(held);
        var streamed = Load(folder);
        Assert.Equal(0.25f, held.LoudnessAt(held.Length / 8), 3);
        Assert.Equal(0.5f, held.LoudnessAt(held.Length * 3 / 4), 3);
        for (var seconds = 0f; seconds < held.Length + 0.1f; seconds += 0.0371f)
            Assert.Equal(held.LoudnessAt(seconds), streamed.LoudnessAt(seconds));
        Assert.Equal(held.Loudest, streamed.Loudest);
    }

    [Fact]
    public void AVoiceThatOutrunsItsWindowIsSilentRatherThanWaitingAndThenGoesOn()
    {
        using var folder = Packaged(new AudioClip(Wave(LongBytes / sizeof(short))));
        using var run = new TestRun();
        Mixer.Current.IsHeard = true;
        Play(Load(folder), pitch: 1);
        run.Frames();

        // One block three times as long as the window can hold: the reader cannot read ahead of what has not been mixed.
        var block = new float[2 * Mixer.SampleRate * 6];
        Mixer.Current.Render(block);
        var heard = Array.FindLastIndex(block, sample => sample != 0) / 2;
        Assert.InRange(heard, Mixer.SampleRate * 1.9f, Mixer.SampleRate * 2);

        var after = new float[BlockSamples];
        for (var waited = 0; waited < 5000 && after.All(sample => sample == 0); waited += 10)
        {
            Thread.Sleep(10);
            Mixer.Current.Render(after);
        }
        Assert.Contains(after, sample => sample != 0);
    }

    /// <summary>A tone that glides, so that every frame and every step between two differs from the last.</summary>
    private static float[] Wave(int samples) =>
        [.. Enumerable.Range(0, samples).Select(i => 0.6f * MathF.Sin(i * (0.01f + i * 1e-8f)) + 0.2f * (i % 7) / 7)];

    private static TempFolder Packaged(AudioClip clip)
    {
        var folder = new TempFolder();
        var writer = new PackageWriter(TestRun.Types);
        writer.Add("Sounds/Long", clip);
        writer.WriteToFolder(folder.Path);
        return folder;
    }

    private static AudioClip Load(TempFolder folder) => Package.FromFolder(folder.Path, TestRun.Types).Load<AudioClip>("Sounds/Long")!;

    /// <summary>What the speakers play of two loops of a clip, a voice at its own pitch and one at another.</summary>
    private static float[] Mix(AudioClip clip, float pitch, float seconds, bool keepPace)
    {
        using var run = new TestRun();
        Mixer.Current.IsHeard = true;
        Play(clip, pitch: 1);
        Play(clip, pitch);
        run.Frames();

        var mixed = new float[(int)(seconds * Mixer.SampleRate) * 2 / BlockSamples * BlockSamples];
        for (var at = 0; at < mixed.Length; at += BlockSamples)
        {
            Mixer.Current.Render(mixed.AsSpan(at, BlockSamples));

            // The speakers take a block every few milliseconds, and the reader keeps ahead of them by a second.
            if (keepPace)
                Thread.Sleep(1);
        }
        return mixed;
    }

    private static void Play(AudioClip clip, float pitch) =>
        new SceneObject("Speaker").Add<SoundSource>(source =>
            (source.Clip, source.Pitch, source.Loop, source.Volume, source.PlayOnStart) = (clip, pitch, true, 0.4f, true));
}
