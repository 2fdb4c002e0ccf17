namespace Duskwend.Pilot;

/// <summary>
/// The senses as the newcomer can act on them: each frame's percept comes to mind a reaction time after it happened. It also
/// keeps, for the report, when the approach that is under way was first heard or seen.
/// </summary>
internal sealed class Awareness(Hearing hearing)
{
    public const float Reaction = 0.6f;

    /// <summary>So long without a cue, and she has gone: the next cue begins another approach.</summary>
    public const float Faded = 10;

    /// <summary>Her steps fall about a second apart, so a sound is kept in mind a little longer than that.</summary>
    private const float Remembered = 1.5f;

    private (double Time, Hearing.Sound Sound)? lastHeard;

    private readonly Queue<Percept> coming = new();
    private readonly Queue<(double Time, float Decibels)> heard = new();

    /// <summary>The latest percept that has come to mind.</summary>
    public Percept Known { get; private set; }

    /// <summary>When the newcomer last knew of any cue of her.</summary>
    public double LastKnownCue { get; private set; } = double.NegativeInfinity;

    public Vector3? LastSeenAt { get; private set; }

    public double LastKnownSight { get; private set; } = double.NegativeInfinity;

    /// <summary>When the current approach was first heard or seen, as it happened; none before any cue.</summary>
    public double? ApproachBegan { get; private set; }

    public double LastCue { get; private set; } = double.NegativeInfinity;

    public void Take(Percept percept)
    {
        if (percept.HasCue)
        {
            if (percept.Time - LastCue > Faded)
            {
                ApproachBegan = percept.Time;
                hearing.Forget();
            }
            LastCue = percept.Time;
        }

        coming.Enqueue(percept);
        while (coming.TryPeek(out var next) && next.Time <= percept.Time - Reaction)
            Mind(coming.Dequeue());
    }

    /// <summary>The latest of her sounds that has come to mind, while it is fresh.</summary>
    public Hearing.Sound? Heard(double now) => lastHeard is { } last && now - Reaction - last.Time <= Remembered ? last.Sound : null;

    /// <summary>Seconds since the newcomer last knew of any cue of her.</summary>
    public double QuietFor(double now) => now - LastKnownCue;

    /// <summary>Whether her sounds are not clearly dying away: the loudest of the last two seconds against the two before.</summary>
    public bool IsNearing(double now)
    {
        float recent = float.NegativeInfinity, before = float.NegativeInfinity;
        foreach (var (time, decibels) in heard)
        {
            if (time > now - Reaction - 2)
                recent = MathF.Max(recent, decibels);
            else
                before = MathF.Max(before, decibels);
        }

        return recent > before - 3;
    }

    private void Mind(Percept percept)
    {
        Known = percept;
        if (percept.HasCue)
            LastKnownCue = percept.Time;
        if (percept.Seen is { } seen)
            (LastSeenAt, LastKnownSight) = (seen, percept.Time);
        if (percept.Heard is { } sound)
        {
            heard.Enqueue((percept.Time, sound.Decibels));
            lastHeard = (percept.Time, sound);
        }
        while (heard.TryPeek(out var old) && old.Time < percept.Time - 4)
            heard.Dequeue();
    }
}
