using System.Runtime.InteropServices;

namespace Duskwend.Engine;

/// <summary>Keeps time for every playing sound and, for a host that has speakers, mixes them.</summary>
public sealed class Mixer : IFrameStage, IDisposable
{
    public const int SampleRate = 44100;

    /// <summary>The level reported for a sound that is not heard at all.</summary>
    public const float Silence = -120;

    /// <summary>Samples louder than this are bent towards full scale instead of being cut off.</summary>
    private const float Knee = 0.7f;

    /// <summary>
    /// A clip that nothing has played for so long lets its samples go, to be read again if it is played again: the music
    /// of a storey that the player has left, or of the menu, would otherwise be held for the rest of the evening.
    /// </summary>
    public const float SecondsHeldUnplayed = 20;

    private readonly Lock gate = new();
    private readonly Dictionary<AudioClip, double> resting = [];
    private double lookedAtRest;
    private readonly List<Voice> playing = [];
    private readonly List<Voice> heard = [];
    private readonly List<VoiceLevel> levels = [];
    private readonly Muffling muffling = new();
    private readonly WindowReader reader = new();

    public static Mixer Current => Runtime.Current.Get<Mixer>();

    /// <summary>Holds every sound where it is.</summary>
    public static bool Paused
    {
        get => Current.IsPaused;
        set => Current.IsPaused = value;
    }

    public static float MusicVolume
    {
        get => Current.Music;
        set => Current.Music = value;
    }

    public static float EffectVolume
    {
        get => Current.Effects;
        set => Current.Effects = value;
    }

    /// <summary>Set by a host that calls <see cref="Render"/>. Without it, nothing is mixed.</summary>
    public bool IsHeard { get; set; }

    /// <summary>
    /// Each sound that is playing and not held, as it reaches the listener after the last frame. The placing is worked
    /// out whether or not a host renders, so this is the same with speakers and without.
    /// </summary>
    public ReadOnlySpan<VoiceLevel> Levels => CollectionsMarshal.AsSpan(levels);

    /// <summary>The source of each sound that is playing, one-shots too.</summary>
    public IEnumerable<SoundSource> PlayingSources => playing.Where(voice => !voice.IsOver).Select(voice => voice.Source);

    public FramePhase Phase => FramePhase.Audio;

    internal List<SoundListener> Listeners { get; } = [];

    private bool IsPaused { get; set; }
    private float Music { get; set; } = 1;
    private float Effects { get; set; } = 1;

    public void Run()
    {
        var seconds = Time.RealDelta;
        var ears = Listeners.Count > 0 ? Listeners[^1].Transform : null;
        var isHeard = IsHeard;
        levels.Clear();

        // A streamed clip's first seconds are read before its voice is handed to the speakers' thread, and outside the
        // gate, so that that thread is not kept waiting on the disk.
        if (isHeard)
        {
            foreach (var voice in playing)
            {
                if (!voice.IsMixed)
                    voice.Open(reader);
            }
        }
        lock (gate)
        {
            foreach (var voice in playing)
            {
                voice.Advance(seconds, IsPaused);
                voice.Place(ears, Music, Effects, muffling);
                if (voice.Level is { } level)
                    levels.Add(level);
                if (isHeard && !voice.IsMixed)
                {
                    voice.IsMixed = true;
                    heard.Add(voice);
                }
                // The package reports damage that the reader finds as it reports any other.
                if (voice.Failure is { } failure)
                {
                    voice.Stop();
                    Log.Fault(failure);
                }
            }
            foreach (var voice in playing)
            {
                if (voice.IsOver)
                    resting[voice.Clip] = Time.RealElapsed;
            }
            playing.RemoveAll(static voice => voice.IsOver);
            if (Math.Abs(Time.RealElapsed - lookedAtRest) >= 1)
                LetRestingClipsGo();
        }
    }

    /// <summary>Under the gate, so that the speakers' thread is never mixing a clip as it lets go.</summary>
    private void LetRestingClipsGo()
    {
        lookedAtRest = Time.RealElapsed;
        foreach (var (clip, since) in resting)
        {
            if (Time.RealElapsed - since < SecondsHeldUnplayed || playing.Exists(voice => voice.Clip == clip)
                || heard.Exists(voice => voice.Clip == clip))
                continue;
            clip.LetGo();
            resting.Remove(clip);
        }
    }

    /// <summary>
    /// Lets this share of a spatial sound's amplitude through each collider of the layer that stands between it and the listener,
    /// and dulls it as much. Until the game names a layer, nothing muffles.
    /// </summary>
    public void Muffle(int layer, float passes) => muffling.Set(layer, passes);

    /// <summary>Fills a block with the next interleaved stereo samples. It may be called from any thread.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        var block = MemoryMarshal.Cast<float, Vector2>(stereo);
        lock (gate)
        {
            for (var i = heard.Count - 1; i >= 0; i--)
            {
                if (!heard[i].MixInto(block))
                    heard.RemoveAt(i);
            }
        }
        foreach (ref var sample in stereo)
        {
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (0.99f - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);
        }
    }

    /// <summary>Ends the reading of streamed clips. The speakers' thread, if it still asks, is given silence.</summary>
    public void Dispose()
    {
        lock (gate)
            heard.Clear();
        reader.Dispose();
    }

    internal Voice Start(Voice voice)
    {
        playing.Add(voice);
        return voice;
    }

    internal void StopAll(SoundSource source)
    {
        foreach (var voice in playing)
        {
            if (voice.Source == source)
                voice.Stop();
        }
    }
}
