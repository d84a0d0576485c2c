/*
 * Keeps an in-memory dictionary of encrypted boxes, loaded from the secrets file on first use and
 * written back whole after each change. The cipher key sits in a separate file, is read anew for
 * each operation and is created by the first Set that finds none. Wiping the preferences drops the
 * dictionary and both files.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Lumotrail.Services.Device;

/// <summary>Secrets sealed with AES-GCM under a random key of this install, in files that only their owner can read.</summary>
sealed class LocalProtectedStorage : IProtectedStorage
{
    const string KeyFile = "services/protected.key", SecretsFile = "services/protected.json";
    /// <summary>
    /// A box is 12 bytes of nonce, 16 of tag, then the cipher text: a secret of 5 bytes takes 33,
    /// and an empty one exactly the 28 of HeadSize.
    /// </summary>
    const int KeySize = 32, NonceSize = 12, TagSize = 16, HeadSize = NonceSize + TagSize;

    Dictionary<string, byte[]>? secrets;

    public LocalProtectedStorage() => Preferences.Wiped += Wipe;

    /// <summary>Each is a nonce, a tag and the cipher text, bound to its key so that it cannot be passed off as another.</summary>
    Dictionary<string, byte[]> Secrets => secrets ??= DataFolder.ReadJson<Dictionary<string, byte[]>>(SecretsFile) ?? [];

    public string? Get(string key)
    {
        if (Secrets.GetValueOrDefault(key) is not { Length: >= HeadSize } box || ReadKey() is not { } cipherKey)
            return null;

        try
        {
            var plain = new byte[box.Length - HeadSize];
            using var cipher = new AesGcm(cipherKey, TagSize);
            // The entry's name is authenticated along with the text, so a box moved under another
            // name, altered, or sealed with another cipher key fails here and reads as null.
            cipher.Decrypt(box[..NonceSize], box[HeadSize..], box[NonceSize..HeadSize], plain, Encoding.UTF8.GetBytes(key));
            return Encoding.UTF8.GetString(plain);
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    public void Set(string key, string secret)
    {
        var plain = Encoding.UTF8.GetBytes(secret);
        // A fresh nonce for each call, even for the same secret: GCM loses its protection when a
        // nonce is repeated under one key.
        var (nonce, tag, sealedText) = (RandomNumberGenerator.GetBytes(NonceSize), new byte[TagSize], new byte[plain.Length]);
        using var cipher = new AesGcm(ReadKey() ?? CreateKey(), TagSize);
        cipher.Encrypt(nonce, plain, sealedText, tag, Encoding.UTF8.GetBytes(key));
        Secrets[key] = [.. nonce, .. tag, .. sealedText];
        Save();
    }

    public bool Delete(string key)
    {
        if (!Secrets.Remove(key))
            return false;

        Save();
        return true;
    }

    static byte[]? ReadKey() =>
        DataFolder.Read(KeyFile, bytes => bytes.Length == KeySize ? bytes : throw new InvalidDataException("It is not a key."));

    static byte[] CreateKey()
    {
        var key = RandomNumberGenerator.GetBytes(KeySize);
        // Written before anything is sealed with it, so that no stored box depends on a key that
        // was never saved.
        DataFolder.Write(KeyFile, key, ownerOnly: true);
        return key;
    }

    void Save() => DataFolder.Write(SecretsFile, JsonSerializer.SerializeToUtf8Bytes(Secrets), ownerOnly: true);

    void Wipe()
    {
        // Emptied in memory too, or the next Save would write the old boxes back.
        secrets = [];
        DataFolder.Delete(KeyFile);
        DataFolder.Delete(SecretsFile);
    }
}
