namespace Duskwend.Desktop;

/// <summary>Whether a box in the world is to be drawn.</summary>
internal interface IBoxTest
{
    bool Passes(in Bounds box);
}

/// <summary>The runs of indices that one draw sends, those that follow on from each other joined into one.</summary>
internal sealed class DrawRuns
{
    private uint[] counts = new uint[16];
    private nint[] starts = new nint[16];

    public int Count { get; private set; }

    /// <summary>How many indices the runs hold in all.</summary>
    public int Corners { get; private set; }

    public ReadOnlySpan<uint> Counts => counts.AsSpan(0, Count);

    /// <summary>Where each run begins, in indices.</summary>
    public ReadOnlySpan<nint> Starts => starts.AsSpan(0, Count);

    private DrawRuns Clear()
    {
        (Count, Corners) = (0, 0);
        return this;
    }

    /// <summary>For each piece that passed, how far it lies from the eye and which it is, while they are put in order.</summary>
    private long[] nearest = new long[16];

    /// <summary>
    /// The pieces that pass the test where the transform puts them; a part kept whole is taken as it is, since the
    /// renderer as a whole has passed already. Seen from an eye, the nearest come first, so that the pixels they cover
    /// are not shaded for the pieces behind them; those as near keep their order, and so stay joined. What is seen
    /// through is laid over what lies behind it, so there the farthest come first instead.
    /// </summary>
    public DrawRuns Of<T>(ReadOnlySpan<MeshPiece> pieces, in Matrix4x4 toWorld, in T test, Vector3? eye = null, bool farthestFirst = false)
        where T : struct, IBoxTest
    {
        Clear();
        if (pieces.Length == 1)
            return Add(pieces[0].Start, pieces[0].Count);
        var isMoved = !toWorld.IsIdentity;
        if (eye is not { } from)
        {
            foreach (ref readonly var piece in pieces)
            {
                if (test.Passes(isMoved ? piece.Bounds.Transformed(toWorld) : piece.Bounds))
                    Add(piece.Start, piece.Count);
            }
            return this;
        }

        if (nearest.Length < pieces.Length)
            nearest = new long[Math.Max(pieces.Length, 2 * nearest.Length)];
        var passed = 0;
        for (var i = 0; i < pieces.Length; i++)
        {
            var box = isMoved ? pieces[i].Bounds.Transformed(toWorld) : pieces[i].Bounds;
            if (!test.Passes(box))
                continue;

            // A distance's bits sort as the distance does, and their complement the other way about.
            var distance = BitConverter.SingleToInt32Bits(box.DistanceSquared(from));
            nearest[passed++] = (long)(farthestFirst ? ~distance & int.MaxValue : distance) << 32 | (uint)i;
        }
        var order = nearest.AsSpan(0, passed);
        order.Sort();
        foreach (var key in order)
        {
            var piece = pieces[(int)(uint)key];
            Add(piece.Start, piece.Count);
        }
        return this;
    }

    private DrawRuns Add(int start, int count)
    {
        Corners += count;
        if (Count > 0 && starts[Count - 1] + counts[Count - 1] == start)
        {
            counts[Count - 1] += (uint)count;
            return this;
        }
        if (Count == counts.Length)
        {
            Array.Resize(ref counts, 2 * Count);
            Array.Resize(ref starts, 2 * Count);
        }
        (counts[Count], starts[Count]) = ((uint)count, start);
        Count++;
        return this;
    }
}
