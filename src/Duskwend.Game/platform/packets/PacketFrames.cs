using System.Security.Cryptography;

namespace Duskwend.Game;

/// <summary>
/// The packet server's frames: a length, a compressed flag, a check value and an encrypted body. Incoming ones have a
/// message id after the length.
/// </summary>
internal static class PacketFrames
{
    public const int LengthSize = 2;

    private const int m_CompressLen = 200;
    private const int CompressionLevel = 1;
    private const int IdSize = 2;
    private const int FlagAndCheckSize = 3;

    /// <exception cref="ArgumentException">The frame would be too long for its length field.</exception>
    public static byte[] Encode(byte[] payload)
    {
        var isCompressed = payload.Length > m_CompressLen;
        var body = GameEncryption.AESEncryptionByte(isCompressed ? ZlibHelper.CompressBytes(payload, CompressionLevel) : payload);
        if (body.Length + FlagAndCheckSize > ushort.MaxValue)
            throw new ArgumentException($"A message of {payload.Length} bytes does not fit a frame.", nameof(payload));

        using var frame = new GameMemoryStream((ushort)(body.Length + FlagAndCheckSize));
        frame.WriteBool(isCompressed);
        frame.WriteUshort(Crc16.CalculateCrc16(body));
        frame.Write(body);
        return frame.ToArray();
    }

    /// <summary>Reads a frame that has lost its length; one that is not sound is logged and gives none.</summary>
    public static (ushort Id, byte[] Payload)? Decode(byte[] frame)
    {
        if (frame.Length < IdSize + FlagAndCheckSize)
            return Dropped("it is too short for a header");

        using var header = new GameMemoryStream(frame);
        var (id, isCompressed, check) = (header.ReadUshort(), header.ReadByte() == 1, header.ReadUshort());
        var body = frame[(IdSize + FlagAndCheckSize)..];
        if (check != Crc16.CalculateCrc16(body))
            return Dropped("its check value is wrong");

        try
        {
            var plain = GameEncryption.AESDecryptionByte(body);
            return (id, isCompressed ? ZlibHelper.DeCompressBytes(plain) : plain);
        }
        catch (Exception failure) when (failure is CryptographicException or InvalidDataException or IOException)
        {
            return Dropped("its body cannot be read");
        }
    }

    private static (ushort, byte[])? Dropped(string why)
    {
        Log.Warning($"A frame from the packet server was dropped: {why}.");
        return null;
    }
}
