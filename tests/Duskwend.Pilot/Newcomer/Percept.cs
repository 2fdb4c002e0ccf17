namespace Duskwend.Pilot;

/// <summary>All that the senses gave of her in one frame.</summary>
internal readonly record struct Percept(double Time, Hearing.Sound? Heard, Vector3? Seen, bool Warned)
{
    public bool HasCue => Heard is not null || Seen is not null || Warned;
}
