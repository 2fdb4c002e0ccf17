using System.Runtime.CompilerServices;

namespace Duskwend.Engine;

/// <summary>The space seen through a view, or through a rectangle of it.</summary>
public readonly struct Frustum
{
    /// <summary>Left, bottom, right and top of a whole view in clip space.</summary>
    public static Vector4 WholeView => new(-1, -1, 1, 1);

    private readonly Sides sides;

    public Frustum(in Matrix4x4 worldToClip) : this(worldToClip, WholeView)
    {
    }

    public Frustum(in Matrix4x4 worldToClip, Vector4 window)
    {
        var rows = Matrix4x4.Transpose(worldToClip);
        sides[0] = rows.X - window.X * rows.W;
        sides[1] = rows.Y - window.Y * rows.W;
        sides[2] = window.Z * rows.W - rows.X;
        sides[3] = window.W * rows.W - rows.Y;
        sides[4] = rows.W + rows.Z;
        sides[5] = rows.W - rows.Z;
    }

    public bool Touches(in Bounds bounds)
    {
        foreach (var side in sides)
        {
            if (IsBeyond(side, bounds))
                return false;
        }
        return true;
    }

    /// <summary>Whether the space that the boxes span, and anything between them, may touch it: not all beyond one side.</summary>
    public bool TouchesHull(ReadOnlySpan<Bounds> boxes)
    {
        foreach (var side in sides)
        {
            if (AreAllBeyond(side, boxes))
                return false;
        }
        return true;
    }

    private static bool AreAllBeyond(Vector4 side, ReadOnlySpan<Bounds> boxes)
    {
        foreach (ref readonly var box in boxes)
        {
            if (!IsBeyond(side, box))
                return false;
        }
        return true;
    }

    private static bool IsBeyond(Vector4 side, in Bounds box) =>
        Vector4.Dot(side, new Vector4(box.Center, 1)) + Vector4.Dot(Vector4.Abs(side), new Vector4(box.Size / 2, 0)) < 0;

    [InlineArray(6)]
    private struct Sides
    {
        private Vector4 first;
    }
}
