/*
 * Finds the overlapping pairs anew in each Update and compares them with those of the last one, to
 * tell listeners who entered, stayed or left. The two lists swap roles each time. A pair needs at
 * least one trigger and two different owners.
 */
namespace Duskwend.Engine;

/// <summary>Remembers which visitors are inside which triggers, and tells both sides what each step changed.</summary>
internal sealed class TriggerPairs
{
    private readonly List<Collider> nearby = [];
    private List<(Collider Visitor, Collider Other)> current = [];
    private List<(Collider Visitor, Collider Other)> previous = [];

    public void Update(List<Collider> visitors, BroadPhase broadPhase)
    {
        (previous, current) = (current, previous);
        current.Clear();
        foreach (var visitor in visitors)
        {
            broadPhase.Find(visitor.Bounds, nearby);
            foreach (var other in nearby)
            {
                // Two visitors find each other, so the reversed pair is looked for to record them
                // only once.
                if ((visitor.IsTrigger || other.IsTrigger) && other.Owner != visitor.Owner
                    && !current.Contains((other, visitor)) && visitor.Solid.Overlaps(other.Solid))
                {
                    current.Add((visitor, other));
                }
            }
        }

        // Leaving comes first, so that a step from one room into the next ends in the new one.
        foreach (var (visitor, other) in previous)
        {
            if (!Holds(current, visitor, other))
                TellBoth(visitor, other, static (listener, collider) => listener.TriggerLeft(collider));
        }

        foreach (var (visitor, other) in current)
        {
            if (Holds(previous, visitor, other))
                TellBoth(visitor, other, static (listener, collider) => listener.TriggerStayed(collider));
            else
                TellBoth(visitor, other, static (listener, collider) => listener.TriggerEntered(collider));
        }
    }

    /// <summary>
    /// Either order counts, since a pair may be found from its other side when the order of the
    /// visitors changes.
    /// </summary>
    private static bool Holds(List<(Collider, Collider)> pairs, Collider a, Collider b) => pairs.Contains((a, b)) || pairs.Contains((b, a));

    private static void TellBoth(Collider a, Collider b, Action<ITriggerListener, Collider> message)
    {
        // If either collider is gone, neither side is told, so a listener gets no TriggerLeft for
        // a destroyed visitor.
        if (a.Exists() && b.Exists())
        {
            a.Owner.Tell(b, message);
            b.Owner.Tell(a, message);
        }
    }
}
