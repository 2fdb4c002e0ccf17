namespace Duskwend.Engine;

/// <summary>
/// The next seconds of a streamed clip for one voice, read ahead of it from the package. The speakers' thread mixes from
/// it and the <see cref="WindowReader"/> fills it behind, and neither ever waits for the other: what is not read in time
/// is played as silence.
/// </summary>
/// <remarks>
/// Frames are counted on over the laps of a loop, so that the frames just past a loop's seam are the clip's first again
/// and the window never has to know where the voice wrapped. Each frame has its place in the ring by that count.
/// </remarks>
internal sealed class ClipWindow
{
    /// <summary>Long enough that a refill a second late is not heard, short enough to hold little.</summary>
    public const float Seconds = 2;

    private readonly AudioClip clip;
    private readonly WindowReader reader;
    private readonly short[] ring;
    private readonly int length;

    /// <summary>The first frame that the voice may still mix, written by the speakers' thread.</summary>
    private long needed;

    /// <summary>The frames read so far, written by the reader.</summary>
    private long filled;

    private volatile bool isClosed;
    private volatile Exception? failure;

    public ClipWindow(AudioClip clip, WindowReader reader)
    {
        (this.clip, this.reader) = (clip, reader);
        length = Math.Max(2, (int)(Seconds * clip.SampleRate));
        ring = new short[length * clip.Channels];
    }

    /// <summary>What went wrong reading the clip, after which the window stays silent.</summary>
    public Exception? Failure => failure;

    public bool IsClosed => isClosed;

    /// <summary>The frames that can be mixed now: those before this one, as far back as the voice has not passed.</summary>
    public long Filled => Volatile.Read(ref filled);

    /// <summary>
    /// A share of the way from a frame to the next (which past a loop's seam is the clip's first again), or silence if the
    /// next was not among the <paramref name="ready"/> frames, those filled when the block began.
    /// </summary>
    public Vector2 Between(long at, bool toNext, float share, long ready)
    {
        var next = toNext ? at + 1 : at;
        return next < ready ? Vector2.Lerp(Frame(at), Frame(next), share) : Vector2.Zero;
    }

    /// <summary>Tells the reader that the voice is now at a frame and needs none before it, and wakes it when it falls behind.</summary>
    public void Pass(long at)
    {
        Volatile.Write(ref needed, at);
        if (Filled - at < length / 2)
            reader.Want();
    }

    /// <summary>The voice is over: the reader lets the window go.</summary>
    public void Close()
    {
        isClosed = true;
        reader.Want();
    }

    /// <summary>Reads the frames that the voice will want next into the places of those that it has passed. On the reader's thread.</summary>
    public void Fill()
    {
        if (failure is not null || isClosed)
            return;
        try
        {
            // Frames that the voice has passed unread, as when it was not kept up with, are not read at all.
            var at = Volatile.Read(ref needed);
            var (from, until, frames) = (Math.Max(filled, at), at + length, clip.FrameCount);
            while (from < until)
            {
                // A piece runs on to the clip's end or to the ring's, whichever is first.
                var (frame, place) = ((int)(from % frames), (int)(from % length));
                var count = (int)Math.Min(until - from, Math.Min(frames - frame, length - place));
                clip.ReadFrames(frame, ring.AsSpan(place * clip.Channels, count * clip.Channels));
                from += count;
                Volatile.Write(ref filled, from);
            }
        }
        catch (Exception exception)
        {
            failure = exception;
        }
    }

    private Vector2 Frame(long at)
    {
        var place = (int)(at % length) * clip.Channels;
        return new Vector2(ring[place], ring[place + clip.Channels - 1]);
    }
}
