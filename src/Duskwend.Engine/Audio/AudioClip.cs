using System.Runtime.InteropServices;

namespace Duskwend.Engine;

/// <summary>A sound as 16-bit samples, mono or interleaved stereo, stored as a WAV file.</summary>
public sealed class AudioClip : Asset, IBinaryAsset<AudioClip>
{
    internal const int HeaderBytes = 44;

    /// <summary>Loudness is measured over spans this long: short enough to catch a footstep, long enough to mean it.</summary>
    private const float LoudnessSpan = 0.025f;

    private readonly int fileLength;
    private byte[]? wav;
    private Func<byte[]>? reread;
    private float[]? loudness;

    /// <summary>Makes a clip of samples within -1..1.</summary>
    public AudioClip(ReadOnlySpan<float> samples, int sampleRate = Mixer.SampleRate, int channels = 1)
        : this(Encode(samples, sampleRate, channels))
    {
    }

    private AudioClip(byte[] wav)
        : this(wav, wav.Length) => this.wav = wav;

    private AudioClip(ReadOnlySpan<byte> header, int fileLength)
    {
        if (header.Length < HeaderBytes || fileLength < HeaderBytes || !header[8..].StartsWith("WAVEfmt "u8))
            throw new InvalidDataException("This is not a WAV file.");
        this.fileLength = fileLength;
        Channels = BitConverter.ToInt16(header[22..]);
        SampleRate = BitConverter.ToInt32(header[24..]);
    }

    public static string Extension => ".wav";

    public int SampleRate { get; }
    public int Channels { get; }
    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(Wav.AsSpan(HeaderBytes));

    /// <summary>The number of samples in each channel.</summary>
    public int FrameCount => (fileLength - HeaderBytes) / sizeof(short) / Channels;

    /// <summary>In seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    public static AudioClip Read(byte[] bytes) => new(bytes);

    /// <summary>The root mean square of the samples around a moment, where 1 is full scale.</summary>
    public float LoudnessAt(float seconds)
    {
        loudness ??= MeasureLoudness();
        if (loudness.Length == 0)
            return 0;
        return loudness[Math.Clamp((int)(seconds / LoudnessSpan), 0, loudness.Length - 1)];
    }

    /// <summary>The root mean square of the loudest span, where 1 is full scale.</summary>
    public float Loudest
    {
        get
        {
            loudness ??= MeasureLoudness();
            return loudness.Length == 0 ? 0 : loudness.Max();
        }
    }

    public byte[] Write() => Wav;

    /// <summary>
    /// A level names every sound that it might make, and most are never heard in one evening, so one from the package is
    /// read again when it is first played rather than held from the start.
    /// </summary>
    internal void RereadWith(Func<byte[]> read) => (reread, wav) = (read, null);

    /// <summary>A clip of which only the header has been read, whose samples are read when first wanted.</summary>
    internal static AudioClip FromHeader(ReadOnlySpan<byte> header, int fileLength, Func<byte[]> read) =>
        new(header, fileLength) { reread = read };

    /// <summary>Lets the samples go when they can be read again, as a clip's from the package can; until then nothing happens.</summary>
    internal void LetGo()
    {
        if (reread is not null)
            wav = null;
    }

    /// <summary>Reads the samples in, if they are not held yet, so that the speakers' thread never waits on the disk.</summary>
    internal AudioClip ReadIn()
    {
        _ = Wav;
        return this;
    }

    private byte[] Wav => wav ??= reread!();

    private float[] MeasureLoudness()
    {
        var samples = Samples;
        var span = Math.Max(1, (int)(SampleRate * LoudnessSpan)) * Channels;
        var spans = new float[(samples.Length + span - 1) / span];
        for (var i = 0; i < spans.Length; i++)
        {
            var part = samples.Slice(i * span, Math.Min(span, samples.Length - i * span));
            var sum = 0.0;
            foreach (var sample in part)
                sum += (double)sample * sample;
            spans[i] = (float)Math.Sqrt(sum / part.Length) / short.MaxValue;
        }
        return spans;
    }

    private static byte[] Encode(ReadOnlySpan<float> samples, int sampleRate, int channels)
    {
        var bytes = new byte[HeaderBytes + samples.Length * sizeof(short)];
        using var file = new BinaryWriter(new MemoryStream(bytes));
        file.Write("RIFF"u8);
        file.Write(bytes.Length - 8);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)channels);
        file.Write(sampleRate);
        file.Write(sampleRate * channels * sizeof(short));
        file.Write((short)(channels * sizeof(short)));
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(bytes.Length - HeaderBytes);
        foreach (var sample in samples)
            file.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        return bytes;
    }
}
