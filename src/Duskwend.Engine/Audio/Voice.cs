namespace Duskwend.Engine;

/// <summary>
/// One playing of a clip. The game's side of it moves with the frames, so a run is the same with or without speakers;
/// the heard side moves with the samples that the speakers take, on their thread.
/// </summary>
internal sealed class Voice(SoundSource source, AudioClip clip, bool isOneShot)
{
    /// <summary>The share of the way to a new gain that is gone each sample: a few milliseconds, so that nothing clicks.</summary>
    private const float Glide = 0.004f;

    /// <summary>Height counts for more than width, because what lies between storeys is a floor.</summary>
    private static readonly Vector3 DistanceWeights = new(1, 2, 1);

    private readonly AudioClip clip = clip.ReadIn();

    private const int FramesBetweenWaysRound = 8;

    private Vector2 wantedGains;
    private float around;
    private int aroundDue;
    private float pan;
    private float brightness = 1;
    private float pitch = 1;
    private float position;
    private bool loops;
    private bool isHeld;
    private bool isStopped;

    private double cursor;
    private long laps;
    private ClipWindow? window;
    private Vector2 gains;
    private Vector2 filtered;

    public SoundSource Source => source;
    public AudioClip Clip => clip;
    public bool IsOver { get; private set; }

    /// <summary>Whether the speakers' thread has been given this voice to mix.</summary>
    public bool IsMixed { get; set; }

    /// <summary>What went wrong reading a streamed clip, which is then heard no more.</summary>
    public Exception? Failure => window?.Failure;

    /// <summary>How the voice reaches the listener now: its gains in the louder ear times the clip's loudness there.</summary>
    public VoiceLevel? Level
    {
        get
        {
            if (IsOver || isHeld)
                return null;
            var amplitude = MathF.Max(wantedGains.X, wantedGains.Y) * clip.LoudnessAt(position);
            return new VoiceLevel(source, amplitude > 1e-6f ? 20 * MathF.Log10(amplitude) : Mixer.Silence, pan, clip);
        }
    }

    public void Stop() => IsOver = isStopped = true;

    public void Advance(float seconds, bool isMixerPaused)
    {
        isHeld = isMixerPaused || source.IsPaused;
        loops = source.Loop && !isOneShot && clip.FrameCount > 0;
        pitch = MathF.Max(0, source.Pitch);
        if (isHeld)
            return;
        position += seconds * pitch;
        if (loops)
            position %= clip.Length;
        else if (position >= clip.Length)
            IsOver = true;
    }

    /// <summary>Works out how loud the voice is in each ear, through whatever stands in the way and muffles it.</summary>
    public void Place(Transform? ears, float musicVolume, float effectVolume, Muffling muffling)
    {
        var volume = source.Mute ? 0 : source.Volume * (source.IsMusic && !isOneShot ? musicVolume : effectVolume);
        if (!source.Spatial || ears is null)
        {
            (wantedGains, brightness, pan) = (new Vector2(volume), 1, 0);
            return;
        }

        var offset = source.Transform.Position - ears.Position;
        var distance = (offset * DistanceWeights).Length();
        var falloff = MathF.Pow(source.MinDistance / MathF.Max(distance, MathF.Max(source.MinDistance, 0.01f)), 0.8f);
        volume *= falloff * (1 - Maths.SmoothStep(source.MaxDistance * 0.6f, source.MaxDistance, distance));

        var through = volume > 0 ? muffling.Through(ears.Position, source.Transform.Position) : 1;
        if (through < 1)
        {
            // The way round is looked for a few times a second: it changes no faster than people walk.
            if (--aroundDue <= 0)
                (around, aroundDue) = (muffling.Around(ears.Position, source.Transform.Position, distance), FramesBetweenWaysRound);
            through = MathF.Max(through, around);
        }

        volume *= through;

        // A sound at arm's length has no sharp direction; one far off, behind or through a floor loses its top.
        var direction = ears.InverseTransformDirection(offset.Normalized) * Maths.InverseLerp(0.2f, 1.5f, offset.Flat.Length());
        pan = direction.X * 0.8f;
        var (right, left) = MathF.SinCos((1 + pan) * MathF.PI / 4);
        wantedGains = new Vector2(left, right) * (volume * 1.2f);
        brightness = Maths.Lerp(1, 0.45f, -direction.Z) * Maths.Lerp(1, 0.4f, distance / 20)
            * Maths.Lerp(1, 0.2f, Maths.InverseLerp(1.8f, 2.8f, MathF.Abs(offset.Y))) * MathF.Sqrt(through);
    }

    /// <summary>
    /// Opens a streamed clip's window, with its first seconds read, before the voice is first mixed. On the game thread,
    /// and not under the mixer's gate, so that the speakers' thread does not wait for the reading.
    /// </summary>
    public void Open(WindowReader reader)
    {
        if (clip.IsStreamed)
            window ??= reader.Open(clip);
    }

    /// <summary>Adds the voice's next samples to a block; false once it has none left.</summary>
    public bool MixInto(Span<Vector2> block)
    {
        var wanted = isStopped || isHeld ? Vector2.Zero : wantedGains;
        if (cursor == 0)
            gains = wanted;
        if ((isStopped || isHeld) && gains.LengthSquared() < 1e-8f)
            return !isStopped || Over();

        // A streamed clip's frames are counted on over the laps; those not read in time are silence.
        var samples = window is null ? clip.Samples : default;
        var filled = window?.Filled ?? 0;
        var (frames, channels) = (clip.FrameCount, clip.Channels);
        var step = (double)pitch * clip.SampleRate / Mixer.SampleRate;
        foreach (ref var mixed in block)
        {
            if (cursor >= frames && !loops)
                return Over();
            if (cursor >= frames)
                (laps, cursor) = (laps + (long)(cursor / frames), cursor % frames);
            var index = (int)cursor;
            var next = index + 1 < frames ? index + 1 : loops ? 0 : index;
            var sample = window is null
                ? Vector2.Lerp(Frame(samples, index, channels), Frame(samples, next, channels), (float)(cursor - index))
                : window.Between(laps * frames + index, next != index, (float)(cursor - index), filled);
            filtered += (sample - filtered) * brightness;
            gains += (wanted - gains) * Glide;
            mixed += filtered * gains / short.MaxValue;
            cursor += step;
        }
        window?.Pass(laps * frames + (long)cursor);
        return true;
    }

    private bool Over()
    {
        window?.Close();
        return false;
    }

    private static Vector2 Frame(ReadOnlySpan<short> samples, int index, int channels) =>
        new(samples[index * channels], samples[index * channels + channels - 1]);
}
