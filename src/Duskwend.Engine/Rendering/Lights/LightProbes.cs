namespace Duskwend.Engine;

/// <summary>A grid of points through a cell, each holding the linear light on six faces: +x, -x, +y, -y, +z and -z.</summary>
public sealed class LightProbes(Bounds bounds, int[] counts, Vector3[] faces) : Asset, IBinaryAsset<LightProbes>
{
    public const int Faces = 6;

    public static string Extension => ".probes";

    public static Vector3 FaceNormal(int face)
    {
        var normal = Vector3.Zero;
        normal[face / 2] = face % 2 == 0 ? 1 : -1;
        return normal;
    }

    public static LightProbes Read(byte[] bytes)
    {
        ReadOnlySpan<byte> rest = bytes;
        return new LightProbes(PackedArrays.Take<Bounds>(ref rest)[0], PackedArrays.Take<int>(ref rest),
            PackedArrays.Take<Vector3>(ref rest));
    }

    public byte[] Write()
    {
        using var stream = new MemoryStream();
        PackedArrays.Put(stream, [bounds]);
        PackedArrays.Put(stream, counts);
        PackedArrays.Put(stream, faces);
        return stream.ToArray();
    }

    /// <summary>The light on one face at a point, blended from the eight probes round it. The grid has two or more each way.</summary>
    public Vector3 Sample(Vector3 point, int face)
    {
        var last = new Vector3(counts[0] - 1, counts[1] - 1, counts[2] - 1);
        var place = Vector3.Clamp((point - bounds.Min) / bounds.Size * last, Vector3.Zero, last - new Vector3(0.001f));
        int x = (int)place.X, y = (int)place.Y, z = (int)place.Z;
        var part = place - new Vector3(x, y, z);
        return Vector3.Lerp(
            Vector3.Lerp(Row(y, z), Row(y + 1, z), part.Y), Vector3.Lerp(Row(y, z + 1), Row(y + 1, z + 1), part.Y), part.Z);

        Vector3 Row(int atY, int atZ)
        {
            var index = ((atZ * counts[1] + atY) * counts[0] + x) * Faces + face;
            return Vector3.Lerp(faces[index], faces[index + Faces], part.X);
        }
    }
}
