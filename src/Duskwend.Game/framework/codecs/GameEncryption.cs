/*
 * Turns bytes and texts into AES or DES ciphertext and back, and into digests. The AES methods
 * make a new cipher for each call, keyed from the settings through GetAesKey, and their text forms
 * wrap the byte forms in Base64. The DES methods take key and vector from the caller instead.
 * Texts are converted as UTF-8 in both directions, and the digests other than GetHMACSHA256 come
 * out of BsToStr as lower-case hexadecimal.
 */
using System.Security.Cryptography;
using System.Text;

namespace Duskwend.Game;

/// <summary>The packet server's cipher, and digests and DES for texts. The modes are the other end's choice, not ours.</summary>
public static class GameEncryption
{
    private const int KeyLength = 32;

    private static readonly Encoding _encoding = Encoding.UTF8;

    /// <summary>The key text, which belongs to the deployment: none is built in.</summary>
    public static string? AesKey => GameSettings.Current.PacketKey;

    /// <summary>
    /// Fills a short key with '0' characters and cuts a long one at 32, so "abc" becomes abc and 29
    /// zeros. The count is of characters, not bytes: only an ASCII key is sure to give the 32 bytes
    /// that AES takes. A null or empty key throws.
    /// </summary>
    public static byte[] GetAesKey(string? key) => string.IsNullOrEmpty(key)
        ? throw new ArgumentException("获取无效", nameof(key))
        : Bytes(key.PadRight(KeyLength, '0')[..KeyLength]);

    public static byte[] AESEncryptionByte(byte[] buffer)
    {
        using var aes = NewAes();
        // The padding adds 1 to 16 bytes, so 16 bytes of input give 32 and empty input gives 16.
        return aes.EncryptEcb(buffer, PaddingMode.PKCS7);
    }

    public static byte[] AESDecryptionByte(byte[] buffer)
    {
        using var aes = NewAes();
        // Throws a CryptographicException if the length is not a multiple of 16 or the padding
        // does not fit, which is the usual sign of a different key.
        return aes.DecryptEcb(buffer, PaddingMode.PKCS7);
    }

    public static string AESEncryptionString(string str) => Convert.ToBase64String(AESEncryptionByte(Bytes(str)));

    public static string AESDecryptionString(string str) => _encoding.GetString(AESDecryptionByte(Convert.FromBase64String(str)));

    public static string BsToStr(byte[] bs) => Convert.ToHexStringLower(bs);

    public static string GetMD5(string str) => GetMD5(Bytes(str));

    public static string GetMD5(byte[] _bs) => BsToStr(MD5.HashData(_bs));

    public static string GetFileMD5(string fileName)
    {
        // Hashing from the open stream avoids holding the whole file in memory.
        using var file = File.OpenRead(fileName);
        return BsToStr(MD5.HashData(file));
    }

    public static string GetSHA1(string str) => BsToStr(SHA1.HashData(Bytes(str)));

    public static string GetSHA256(string str) => BsToStr(SHA256.HashData(Bytes(str)));

    public static string GetHMACMD5(string str, string password) => BsToStr(HMACMD5.HashData(Bytes(password), Bytes(str)));

    public static string GetHMACSHA1(string str, string password) => BsToStr(HMACSHA1.HashData(Bytes(password), Bytes(str)));

    /// <summary>Unlike the other digests, in capital pairs joined by hyphens.</summary>
    public static string GetHMACSHA256(string str, string key) => BitConverter.ToString(HMACSHA256.HashData(Bytes(key), Bytes(str)));

    /// <summary>
    /// One Base64 text serves as key and as vector, so it must decode to exactly 8 bytes.
    /// </summary>
    public static string DESEncrypt(string Text, string key) => DESEncrypt(Text, key, key);

    /// <summary>The key and the vector are Base64; the result is hexadecimal.</summary>
    public static string DESEncrypt(string Text, string txtKey, string txtIV)
    {
        using var des = NewDes(txtKey);
        return Convert.ToHexString(des.EncryptCbc(Bytes(Text), Convert.FromBase64String(txtIV)));
    }

    public static string DESDecrypt(string Text, string key) => DESDecrypt(Text, key, key);

    public static string DESDecrypt(string Text, string txtKey, string txtIV)
    {
        using var des = NewDes(txtKey);
        // An odd last digit is dropped before decoding, so 17 hexadecimal digits are read as 16.
        return _encoding.GetString(
            des.DecryptCbc(Convert.FromHexString(Text.AsSpan(0, Text.Length / 2 * 2)), Convert.FromBase64String(txtIV)));
    }

    private static byte[] Bytes(string text) => _encoding.GetBytes(text);

    /// <summary>
    /// The caller owns the cipher and must dispose of it.
    /// </summary>
    private static Aes NewAes()
    {
        var aes = Aes.Create();
        aes.Key = GetAesKey(AesKey);
        return aes;
    }

    private static DES NewDes(string key)
    {
        var des = DES.Create();
        des.Key = Convert.FromBase64String(key);
        return des;
    }
}
