/*
 * Adds typed reads and writes to a memory stream, working at the current position. Numbers are
 * written through Put, which encodes them in a stack buffer, and the reads other than ReadBool go
 * through Take, which copies the bytes out first. Nothing in the stream marks a value's type, so
 * values must be read in the order and widths in which they were written. Writing leaves the
 * position behind the value, also in the constructors that take one, so it must be set back before
 * reading.
 */
using System.Text;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Duskwend.Game;

/// <summary>A stream of little-endian values. Bytes that a read finds missing count as zero.</summary>
public sealed class GameMemoryStream : MemoryStream
{
    public GameMemoryStream()
    {
    }

    /// <summary>Works within the array, which cannot grow.</summary>
    public GameMemoryStream(byte[] buffer) : base(buffer)
    {
    }

    public GameMemoryStream(short value) => WriteShort(value);

    public GameMemoryStream(ushort value) => WriteUshort(value);

    public GameMemoryStream(int value) => WriteInt(value);

    public GameMemoryStream(uint value) => WriteUint(value);

    public GameMemoryStream(long value) => WriteLong(value);

    public GameMemoryStream(ulong value) => WriteUlong(value);

    public GameMemoryStream(float value) => WriteFloat(value);

    public GameMemoryStream(double value) => WriteDouble(value);

    public GameMemoryStream(bool value) => WriteBool(value);

    public GameMemoryStream(string value) => WriteUTF8String(value);

    /// <summary>
    /// Has the shape of the BinaryPrimitives writers, so that they can be handed to Put by name.
    /// </summary>
    private delegate void Encoder<in T>(Span<byte> bytes, T value);

    public void WriteShort(short value) => Put(value, sizeof(short), WriteInt16LittleEndian);

    public void WriteUshort(ushort value) => Put(value, sizeof(ushort), WriteUInt16LittleEndian);

    public void WriteInt(int value) => Put(value, sizeof(int), WriteInt32LittleEndian);

    public void WriteUint(uint value) => Put(value, sizeof(uint), WriteUInt32LittleEndian);

    public void WriteLong(long value) => Put(value, sizeof(long), WriteInt64LittleEndian);

    public void WriteUlong(ulong value) => Put(value, sizeof(ulong), WriteUInt64LittleEndian);

    public void WriteFloat(float value) => Put(value, sizeof(float), WriteSingleLittleEndian);

    public void WriteDouble(double value) => Put(value, sizeof(double), WriteDoubleLittleEndian);

    public void WriteBool(bool value) => WriteByte(value ? (byte)1 : (byte)0);

    /// <summary>The text's bytes after their count.</summary>
    public void WriteUTF8String(string value)
    {
        var bytes = Encoding.UTF8.GetBytes(value);
        // The limit is on UTF-8 bytes, not characters: 65535 bytes hold 21845 characters of three
        // bytes each. Checking before the first write leaves the stream unchanged when a text is
        // refused.
        if (bytes.Length > ushort.MaxValue)
            throw new InvalidCastException("字符串超出范围");

        // The count takes two bytes, low byte first, so "ab" is stored as 02 00 61 62.
        WriteUshort((ushort)bytes.Length);
        Write(bytes);
    }

    public short ReadShort() => ReadInt16LittleEndian(Take(sizeof(short)));

    public ushort ReadUshort() => ReadUInt16LittleEndian(Take(sizeof(ushort)));

    public int ReadInt() => ReadInt32LittleEndian(Take(sizeof(int)));

    public uint ReadUint() => ReadUInt32LittleEndian(Take(sizeof(uint)));

    public long ReadLong() => ReadInt64LittleEndian(Take(sizeof(long)));

    public ulong ReadUlong() => ReadUInt64LittleEndian(Take(sizeof(ulong)));

    public float ReadFloat() => ReadSingleLittleEndian(Take(sizeof(float)));

    public double ReadDouble() => ReadDoubleLittleEndian(Take(sizeof(double)));

    /// <summary>Always the first byte of the stream, wherever the position was.</summary>
    public bool ReadBool()
    {
        // The next read therefore starts at the second byte. A byte other than 1 gives false, as
        // does an empty stream, where ReadByte returns -1.
        Position = 0;
        return ReadByte() == 1;
    }

    /// <summary>
    /// The count is read first and moves the position to the text. If the stream ends early, the
    /// missing bytes decode as NUL characters.
    /// </summary>
    public string ReadUTF8String() => Encoding.UTF8.GetString(Take(ReadUshort()));

    private void Put<T>(T value, int width, Encoder<T> encode)
    {
        // encode has to fill the full width, since the whole buffer is then written.
        Span<byte> bytes = stackalloc byte[width];
        encode(bytes, value);
        Write(bytes);
    }

    private byte[] Take(int count)
    {
        var bytes = new byte[count];
        // A new array starts as zeros, so whatever a short read does not reach stays zero: a
        // single remaining byte 05 is read by ReadInt as 5.
        ReadAtLeast(bytes, count, throwOnEndOfStream: false);
        return bytes;
    }
}
