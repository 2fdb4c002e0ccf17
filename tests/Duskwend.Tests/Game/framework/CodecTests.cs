/*
 * Pins the exact output of the cipher, digest, checksum, compression and stream helpers, because
 * data exchanged with other tools or read back later depends on each byte. Only the cipher test
 * needs a TestRun, for the key in its settings.
 */
namespace Duskwend.Tests;

/// <summary>The expected values are published ones, or were made with OpenSSL and Python's zlib.</summary>
public sealed class CodecTests
{
    [Fact]
    public void CiphersAndDigestsAgreeWithOtherTools()
    {
        // The AES calls below take no key argument, so the setting has to be in place before them.
        using var run = new TestRun(_ => { }).WithSettings(new { packetKey = "a key for the tests only" });
        const string Cipher = "/9bFfLUwlXsJ+Q+HHMGRWQuWbQKv4V7Bto6SsZzjDCU=";
        const string Question = "what do ya want for nothing?";

        Assert.Equal(Cipher, GameEncryption.AESEncryptionString("The marsh keeps what it takes."));
        Assert.Equal("The marsh keeps what it takes.", GameEncryption.AESDecryptionString(Cipher));
        Assert.Equal("2CD39D6C50E30AAD81FAA610CBE2E166", GameEncryption.DESEncrypt("Duskwend", "ASNFZ4mrze8="));
        // The text has one surplus digit, 33 instead of 32, and the unpaired digit must be
        // ignored.
        Assert.Equal("Duskwend", GameEncryption.DESDecrypt("2CD39D6C50E30AAD81FAA610CBE2E1667", "ASNFZ4mrze8="));
        // Letter case and separators are part of the contract: MD5 is plain lower case, while the
        // SHA-256 digest is in upper case with hyphens.
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", GameEncryption.GetMD5("abc"));
        Assert.Equal("effcdf6ae5eb2fa2d27416d5f184df9c259a7c79", GameEncryption.GetHMACSHA1(Question, "Jefe"));
        Assert.StartsWith("5B-DC-C1-46-BF-60", GameEncryption.GetHMACSHA256(Question, "Jefe"));
        Assert.Equal(0x374B, Crc16.CalculateCrc16("123456789"u8));
        Assert.Throws<ArgumentException>(() => GameEncryption.GetAesKey(null));
    }

    [Fact]
    public void ZlibReadsOtherToolsAndRefusesWhatIsCutShort()
    {
        Assert.Equal(string.Concat(Enumerable.Repeat("fog ", 20)), ZlibHelper.DecompressString("eAFLy09XSKMiBgBWKBsx"));
        Assert.Empty(ZlibHelper.DeCompressBytes(ZlibHelper.CompressBytes([], 1)));
        // A zlib stream ends in a four-byte checksum, so cutting five bytes also removes a byte of
        // the compressed data.
        Assert.Throws<InvalidDataException>(() => ZlibHelper.DeCompressBytes(Convert.FromBase64String("eAFLy09XSKMiBgBWKBsx")[..^5]));
    }

    [Fact]
    public void TheStreamIsLittleEndianAndReadsMissingBytesAsZero()
    {
        using var stream = new GameMemoryStream(true);
        stream.WriteUTF8String("雾");
        stream.WriteUshort(0x1234);
        // The length prefix has two bytes and reaches 65535. One character more must throw before
        // anything is written, as the array below shows.
        Assert.Throws<InvalidCastException>(() => stream.WriteUTF8String(new string('a', 65536)));

        // The leading 1 comes from the constructor's argument; then follow the length 3, the three
        // UTF-8 bytes and the number with its low byte first.
        Assert.Equal([1, 3, 0, 0xE9, 0x9B, 0xBE, 0x34, 0x12], stream.ToArray());
        // ReadInt wants four bytes but finds two, and the missing high bytes count as zero.
        Assert.Equal((true, "雾", 0x1234), (stream.ReadBool(), stream.ReadUTF8String(), stream.ReadInt()));
    }
}
