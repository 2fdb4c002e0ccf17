/*
 * Steps the running bodies and answers ray, sweep and overlap questions about the colliders. Run
 * refreshes the broad phase, steps the bodies, and then has TriggerPairs compare overlaps. For a
 * query, the broad phase offers candidates by their bounds and each collider's solid gives the
 * exact answer. CastRay and Sweep shorten their reach at every hit, so the last hit kept is the
 * nearest. The queries share the nearby list, so none may start while another is still walking it.
 */
namespace Duskwend.Engine;

/// <summary>Holds the running colliders and bodies, and steps them.</summary>
internal sealed class PhysicsWorld : IFrameStage
{
    /// <summary>No scene is wider than this, so longer rays are cut short.</summary>
    private const float LongestRay = 250;

    private readonly BroadPhase broadPhase = new();
    private readonly TriggerPairs triggers = new();
    private readonly List<Collider> visitors = [];
    private readonly List<Collider> nearby = [];
    private readonly List<RigidBody> stepping = [];

    public static PhysicsWorld Current => Runtime.Current.Get<PhysicsWorld>();

    public FramePhase Phase => FramePhase.Physics;

    public List<RigidBody> Bodies { get; } = [];

    public void Add(Collider collider)
    {
        broadPhase.Add(collider);
        if (collider is CharacterController || collider.Body is not null)
            AddVisitor(collider);
    }

    /// <summary>Visitors are the colliders that set triggers off.</summary>
    public void AddVisitor(Collider collider)
    {
        // Both Add and RigidBody.Enabled can bring the same collider here. Listed twice, it would
        // have its pairs recorded and told twice, because TriggerPairs only looks for the reversed
        // pair.
        if (!visitors.Contains(collider))
            visitors.Add(collider);
    }

    public void Remove(Collider collider)
    {
        broadPhase.Remove(collider);
        visitors.Remove(collider);
    }

    public void Run()
    {
        broadPhase.Refresh();

        // A contact may switch bodies on or off.
        stepping.AddRange(Bodies);
        foreach (var body in stepping)
        {
            // The copy may still hold a body that an earlier body's contact switched off. One
            // switched on meanwhile waits for the next run.
            if (body.IsRunning)
                body.Step(Time.PhysicsStep);
        }

        stepping.Clear();
        triggers.Update(visitors, broadPhase);
    }

    public bool CastRay(Vector3 origin, Vector3 direction, float maxDistance, int mask, out RayHit hit)
    {
        hit = default;
        var found = false;
        // Without a direction the reach is 0, so the loop never starts and nothing is hit.
        var reach = direction == Vector3.Zero ? 0 : MathF.Min(maxDistance, LongestRay);

        // Stretch by stretch, so that a long ray that is stopped early looks at little.
        for (var start = 0f; start < reach; start += BroadPhase.CellSize)
        {
            var from = origin + direction * start;
            var to = origin + direction * MathF.Min(start + BroadPhase.CellSize, reach);
            broadPhase.Find(new Bounds(Vector3.Min(from, to), Vector3.Max(from, to)), nearby);
            foreach (var collider in nearby)
            {
                // The solid is tested from the origin over the whole reach, not just this stretch,
                // so a large collider may be hit further on. The loop still visits the stretches
                // before that hit, where a nearer one can replace it.
                if (!collider.IsTrigger && Layers.Includes(mask, collider.Owner.Layer)
                    && collider.Solid.CastRay(origin, direction, reach, out var distance, out var normal) && !collider.IsCarried)
                {
                    hit = new RayHit(collider, origin + direction * distance, normal, distance);
                    reach = distance;
                    found = true;
                }
            }
        }

        return found;
    }

    public void FindBetween(Vector3 from, Vector3 to, int mask, List<RayHit> found, int most)
    {
        // Cleared before the early return, so the caller never sees results of an earlier search.
        found.Clear();
        var length = Vector3.Distance(from, to);
        if (length < 1e-5f || mask == 0 || most <= 0)
            return;

        // A collider can lie in several stretches, and counts once.
        var direction = (to - from) / length;
        for (var start = 0f; start < length && found.Count < most; start += BroadPhase.CellSize)
        {
            var near = from + direction * start;
            var far = from + direction * MathF.Min(start + BroadPhase.CellSize, length);
            broadPhase.Find(new Bounds(Vector3.Min(near, far), Vector3.Max(near, far)), nearby);
            foreach (var collider in nearby)
            {
                // The cast runs over the whole segment, so distances count from its start
                // whichever stretch offered the collider. Its length is not shortened by a hit, as
                // colliders behind one another all count.
                if (found.Count < most && !collider.IsTrigger && Layers.Includes(mask, collider.Owner.Layer) && !collider.IsCarried
                    && !found.Exists(hit => hit.Collider == collider) && collider.Solid.CastRay(from, direction, length, out var distance, out var normal))
                    found.Add(new RayHit(collider, from + direction * distance, normal, distance));
            }
        }
    }

    public bool Sweep(in Solid round, Vector3 motion, Func<Collider, bool> accepts, out RayHit hit)
    {
        hit = default;
        var reach = motion.Length();
        if (reach < 1e-7f)
            return false;

        var direction = motion / reach;
        var bounds = round.Bounds;
        var found = false;
        // The box is stretched only towards the motion: a motion of (2, -1, 0) raises Max.X by 2
        // and lowers Min.Y by 1.
        broadPhase.Find(new Bounds(bounds.Min + Vector3.Min(motion, Vector3.Zero), bounds.Max + Vector3.Max(motion, Vector3.Zero)), nearby);
        foreach (var collider in nearby)
        {
            // The callback is asked last, and while nearby is being walked, so it must not query
            // the world itself.
            if (!collider.IsTrigger && collider.Solid.Sweep(round, direction, reach, out var distance, out var normal)
                && !collider.IsCarried && accepts(collider))
            {
                // From the centre at impact, one radius back against the normal. A ball of radius
                // 0.5 that falls 1.5 from a height of 2 has its centre at 0.5 and touches at 0.
                hit = new RayHit(collider, round.Center + direction * distance - normal * round.Radius, normal, distance);
                reach = distance;
                found = true;
            }
        }

        return found;
    }

    public void FindOverlaps(in Solid solid, List<Collider> found)
    {
        found.Clear();
        broadPhase.Find(solid.Bounds, nearby);
        foreach (var collider in nearby)
        {
            if (collider.Solid.Overlaps(solid))
                found.Add(collider);
        }
    }
}
