using System.Runtime.InteropServices;

namespace Duskwend.Engine;

/// <summary>A sound as 16-bit samples, mono or interleaved stereo, stored as a WAV file.</summary>
public sealed class AudioClip : Asset, IBinaryAsset<AudioClip>
{
    internal const int HeaderBytes = 44;

    /// <summary>
    /// A clip from the package with more samples than this is not held but streamed while it plays, through a window
    /// of <see cref="ClipWindow.Seconds"/> for each voice. That is the music, the long loops and the longest shots: each is at
    /// least several times its window, so held whole it would cost far more, while the many short clips, which a
    /// window would save little on, are read in once rather than piece by piece.
    /// </summary>
    internal const int StreamedBytes = 1 << 20;

    /// <summary>Loudness is measured over spans this long: short enough to catch a footstep, long enough to mean it.</summary>
    private const float LoudnessSpan = 0.025f;

    private readonly int fileLength;
    private byte[]? wav;
    private Func<byte[]>? reread;
    private Action<int, Span<byte>>? readPart;
    private Action<Action<ReadOnlySpan<byte>>>? readThrough;
    private bool isChecked;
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

    /// <summary>The samples; a streamed clip's are read for each asking and not kept.</summary>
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

    /// <summary>
    /// A clip of which only the header has been read, whose samples are read when first wanted. A long one is never read
    /// whole to be played: its voices read the parts that they are about to play, and the file is read through once,
    /// and checked, when it is first played.
    /// </summary>
    /// <param name="readPart">Reads the file's bytes from an offset, unchecked.</param>
    /// <param name="readThrough">Reads the file through a piece at a time, handing each on, and checks it.</param>
    internal static AudioClip FromHeader(ReadOnlySpan<byte> header, int fileLength, Func<byte[]> read,
        Action<int, Span<byte>> readPart, Action<Action<ReadOnlySpan<byte>>> readThrough) =>
        fileLength - HeaderBytes > StreamedBytes
            ? new(header, fileLength) { reread = read, readPart = readPart, readThrough = readThrough }
            : new(header, fileLength) { reread = read };

    /// <summary>Whether the clip is played through a window read from its file rather than from samples held whole.</summary>
    internal bool IsStreamed => readPart is not null;

    /// <summary>Lets the samples go when they can be read again, as a clip's from the package can; until then nothing happens.</summary>
    internal void LetGo()
    {
        if (reread is not null)
            wav = null;

        // A streamed clip holds nothing, but is checked again when next played, as a clip that is read again is.
        isChecked = false;
    }

    /// <summary>
    /// Reads the samples in, if they are not held yet, so that the speakers' thread never waits on the disk. A streamed
    /// clip is only checked, and measured on the way.
    /// </summary>
    internal AudioClip ReadIn()
    {
        if (!IsStreamed)
            _ = Wav;
        else if (!isChecked)
            (loudness, isChecked) = (MeasureLoudness(), true);
        return this;
    }

    /// <summary>Reads the bytes of frames from the first on into a buffer, which holds a whole number of frames.</summary>
    internal void ReadFrames(int first, Span<short> into) =>
        readPart!(HeaderBytes + first * Channels * sizeof(short), MemoryMarshal.AsBytes(into));

    private byte[] Wav => wav ?? (IsStreamed ? reread!() : wav = reread!());

    private float[] MeasureLoudness()
    {
        var meter = new LoudnessMeter((fileLength - HeaderBytes) / sizeof(short), Math.Max(1, (int)(SampleRate * LoudnessSpan)) * Channels);
        if (IsStreamed)
        {
            // The header is in the first piece, and every piece is of an even length, so no sample falls between two.
            var skip = HeaderBytes;
            readThrough!(piece =>
            {
                meter.Add(MemoryMarshal.Cast<byte, short>(piece[Math.Min(skip, piece.Length)..]));
                skip = Math.Max(0, skip - piece.Length);
            });
        }
        else
        {
            meter.Add(Samples);
        }
        return meter.Spans;
    }

    /// <summary>
    /// The loudness of each span of samples, measured as they come, so that a clip need not be held to be measured. A long
    /// clip is measured while the frame that first plays it waits, so each span is summed in a loop of its own: asking of
    /// every sample whether it ends a span cost that frame about 5 ms a megabyte.
    /// </summary>
    private sealed class LoudnessMeter(int samples, int span)
    {
        private int counted;

        // Whole squares summed exactly, as a double held them before.
        private long sum;

        public float[] Spans { get; } = new float[(samples + span - 1) / span];

        public void Add(ReadOnlySpan<short> next)
        {
            next = next[..Math.Min(next.Length, samples - counted)];
            while (!next.IsEmpty)
            {
                var taken = Math.Min(next.Length, span - counted % span);
                foreach (var sample in next[..taken])
                    sum += sample * sample;
                counted += taken;
                next = next[taken..];
                if (counted % span != 0 && counted != samples)
                    continue;
                var first = (counted - 1) / span * span;
                Spans[first / span] = (float)Math.Sqrt((double)sum / (counted - first)) / short.MaxValue;
                sum = 0;
            }
        }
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
