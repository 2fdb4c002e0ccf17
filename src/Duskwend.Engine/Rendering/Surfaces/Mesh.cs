using System.Runtime.InteropServices;

namespace Duskwend.Engine;

/// <summary>
/// Triangles that never change once made. A triangle a, b, c faces the way <c>Cross(b - a, c - a)</c> points.
/// Every vertex array is either empty or as long as <see cref="Positions"/>.
/// </summary>
public sealed class Mesh : Asset, IBinaryAsset<Mesh>
{
    private Bounds? bounds;

    public static string Extension => ".mesh";

    public required Vector3[] Positions { get; init; }

    public required Vector3[] Normals { get; init; }

    public required int[] Indices { get; init; }

    /// <summary>Texture coordinates; v runs up the picture, and both repeat.</summary>
    public Vector2[] Uvs { get; init; } = [];

    /// <summary>Tints that multiply the material's colour and opacity, each channel from 0 to 1.</summary>
    public Color[] Colors { get; init; } = [];

    /// <summary>Linear light baked into the vertices.</summary>
    public Vector3[] BakedLight { get; init; } = [];

    /// <summary>Where each vertex lies in its renderer's lightmap.</summary>
    public Vector2[] LightmapUvs { get; init; } = [];

    public BoneWeights[] Skin { get; init; } = [];

    /// <summary>How many indices each material draws, in order. Empty when one material draws them all.</summary>
    public int[] PartSizes { get; init; } = [];

    public Bounds Bounds =>
        bounds ??= Positions.Length == 0 ? default : Positions.Aggregate(Bounds.Empty, (box, point) => box.Including(point));

    public int PartCount => Math.Max(1, PartSizes.Length);

    public (int Start, int Count) Part(int index)
    {
        if (PartSizes.Length == 0)
            return (0, Indices.Length);
        var start = 0;
        for (var i = 0; i < index; i++)
            start += PartSizes[i];
        return (start, PartSizes[index]);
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
