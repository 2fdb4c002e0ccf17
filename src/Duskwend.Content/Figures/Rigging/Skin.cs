using System.Runtime.CompilerServices;

namespace Duskwend.Content;

/// <summary>How strongly each bone pulls at a point of the figure at rest. The pulls need not add up to anything.</summary>
public delegate IEnumerable<(Bone Bone, float Pull)> Pulls(Vector3 point);

/// <summary>Shapes gathered into one mesh that bends with a skeleton.</summary>
public sealed class Skin
{
    private readonly List<Shape> shapes = [];
    private readonly List<BoneWeights> weights = [];

    /// <summary>
    /// Sculpting is slow, so the mesh is kept between bakes until the caller's folder or the figures' vocabulary changes.
    /// </summary>
    public static Mesh Once(string path, Func<Skin> model, [CallerFilePath] string callerFile = "") => Shelf.Once(path, () =>
    {
        var sources = Sources.Digest(Path.GetDirectoryName(callerFile)!, "Figures/Rigging",
            "Figures/Sculpting", "Figures/People", "Shapes");
        return Mesh.Read(BakeCache.Get(path + sources, () => model().ToMesh().Write()));
    });

    public Skin Add(Shape shape, Bone bone) => Add(shape, _ => [(bone, 1)]);

    public Skin Add(Shape shape, Pulls pulls)
    {
        shapes.Add(shape);
        weights.AddRange(shape.Vertices.Select(vertex => Strongest(pulls(vertex.Position))));
        return this;
    }

    private Mesh ToMesh()
    {
        var mesh = Shape.Join(shapes).ToMesh();
        return new Mesh
        {
            Positions = mesh.Positions,
            Normals = mesh.Normals,
            Indices = mesh.Indices,
            Uvs = mesh.Uvs,
            Colors = mesh.Colors,
            Skin = [.. weights],
        };
    }

    private static BoneWeights Strongest(IEnumerable<(Bone Bone, float Pull)> pulls)
    {
        var four = pulls.OrderByDescending(pull => pull.Pull).Select(pull => (Index: (byte)pull.Bone.Index, pull.Pull))
            .Concat(Enumerable.Repeat((Index: (byte)0, Pull: 0f), 3)).Take(4).ToArray();
        var shares = new Vector4(four[0].Pull, four[1].Pull, four[2].Pull, four[3].Pull) / four.Sum(pull => pull.Pull);
        return new BoneWeights(four[0].Index, four[1].Index, four[2].Index, four[3].Index, shares);
    }
}
