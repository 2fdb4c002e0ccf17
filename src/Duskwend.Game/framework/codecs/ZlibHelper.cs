using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Duskwend.Game;

/// <summary>Whole zlib streams, from and to bytes or Base64.</summary>
public static class ZlibHelper
{
    private const int ChunkSize = 2000;

    // The library writes nothing at all for no input, which is not a zlib stream.
    private static ReadOnlySpan<byte> EmptyStream => [0x78, 0x01, 0x03, 0x00, 0x00, 0x00, 0x00, 0x01];

    public static byte[] CompressBytes(byte[] OrgByte, int CompressRate)
    {
        using var output = new MemoryStream();
        using (var zlib = new ZLibStream(output, new ZLibCompressionOptions { CompressionLevel = CompressRate }))
            CopyStream(new MemoryStream(OrgByte), zlib);
        return OrgByte.Length == 0 ? EmptyStream.ToArray() : output.ToArray();
    }

    public static byte[] DeCompressBytes(byte[] CompressedBytes)
    {
        using var output = new MemoryStream();
        using (var zlib = new ZLibStream(new MemoryStream(CompressedBytes), CompressionMode.Decompress))
            CopyStream(zlib, output);

        // The library takes a stream that is cut short for a whole one, so its trailer is checked here.
        var bytes = output.ToArray();
        return CompressedBytes.Length >= EmptyStream.Length
            && BinaryPrimitives.ReadUInt32BigEndian(CompressedBytes.AsSpan(^4)) == Adler32(bytes)
            ? bytes
            : throw new InvalidDataException("The compressed data is cut short.");
    }

    public static string CompressString(string SourceString, int CompressRate) =>
        Convert.ToBase64String(CompressBytes(Encoding.UTF8.GetBytes(SourceString), CompressRate));

    public static string DecompressString(string SourceString) =>
        Encoding.UTF8.GetString(DeCompressBytes(Convert.FromBase64String(SourceString)));

    /// <summary>Only decodes the text: the bytes have been inflated already.</summary>
    public static string GetStringByGZIPData(byte[] zipData) => Encoding.UTF8.GetString(zipData);

    public static void CopyStream(Stream input, Stream output)
    {
        Span<byte> chunk = stackalloc byte[ChunkSize];
        while (input.Read(chunk) is > 0 and var count)
            output.Write(chunk[..count]);
        output.Flush();
    }

    private static uint Adler32(byte[] bytes)
    {
        const uint modulus = 65521;
        var (sum, sumOfSums) = (1u, 0u);
        foreach (var value in bytes)
        {
            sum = (sum + value) % modulus;
            sumOfSums = (sumOfSums + sum) % modulus;
        }

        return sumOfSums << 16 | sum;
    }
}
