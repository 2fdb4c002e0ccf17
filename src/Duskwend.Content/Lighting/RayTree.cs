/*
 * Answers whether a ray is blocked and what it meets first. Both questions go to Cast, which walks
 * the tree with a stack of its own, tests eight boxes at once and passes leaves to Strike for
 * eight triangles at once. The distance in the hit is the shared limit: it starts at the reach and
 * shrinks with each nearer triangle, and boxes beyond it are skipped. A cast changes nothing in
 * the tree, so many threads may use one tree together.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Eight = System.Runtime.Intrinsics.Vector256<float>;

namespace Duskwend.Content;

/// <summary>
/// Where a ray met a triangle; <paramref name="U"/> and <paramref name="V"/> are the shares of its second and third corner.
/// </summary>
internal readonly record struct RayHit(int Triangle, float Distance, float U, float V, bool IsFromBehind);

/// <summary>Triangles in a tree of boxes, eight to a node and eight to a leaf, so that a ray is tested against eight at once.</summary>
internal sealed partial class RayTree
{
    private const int Width = 8;

    private readonly Node[] nodes;
    private readonly Leaf[] leaves;

    /// <summary>
    /// Stops at the first leaf with a hit, near or far, which makes it cheaper than FindNearest.
    /// </summary>
    public bool IsBlocked(Vector3 origin, Vector3 direction, float reach) => Cast(origin, direction, reach, anyWillDo: true, out _);

    /// <summary>
    /// Distances are measured in lengths of the direction, so it must be a unit vector for reach to
    /// be in world units. After a miss the hit holds triangle -1 and the full reach.
    /// </summary>
    public bool FindNearest(Vector3 origin, Vector3 direction, float reach, out RayHit hit) =>
        Cast(origin, direction, reach, false, out hit);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Cast(Vector3 origin, Vector3 direction, float reach, bool anyWillDo, out RayHit hit)
    {
        hit = new RayHit(-1, reach, 0, 0, false);
        var (from, along) = (new Triple(origin), new Triple(direction));
        // The tiny addition keeps a direction component of zero from dividing by zero; it becomes
        // a huge finite number instead.
        var inverse = new Triple(Vector3.One / (direction + new Vector3(1e-12f)));
        // A node takes one entry off and puts back at most eight, so each level adds no more than
        // seven and 160 entries last for 22 levels.
        Span<(int Child, float Distance)> pending = stackalloc (int, float)[160];
        // The one entry pending at the start is all zeros, which means the root at distance zero.
        var count = 1;
        while (count > 0)
        {
            var (child, distance) = pending[--count];
            // A nearer triangle may have been found since this entry was put on the stack.
            if (distance > hit.Distance)
                continue;
            if (child < 0)
            {
                if (Strike(in leaves[~child], from, along, ref hit) && anyWillDo)
                    return true;
                continue;
            }

            ref readonly var node = ref nodes[child];
            // Distances at which the ray crosses the two planes of each axis. From 0 with a
            // direction of 0.5, a box from 2 to 4 gives 4 and 8.
            Triple a = (node.Min - from) * inverse, b = (node.Max - from) * inverse;
            // The ray is inside a box once it has entered on all three axes. Zero as the lower
            // bound covers a ray that starts inside.
            var enter = Vector256.MaxNative(
                Vector256.MaxNative(Vector256.MinNative(a.X, b.X), Vector256.MinNative(a.Y, b.Y)),
                Vector256.MaxNative(Vector256.MinNative(a.Z, b.Z), Eight.Zero));
            // It leaves at the first exit on any axis, and the best hit so far caps that, which
            // rules out boxes lying farther away.
            var leave = Vector256.MinNative(
                Vector256.MinNative(Vector256.MaxNative(a.X, b.X), Vector256.MaxNative(a.Y, b.Y)),
                Vector256.MinNative(Vector256.MaxNative(a.Z, b.Z), Vector256.Create(hit.Distance)));
            var first = count;
            // Each set bit is a lane whose box is crossed, and met &= met - 1 clears the lowest
            // one.
            for (var met = Vector256.LessThanOrEqual(enter, leave).ExtractMostSignificantBits() & node.Used; met != 0; met &= met - 1)
            {
                // The nearest child ends on top, since a hit in it may spare the others.
                var lane = BitOperations.TrailingZeroCount(met);
                // Sorts by insertion among this node's own children: distances 3, 1, 2 end up as
                // 3, 2, 1, and 1 is taken next.
                var place = count++;
                for (; place > first && pending[place - 1].Distance < enter[lane]; place--)
                    pending[place] = pending[place - 1];
                pending[place] = (node.Children[lane], enter[lane]);
            }
        }
        return hit.Triangle >= 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Strike(in Leaf leaf, in Triple from, in Triple along, ref RayHit hit)
    {
        // The Möller-Trumbore test, in which the cross products are shared between the two corner
        // shares and the distance.
        var across = Triple.Cross(along, leaf.ToThird);
        var facing = Triple.Dot(leaf.ToSecond, across);
        // For a ray parallel to the triangle facing is zero, so the distance becomes infinite or
        // NaN and fails the comparisons below.
        var scale = Eight.One / facing;
        var offset = from - leaf.First;
        var lifted = Triple.Cross(offset, leaf.ToSecond);
        Eight u = Triple.Dot(offset, across) * scale, v = Triple.Dot(along, lifted) * scale,
            distance = Triple.Dot(leaf.ToThird, lifted) * scale;
        // Triangles are taken as slightly larger than they are, so that a ray cannot slip through
        // the seam between two neighbours.
        var slack = Vector256.Create(-1e-5f);
        var inside = Vector256.GreaterThanOrEqual(u, slack) & Vector256.GreaterThanOrEqual(v, slack)
            & Vector256.LessThanOrEqual(u + v, Eight.One - slack)
            & Vector256.GreaterThan(distance, Eight.Zero) & Vector256.LessThan(distance, Vector256.Create(hit.Distance));
        var struck = inside.ExtractMostSignificantBits();
        for (var left = struck; left != 0; left &= left - 1)
        {
            var lane = BitOperations.TrailingZeroCount(left);
            // Several lanes may be struck, so each is compared with the best so far. A negative
            // facing means that the ray runs along the triangle's normal and so comes from behind.
            if (distance[lane] < hit.Distance)
                hit = new RayHit(leaf.Triangles[lane], distance[lane], u[lane], v[lane], facing[lane] < 0);
        }
        return struck != 0;
    }

    /// <summary>
    /// A child of zero or more is an index into nodes; a negative one is the complement of an index
    /// into leaves.
    /// </summary>
    private readonly record struct Node(Triple Min, Triple Max, Vector256<int> Children, uint Used);

    private readonly record struct Leaf(Triple First, Triple ToSecond, Triple ToThird, Vector256<int> Triangles);

    /// <summary>Eight vectors side by side.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Triple(Eight X, Eight Y, Eight Z)
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Triple(Vector3 each) : this(Vector256.Create(each.X), Vector256.Create(each.Y), Vector256.Create(each.Z))
        {
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static Triple operator -(in Triple a, in Triple b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static Triple operator *(in Triple a, in Triple b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static Eight Dot(in Triple a, in Triple b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static Triple Cross(in Triple a, in Triple b) => new(a.Y * b.Z - a.Z * b.Y, a.Z * b.X - a.X * b.Z, a.X * b.Y - a.Y * b.X);

        public Triple With(int lane, Vector3 value) =>
            new(X.WithElement(lane, value.X), Y.WithElement(lane, value.Y), Z.WithElement(lane, value.Z));
    }
}
