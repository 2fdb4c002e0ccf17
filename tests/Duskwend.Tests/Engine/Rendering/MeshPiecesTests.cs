/*
 * Checks how MeshPieces.Split cuts a mesh's parts into pieces, each a run of the index array with
 * its bounds. One test feeds it a wide part and a small one and proves that triangles are only
 * reordered, the other a skinned mesh that has to come back untouched.
 */
namespace Duskwend.Tests;

public sealed class MeshPiecesTests
{
    [Fact]
    public void ALargePartIsSortedIntoSmallPiecesThatHoldEachOfItsTrianglesOnce()
    {
        // A floor of 12 x 12 quads half a metre across, its triangles in a scattered order, then a small part of ten.
        var positions = new List<Vector3>();
        var floor = new List<int[]>();
        for (var x = 0; x < 12; x++)
        {
            for (var z = 0; z < 12; z++)
            {
                // Quads share no corners, so each adds four positions, and 144 quads give 288
                // triangles over 6 by 6 metres.
                var first = positions.Count;
                positions.AddRange([new(x * 0.5f, 0, z * 0.5f), new(x * 0.5f + 0.5f, 0, z * 0.5f), new(x * 0.5f, 0, z * 0.5f + 0.5f),
                    new(x * 0.5f + 0.5f, 0, z * 0.5f + 0.5f)]);
                floor.Add([first, first + 2, first + 1]);
                floor.Add([first + 1, first + 2, first + 3]);
            }
        }
        // The remainder scatters the triangles in the same way on every run, so a failure can be
        // repeated.
        floor = [.. floor.OrderBy(triangle => triangle[0] * 7919 % 613)];
        var small = Enumerable.Range(0, 10).Select(i => new[] { i, i + 1, i + 2 }).ToList();
        var indices = floor.Concat(small).SelectMany(triangle => triangle).ToArray();
        var mesh = new Mesh
        {
            Positions = [.. positions],
            Normals = [.. positions.Select(_ => Vector3.UnitY)],
            Indices = indices,
            PartSizes = [floor.Count * 3, small.Count * 3],
        };

        var (sorted, pieces) = MeshPieces.Split(mesh);

        Assert.Equal(2, pieces.Length);
        Assert.True(pieces[0].Length >= 9, $"{pieces[0].Length} pieces");
        // A part left whole carries the bounds of the entire mesh, not of its own triangles, and
        // its indices keep their order.
        Assert.Equal([new MeshPiece(floor.Count * 3, small.Count * 3, mesh.Bounds)], pieces[1]);
        Assert.Equal(indices[(floor.Count * 3)..], sorted[(floor.Count * 3)..]);
        var next = 0;
        foreach (var piece in pieces[0])
        {
            // Pieces must follow one another without gap or overlap; the sum after the loop shows
            // that they cover the part to its end.
            Assert.Equal(next, piece.Start);
            next += piece.Count;
            // The half metre of leeway is the width of one triangle, which may reach over the edge
            // of its piece.
            Assert.True(piece.Bounds.Size.X <= MeshPieces.Side + 0.5f && piece.Bounds.Size.Z <= MeshPieces.Side + 0.5f, $"{piece}");
            foreach (var index in sorted.AsSpan(piece.Start, piece.Count))
                Assert.True(piece.Bounds.Contains(positions[index]), $"{positions[index]} outside {piece}");
        }
        Assert.Equal(floor.Count * 3, next);
        Assert.Equal(Triangles(indices, floor.Count), Triangles(sorted, floor.Count));
    }

    [Fact]
    public void ASkinnedMeshIsKeptWhole()
    {
        // A strip of 598 triangles, 59.9 metres long, exceeds the floor above in both, so it is
        // not for want of size that it stays whole.
        var positions = Enumerable.Range(0, 600).Select(i => new Vector3(i * 0.1f, 0, i % 2)).ToArray();
        var mesh = new Mesh
        {
            Positions = positions,
            Normals = [.. positions.Select(_ => Vector3.UnitY)],
            Indices = [.. Enumerable.Range(0, 598).SelectMany(i => new[] { i, i + 1, i + 2 })],
            Skin = [.. positions.Select(_ => new BoneWeights(0, 0, 0, 0, Vector4.UnitX))],
        };

        var (sorted, pieces) = MeshPieces.Split(mesh);

        Assert.Same(mesh.Indices, sorted);
        Assert.Equal([new MeshPiece(0, mesh.IndexCount, mesh.Bounds)], Assert.Single(pieces));
    }

    /// <summary>
    /// Sorting the triangles makes two lists equal whatever their order, yet a lost or doubled
    /// triangle, or one whose corners changed places, still shows.
    /// </summary>
    private static List<(int, int, int)> Triangles(int[] indices, int count) =>
        [.. Enumerable.Range(0, count).Select(t => (indices[3 * t], indices[3 * t + 1], indices[3 * t + 2])).Order()];
}
