using System.Security.Cryptography;
using System.Text;

namespace VexPlatform.Core.Security;

/// <summary>Text to Base64 and back under AES in CBC mode with PKCS7 padding.</summary>
public sealed class Cipher
{
    public static string Encrypt(string plainText, byte[] key, byte[] IV)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), IV));
    }

    public static string Decrypt(string cipherText, byte[] key, byte[] IV)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(cipherText), IV));
    }
}
