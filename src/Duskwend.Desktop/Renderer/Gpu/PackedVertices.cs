namespace Duskwend.Desktop;

/// <summary>
/// Vertex arrays in fewer bytes for the device: a normal is turned to unit length on the way through the vertex shader
/// anyway, and a tint is a colour from 0 to 1, so neither needs a float to each channel.
/// </summary>
internal static class PackedVertices
{
    /// <summary>Ten signed bits to each axis, in the order that the device reads them.</summary>
    public static uint[] Normals(Vector3[] normals)
    {
        var packed = new uint[normals.Length];
        for (var i = 0; i < normals.Length; i++)
            packed[i] = Axis(normals[i].X) | Axis(normals[i].Y) << 10 | Axis(normals[i].Z) << 20;
        return packed;
    }

    /// <summary>A byte to each of red, green, blue and alpha.</summary>
    public static uint[] Tints(Color[] tints)
    {
        var packed = new uint[tints.Length];
        for (var i = 0; i < tints.Length; i++)
            packed[i] = Byte(tints[i].R) | Byte(tints[i].G) << 8 | Byte(tints[i].B) << 16 | Byte(tints[i].A) << 24;
        return packed;
    }

    /// <summary>Two bytes to an index when the mesh has few enough vertices; else none.</summary>
    public static ushort[]? ShortIndices(int[] indices, int vertices)
    {
        if (vertices > ushort.MaxValue + 1)
            return null;
        var packed = new ushort[indices.Length];
        for (var i = 0; i < indices.Length; i++)
            packed[i] = (ushort)indices[i];
        return packed;
    }

    private static uint Axis(float value) => (uint)(int)MathF.Round(Math.Clamp(value, -1, 1) * 511) & 0x3FF;

    private static uint Byte(float value) => (uint)MathF.Round(Math.Clamp(value, 0, 1) * 255);
}
