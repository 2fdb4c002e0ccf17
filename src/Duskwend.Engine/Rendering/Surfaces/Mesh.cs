using System.Runtime.InteropServices;

namespace Duskwend.Engine;

/// <summary>
/// Triangles that never change once made. A triangle a, b, c faces the way <c>Cross(b - a, c - a)</c> points.
/// Every vertex array is either empty or as long as <see cref="Positions"/>.
/// </summary>
public sealed class Mesh : Asset, IBinaryAsset<Mesh>
{
    private Bounds? bounds;
    private Func<byte[]>? reread;
    private bool isLetGo;
    private Vector3[] positions = [], normals = [], bakedLight = [];
    private int[] indices = [];
    private Vector2[] uvs = [], lightmapUvs = [];
    private Color[] colors = [];
    private BoneWeights[] skin = [];

    public static string Extension => ".mesh";

    public required Vector3[] Positions { get => Held.positions; init => positions = value; }

    public required Vector3[] Normals { get => Held.normals; init => normals = value; }

    public required int[] Indices { get => Held.indices; init => (indices, IndexCount) = (value, value.Length); }

    /// <summary>Texture coordinates; v runs up the picture, and both repeat.</summary>
    public Vector2[] Uvs { get => Held.uvs; init => uvs = value; }

    /// <summary>Tints that multiply the material's colour and opacity, each channel from 0 to 1.</summary>
    public Color[] Colors { get => Held.colors; init => colors = value; }

    /// <summary>Linear light baked into the vertices.</summary>
    public Vector3[] BakedLight { get => Held.bakedLight; init => (bakedLight, HasBakedLight) = (value, value.Length > 0); }

    /// <summary>Where each vertex lies in its renderer's lightmap.</summary>
    public Vector2[] LightmapUvs { get => Held.lightmapUvs; init => lightmapUvs = value; }

    public BoneWeights[] Skin { get => Held.skin; init => (skin, IsSkinned) = (value, value.Length > 0); }

    /// <summary>How many indices each material draws, in order. Empty when one material draws them all.</summary>
    public int[] PartSizes { get; init; } = [];

    /// <summary>What the window keeps of this mesh, so that it finds its own copy at once.</summary>
    public object? DrawState { get; set; }

    public Bounds Bounds =>
        bounds ??= Positions.Length == 0 ? default : Positions.Aggregate(Bounds.Empty, (box, point) => box.Including(point));

    /// <summary>These three are known without the arrays, so a drawing loop never reads a mesh back in.</summary>
    public int IndexCount { get; private set; }

    public bool IsSkinned { get; private set; }

    public bool HasBakedLight { get; private set; }

    public int PartCount => Math.Max(1, PartSizes.Length);

    public (int Start, int Count) Part(int index)
    {
        if (PartSizes.Length == 0)
            return (0, IndexCount);
        var start = 0;
        for (var i = 0; i < index; i++)
            start += PartSizes[i];
        return (start, PartSizes[index]);
    }

    /// <summary>
    /// Lets the arrays go once the graphics device holds its own copy, when the package can give them again: a house's
    /// meshes are otherwise held twice. Whoever reads them afterwards has them read back in.
    /// </summary>
    public void LetGo()
    {
        if (reread is null || isLetGo)
            return;
        _ = Bounds;
        isLetGo = true;
        (positions, normals, indices, uvs, colors, bakedLight, lightmapUvs, skin) = ([], [], [], [], [], [], [], []);
    }

    internal void RereadWith(Func<byte[]> read) => reread = read;

    private Mesh Held
    {
        get
        {
            if (isLetGo)
            {
                isLetGo = false;
                var again = Read(reread!());
                (positions, normals, indices, uvs, colors, bakedLight, lightmapUvs, skin) =
                    (again.positions, again.normals, again.indices, again.uvs, again.colors, again.bakedLight, again.lightmapUvs, again.skin);
            }
            return this;
        }
    }

    public static Mesh Read(byte[] bytes)
    {
        ReadOnlySpan<byte> rest = bytes;
        return new Mesh
        {
            Positions = PackedArrays.Take<Vector3>(ref rest),
            Normals = PackedArrays.Take<Vector3>(ref rest),
            Indices = PackedArrays.Take<int>(ref rest),
            Uvs = PackedArrays.Take<Vector2>(ref rest),
            Colors = PackedArrays.Take<Color>(ref rest),
            BakedLight = PackedArrays.Take<Vector3>(ref rest),
            LightmapUvs = PackedArrays.Take<Vector2>(ref rest),
            Skin = PackedArrays.Take<BoneWeights>(ref rest),
            PartSizes = PackedArrays.Take<int>(ref rest),
        };
    }

    public byte[] Write()
    {
        using var stream = new MemoryStream();
        PackedArrays.Put(stream, Positions);
        PackedArrays.Put(stream, Normals);
        PackedArrays.Put(stream, Indices);
        PackedArrays.Put(stream, Uvs);
        PackedArrays.Put(stream, Colors);
        PackedArrays.Put(stream, BakedLight);
        PackedArrays.Put(stream, LightmapUvs);
        PackedArrays.Put(stream, Skin);
        PackedArrays.Put(stream, PartSizes);
        return stream.ToArray();
    }
}

/// <summary>The bones that move a vertex, as indices into the renderer's list, with weights that add up to 1.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights);
