/*
 * Builds the tree that rays are cast through. AddNode divides a slice of the items into up to
 * eight groups by calling Split repeatedly, then recurses into groups of more than eight and hands
 * the rest to AddLeaf. Items are reordered in place within one array, each call touching its own
 * slice, and the finished nodes and leaves are copied to arrays.
 */
using System.Runtime.Intrinsics;

namespace Duskwend.Content;

internal sealed partial class RayTree
{
    private const int Bins = 12;

    public RayTree(IEnumerable<(int Id, Vector3 A, Vector3 B, Vector3 C)> triangles)
    {
        var items = triangles.Select(t => new Item(t.Id, t.A, t.B, t.C, new Bounds(t.A, t.A).Including(t.B).Including(t.C))).ToArray();
        List<Node> nodeList = [];
        List<Leaf> leafList = [];
        // The root lands at index 0, where a cast begins. Without triangles it is a node with no
        // lanes in use.
        AddNode(items, nodeList, leafList);
        (nodes, leaves) = ([.. nodeList], [.. leafList]);
    }

    private static int AddNode(ArraySegment<Item> items, List<Node> nodes, List<Leaf> leaves)
    {
        List<(ArraySegment<Item> Items, Bounds Bounds)> groups = items.Count == 0 ? [] : [(items, BoundsOf(items))];
        // The group with the largest surface is divided first, since rays are likeliest to enter
        // it. Groups of eight or fewer already fit a leaf.
        while (groups.Count < Width && groups.Where(group => group.Items.Count > Width).ToList() is { Count: > 0 } large)
        {
            var widest = large.MaxBy(group => Area(group.Bounds));
            var cut = Split(widest.Items);
            groups.Remove(widest);
            groups.Add((widest.Items[..cut], BoundsOf(widest.Items[..cut])));
            groups.Add((widest.Items[cut..], BoundsOf(widest.Items[cut..])));
        }

        // The slot is reserved before the children are added, so a parent precedes them and the
        // root is first; the node itself is stored once its lanes are known.
        var index = nodes.Count;
        nodes.Add(default);
        // One low bit for each group: three groups give binary 111. The zeroed boxes of the other
        // lanes are thereby ignored.
        var node = new Node { Used = (1u << groups.Count) - 1 };
        foreach (var (lane, (members, bounds)) in groups.Index())
        {
            // Leaves are stored as complements so that the sign tells them from nodes: leaf 0 is
            // -1 and leaf 5 is -6.
            var child = members.Count > Width ? AddNode(members, nodes, leaves) : ~AddLeaf(members, leaves);
            // The padding gives flat groups some thickness and absorbs rounding in the box test.
            var padded = bounds.Grown(1e-4f);
            node = new Node(node.Min.With(lane, padded.Min), node.Max.With(lane, padded.Max),
                node.Children.WithElement(lane, child), node.Used);
        }
        nodes[index] = node;
        return index;
    }

    /// <summary>
    /// Lanes beyond the items stay zero; their edges have no area, so Strike computes NaN there and
    /// reports no hit.
    /// </summary>
    private static int AddLeaf(ArraySegment<Item> items, List<Leaf> leaves)
    {
        Leaf leaf = default;
        foreach (var (lane, item) in items.Index())
        {
            leaf = new Leaf(
                leaf.First.With(lane, item.A),
                leaf.ToSecond.With(lane, item.B - item.A),
                leaf.ToThird.With(lane, item.C - item.A),
                leaf.Triangles.WithElement(lane, item.Id));
        }
        leaves.Add(leaf);
        return leaves.Count - 1;
    }

    /// <summary>Reorders the items about the cut that a random ray would find cheapest, and answers where that is.</summary>
    private static int Split(Span<Item> items)
    {
        var centres = Bounds.Empty;
        foreach (var item in items)
            centres = centres.Including(item.Bounds.Center);
        var axis = centres.Size.X >= centres.Size.Y && centres.Size.X >= centres.Size.Z ? 0 : centres.Size.Y >= centres.Size.Z ? 1 : 2;
        // Centres in one spot cannot be told apart by position, so the items are simply halved.
        if (centres.Size[axis] < 1e-6f)
            return items.Length / 2;

        // The factor just under one puts the highest centre at 11.988, in the last bin rather than
        // past it.
        var (start, scale) = (centres.Min[axis], Bins * 0.999f / centres.Size[axis]);
        Span<(Bounds Bounds, int Count)> bins = stackalloc (Bounds, int)[Bins];
        bins.Fill((Bounds.Empty, 0));
        foreach (var item in items)
            bins[BinOf(item)] = (bins[BinOf(item)].Bounds.Including(item.Bounds), bins[BinOf(item)].Count + 1);
        var (best, cheapest) = (1, float.MaxValue);
        // The lowest centre is in the first bin and the highest in the last, so every cut leaves
        // items on both sides and AddNode always makes progress.
        for (var cut = 1; cut < Bins; cut++)
        {
            if (Cost(bins[..cut]) + Cost(bins[cut..]) is var cost && cost < cheapest)
                (best, cheapest) = (cut, cost);
        }

        // Items below the cut are swapped to the front; their number is where the second part
        // starts.
        var below = 0;
        for (var i = 0; i < items.Length; i++)
        {
            if (BinOf(items[i]) >= best)
                continue;
            (items[below], items[i]) = (items[i], items[below]);
            below++;
        }
        return below;

        int BinOf(in Item item) => (int)((item.Bounds.Center[axis] - start) * scale);
    }

    /// <summary>
    /// Surface times the leaves needed, rounded up: 8 items cost one leaf and 9 cost two.
    /// </summary>
    private static float Cost(ReadOnlySpan<(Bounds Bounds, int Count)> bins)
    {
        var (bounds, count) = (Bounds.Empty, 0);
        foreach (var bin in bins)
            (bounds, count) = (bounds.Including(bin.Bounds), count + bin.Count);
        return Area(bounds) * ((count + Width - 1) / Width);
    }

    private static Bounds BoundsOf(ReadOnlySpan<Item> items)
    {
        var bounds = Bounds.Empty;
        foreach (var item in items)
            bounds = bounds.Including(item.Bounds);
        return bounds;
    }

    /// <summary>
    /// Half the surface of the box, which is enough for comparing: 1 by 2 by 3 gives 2 + 6 + 3 =
    /// 11.
    /// </summary>
    private static float Area(Bounds bounds) => Vector3.Dot(bounds.Size, new Vector3(bounds.Size.Y, bounds.Size.Z, bounds.Size.X));

    private readonly record struct Item(int Id, Vector3 A, Vector3 B, Vector3 C, Bounds Bounds);
}
