namespace Duskwend.Engine;

/// <summary>What can be seen from one point of view: the view is narrowed at each opening on the way from cell to cell.</summary>
public sealed class Sightlines
{
    private const float StandingIn = 0.1f;
    private const float Nearest = 0.02f;

    private readonly Vector4[] windows = new Vector4[ViewMap.MaxCells];
    private readonly Frustum[] frustums = new Frustum[ViewMap.MaxCells];
    private Frustum whole;
    private Matrix4x4 worldToClip;
    private Vector3 eye;

    public ulong SeenCells { get; private set; }

    public void Look(ViewMap map, Vector3 from, in Matrix4x4 view)
    {
        (eye, worldToClip, whole, SeenCells) = (from, view, new Frustum(view), 0);
        var start = map.CellsOf(new Bounds(eye, eye));

        // From out of doors, any room might show through a window.
        Enter(map, start == 0 ? ulong.MaxValue : start, Frustum.WholeView, throughOpenings: start != 0);
        for (var i = 0; i < map.Cells.Count; i++)
            frustums[i] = new Frustum(view, windows[i]);
    }

    /// <summary>
    /// The part of the view through which what stands in the cells may be seen, from corner to corner in clip space: the
    /// openings that they are seen through, or the whole view for what stands out of doors or in the cell of the eye.
    /// </summary>
    public Vector4 SeenThrough(ulong cells)
    {
        if (cells == 0 || (cells & SeenCells) == 0)
            return Frustum.WholeView;
        var left = cells & SeenCells;
        var seen = windows[BitOperations.TrailingZeroCount(left)];
        for (left &= left - 1; left != 0; left &= left - 1)
            seen = Span(seen, windows[BitOperations.TrailingZeroCount(left)]);
        return seen;
    }

    /// <param name="cells">The cells that the box belongs to; none for what stands out of doors.</param>
    public bool Reach(in Bounds bounds, ulong cells) => Reach(new ReadOnlySpan<Bounds>(in bounds), cells);

    /// <summary>Whether the space that the boxes span, and anything between them, may be seen.</summary>
    /// <param name="cells">The cells that the boxes belong to; none for what stands out of doors.</param>
    public bool Reach(ReadOnlySpan<Bounds> boxes, ulong cells)
    {
        if (cells == 0)
            return whole.TouchesHull(boxes);
        for (var left = cells & SeenCells; left != 0; left &= left - 1)
        {
            if (frustums[BitOperations.TrailingZeroCount(left)].TouchesHull(boxes))
                return true;
        }
        return false;
    }

    private void Enter(ViewMap map, ulong cells, Vector4 window, bool throughOpenings = true)
    {
        for (var i = 0; i < map.Cells.Count; i++)
        {
            var cell = 1UL << i;
            if ((cells & cell) == 0)
                continue;
            var wasSeen = (SeenCells & cell) != 0;
            var widened = wasSeen ? Span(windows[i], window) : window;
            if (wasSeen && widened == windows[i])
                continue;
            SeenCells |= cell;
            windows[i] = widened;
            if (throughOpenings)
                LookOutOf(map, cell, widened);
        }
    }

    private void LookOutOf(ViewMap map, ulong cell, Vector4 window)
    {
        var openings = map.Openings;
        for (var i = 0; i < openings.Count; i++)
        {
            var (bounds, joined) = openings[i];
            if ((joined & cell) == 0 || !whole.Touches(bounds) || map.IsShut(bounds))
                continue;
            var narrowed = Overlap(window, Outline(bounds));
            if (narrowed.X < narrowed.Z && narrowed.Y < narrowed.W)
                Enter(map, joined & ~cell, narrowed);
        }
    }

    private Vector4 Outline(in Bounds box)
    {
        if (box.DistanceSquared(eye) < StandingIn * StandingIn)
            return Frustum.WholeView;
        Span<Vector4> corners = stackalloc Vector4[8];
        for (var corner = 0; corner < corners.Length; corner++)
        {
            var point = box.Min + box.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
            corners[corner] = Vector4.Transform(point, worldToClip);
        }

        var outline = new Vector4(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        for (var corner = 0; corner < corners.Length; corner++)
        {
            var ahead = corners[corner];
            if (ahead.W < Nearest)
                continue;
            outline = Span(outline, OnScreen(ahead));

            // An edge that runs past the eye counts as far as it lies ahead.
            for (var axis = 1; axis < corners.Length; axis *= 2)
            {
                if (corners[corner ^ axis] is { W: < Nearest } behind)
                    outline = Span(outline, OnScreen(Vector4.Lerp(ahead, behind, (ahead.W - Nearest) / (ahead.W - behind.W))));
            }
        }
        return outline;
    }

    private static Vector4 OnScreen(Vector4 clip) => new Vector4(clip.X, clip.Y, clip.X, clip.Y) / clip.W;

    private static Vector4 Span(Vector4 a, Vector4 b) =>
        new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.Z, b.Z), Math.Max(a.W, b.W));

    private static Vector4 Overlap(Vector4 a, Vector4 b) =>
        new(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y), Math.Min(a.Z, b.Z), Math.Min(a.W, b.W));
}
