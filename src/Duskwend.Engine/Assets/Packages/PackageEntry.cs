using System.Buffers.Binary;

namespace Duskwend.Engine;

/// <summary>A line of a package's index.</summary>
/// <param name="Path">The name by which the game asks for it.</param>
/// <param name="File">Where it is inside the package.</param>
/// <param name="Type">The asset's class, or empty for a plain file.</param>
/// <param name="Length">The file's size.</param>
/// <param name="Check">The file's checksum.</param>
internal sealed record PackageEntry(string Path, string File, string Type, int Length, uint Check)
{
    public const string IndexFile = "index.txt";

    /// <summary>The index's last line, by which one that was cut short is known.</summary>
    public const string EndOfIndex = "end";

    public static PackageEntry Parse(string line) => line.Split('\t') is [var path, var file, var type, var length, var check]
        ? new PackageEntry(path, file, type, int.Parse(length), uint.Parse(check))
        : throw new InvalidDataException("A line of the index is damaged.");

    /// <summary>Where a checksum worked out a piece at a time begins.</summary>
    public const uint ChecksumStart = uint.MaxValue;

    public static uint Checksum(ReadOnlySpan<byte> bytes) => ~Checksum(ChecksumStart, bytes);

    /// <summary>
    /// Carries a checksum on over the next piece of a file, for one that is read through without being held; the
    /// complement of the last is the file's.
    /// </summary>
    public static uint Checksum(uint check, ReadOnlySpan<byte> bytes)
    {
        for (; bytes.Length >= sizeof(ulong); bytes = bytes[sizeof(ulong)..])
            check = BitOperations.Crc32C(check, BinaryPrimitives.ReadUInt64LittleEndian(bytes));
        foreach (var value in bytes)
            check = BitOperations.Crc32C(check, value);
        return check;
    }

    public override string ToString() => $"{Path}\t{File}\t{Type}\t{Length}\t{Check}";
}
