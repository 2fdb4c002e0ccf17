/*
 * Writes arrays of unmanaged values as a byte count followed by their raw memory, and reads them
 * back in the same order by moving the caller's span along.
 */
using System.Runtime.InteropServices;

namespace Duskwend.Engine;

/// <summary>Arrays of plain values stored one after another, each behind its length in bytes.</summary>
public static class PackedArrays
{
    public static void Put<T>(Stream stream, T[] values) where T : unmanaged
    {
        var bytes = MemoryMarshal.AsBytes(values.AsSpan());
        stream.Write(BitConverter.GetBytes(bytes.Length));
        stream.Write(bytes);
    }

    public static T[] Take<T>(ref ReadOnlySpan<byte> rest) where T : unmanaged
    {
        // Too few bytes for a length counts as -1, so one test refuses both cases.
        var length = rest.Length < sizeof(int) ? -1 : BitConverter.ToInt32(rest);
        if (length < 0 || length > rest.Length - sizeof(int))
            throw new InvalidDataException("The file is cut short.");
        var values = MemoryMarshal.Cast<byte, T>(rest.Slice(sizeof(int), length)).ToArray();
        // Three ints take 4 + 12 bytes, so the span moves on by 16.
        rest = rest[(sizeof(int) + length)..];
        return values;
    }
}
