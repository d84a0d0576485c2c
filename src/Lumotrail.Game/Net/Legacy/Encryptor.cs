using System.Security.Cryptography;
using System.Text;
using Lumotrail.Services;
using Orvane.Diagnostics;

namespace Orvane;

/// <summary>The cipher that the studio's older servers speak: AES-128 in CBC mode, with the key as the IV too, in Base64.</summary>
public static class Encryptor
{
    internal const string NoKeyMessage = "The setting backends.cipherKey must have 16 ASCII characters.";

    const int BlockSize = 16;

    // One reply in 256 under a wrong key ends in a sound pad by chance, but hardly any is text as well.
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>False until a key is set; enciphering and deciphering throw until then.</summary>
    public static bool HasKey => rijnKey.Length == BlockSize;

    static byte[] rijnKey => Encoding.UTF8.GetBytes(LocalServices.Backends.CipherKey);

    static byte[] rijnIV => rijnKey;

    /// <summary>The pad counts characters, not bytes, so only for ASCII text is this standard PKCS7.</summary>
    public static string Encrypt(string s)
    {
        using var aes = CreateCipher();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(PKCS7_Pad(s)), rijnIV, PaddingMode.Zeros));
    }

    /// <summary>Throws unless the text is Base64 of padded UTF-8 under the key.</summary>
    public static string Decrypt(string s)
    {
        var bytes = Convert.FromBase64String(s);
        Debugger.Assert(bytes.Length % BlockSize == 0);
        using var aes = CreateCipher();
        return StrictUtf8.GetString(PKCS7_UnPad(aes.DecryptCbc(bytes, rijnIV, PaddingMode.None))).TrimStart('\uFEFF');
    }

    /// <summary>Base64 of the low byte of each character XORed with the repeated key.</summary>
    public static string EncodeWithKey(string text, string key)
    {
        Debugger.Assert(!string.IsNullOrEmpty(text), "Encryptor.EncodeWithKey text instance is null or empty");
        Debugger.Assert(!string.IsNullOrEmpty(key), "Encryptor.EncodeWithKey key instance is null or empty");
        return Convert.ToBase64String([.. text.Select((character, i) => (byte)(character ^ key[i % key.Length]))]);
    }

    static Aes CreateCipher()
    {
        if (!HasKey)
            throw new CryptographicException(NoKeyMessage);

        var aes = Aes.Create();
        aes.Key = rijnKey;
        return aes;
    }

    static string PKCS7_Pad(string val)
    {
        var count = BlockSize - val.Length % BlockSize;
        return val + new string((char)count, count);
    }

    static ReadOnlySpan<byte> PKCS7_UnPad(ReadOnlySpan<byte> val) =>
        val is [.., > 0 and <= BlockSize and var count] && !val[^count..].ContainsAnyExcept(count)
            ? val[..^count]
            : throw new CryptographicException("The padding is invalid.");
}
