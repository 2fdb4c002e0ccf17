/*
 * Simplifies a triangle mesh by merging points into neighbours, cheapest merge first, until a
 * wanted triangle count is reached. The constructor builds each point's triangle list and error
 * quadric; To then queues the best fold for each point and works through the queue. Fold changes
 * the corners, lists and quadrics around it, so it offers the affected points again, and version
 * numbers mark their older offers as stale. Points never move. Folding uses up this state and
 * rewrites the corner array passed in, so an instance serves one call of To.
 */
namespace Duskwend.Content;

/// <summary>Takes triangles out of a surface by folding, each time, the point that changes its shape least into a neighbour.</summary>
internal sealed class Thinning
{
    /// <summary>Long edges cost something even on a flat part, because skin bends and is tinted only at its points.</summary>
    private const float CostOfLength = 0.0004f;

    private readonly Vector3[] points;
    private readonly int[] corners;
    private readonly float[] care;
    private readonly List<int>[] trianglesAt;
    private readonly int[] versions;

    /// <summary>For each point, the quadric that sums the squared distances to the planes it stands for, measured from the point.</summary>
    private readonly Matrix4x4[] errors;
    private readonly PriorityQueue<(int From, int To, int Version), float> folds = new();

    public Thinning(Vector3[] points, int[] corners, Func<Vector3, float> care)
    {
        this.points = points;
        this.corners = corners;
        this.care = [.. points.Select(care)];
        trianglesAt = [.. points.Select(_ => new List<int>())];
        versions = new int[points.Length];
        errors = new Matrix4x4[points.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            // Each plane passes through the point itself, so it has no offset and the last row and
            // column stay zero. Normals have unit length, so a triangle counts the same whatever
            // its area.
            var normal = new Vector4(Facing(i / 3, -1, -1), 0);
            trianglesAt[corners[i]].Add(i / 3);
            errors[corners[i]] += Matrix4x4.Create(normal * normal.X, normal * normal.Y, normal * normal.Z, Vector4.Zero);
        }
    }

    public (Vector3[] Points, int[] Corners) To(int triangles)
    {
        for (var point = 0; point < points.Length; point++)
            Offer(point);

        // An inner fold takes two triangles, so the result can land below the target: 12 towards 9
        // goes 10, then 8. It stays above when the queue runs dry.
        for (var left = corners.Length / 3; left > triangles && folds.TryDequeue(out var fold, out _);)
        {
            // Soundness is tested here and not in Offer, because the target's own neighbours can
            // change without a new offer for this point.
            if (fold.Version == versions[fold.From] && IsSound(fold.From, fold.To))
                left -= Fold(fold.From, fold.To);
        }

        var kept = trianglesAt.SelectMany(list => list).Distinct()
            .SelectMany(triangle => corners.AsSpan(triangle * 3, 3).ToArray()).ToArray();
        var used = kept.Distinct().ToArray();
        var renumbered = used.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        return ([.. used.Select(point => points[point])], [.. kept.Select(point => renumbered[point])]);
    }

    private void Offer(int from)
    {
        versions[from]++;
        var (best, cheapest) = (-1, float.MaxValue);
        foreach (var to in Neighbours(from))
        {
            var move = new Vector4(points[to] - points[from], 1);
            // Each unit normal adds 1 to the trace, so this counts the planes. On a flat part with
            // 6 planes, an edge of 0.5 costs 0.25 * 6 * 0.0004 = 0.0006.
            var planes = errors[from].M11 + errors[from].M22 + errors[from].M33;
            var cost = Vector4.Dot(Vector4.Transform(move, errors[from]), move) + move.AsVector3().LengthSquared() * planes * CostOfLength;
            if (cost < cheapest && KeepsFacing(from, to))
                (best, cheapest) = (to, cost);
        }

        // Care shifts the point's place in the queue, not its choice of neighbour. A point without
        // a usable neighbour queues nothing, and its raised version still cancels earlier offers.
        if (best >= 0)
            folds.Enqueue((from, best, versions[from]), cheapest * care[from]);
    }

    private int Fold(int from, int to)
    {
        var removed = 0;
        // Iterates over a copy, since the loop removes triangles from this very list.
        foreach (var triangle in trianglesAt[from].ToArray())
        {
            var own = corners.AsSpan(triangle * 3, 3);
            if (own.Contains(to))
            {
                removed++;
                foreach (var point in own)
                    trianglesAt[point].Remove(triangle);
            }
            else
            {
                own.Replace(from, to);
                trianglesAt[to].Add(triangle);
            }
        }

        // The quadric is measured from its own point, so it must be moved to the new one before
        // the two can be summed.
        var shift = Matrix4x4.CreateTranslation(points[to] - points[from]);
        errors[to] += shift * errors[from] * Matrix4x4.Transpose(shift);
        trianglesAt[from].Clear();
        versions[from]++;
        Offer(to);
        Neighbours(to).ForEach(Offer);
        return removed;
    }

    /// <summary>Points that share more than two neighbours lie round a thin limb, which the fold would pinch shut.</summary>
    private bool IsSound(int from, int to) => Neighbours(from).Count(Neighbours(to).Contains) <= 2 && trianglesAt[to].Count > 0;

    private bool KeepsFacing(int from, int to)
    {
        foreach (var triangle in trianglesAt[from])
        {
            // Triangles that contain the target vanish in the fold and need no test. The others
            // may turn by about 66 degrees at most; one squashed to no area has a zero normal and
            // so refuses the fold.
            if (!corners.AsSpan(triangle * 3, 3).Contains(to) && Vector3.Dot(Facing(triangle, -1, -1), Facing(triangle, from, to)) < 0.4f)
                return false;
        }

        return true;
    }

    /// <summary>The triangle's normal, with one of its points swapped for another.</summary>
    private Vector3 Facing(int triangle, int from, int to)
    {
        var cross = Vector3.Cross(Corner(1) - Corner(0), Corner(2) - Corner(0));
        return cross / MathF.Max(cross.Length(), 1e-12f);

        Vector3 Corner(int i) => points[corners[triangle * 3 + i] == from ? to : corners[triangle * 3 + i]];
    }

    private List<int> Neighbours(int point)
    {
        var found = new List<int>(8);
        foreach (var triangle in trianglesAt[point])
        {
            foreach (var other in corners.AsSpan(triangle * 3, 3))
            {
                if (other != point && !found.Contains(other))
                    found.Add(other);
            }
        }

        return found;
    }
}
