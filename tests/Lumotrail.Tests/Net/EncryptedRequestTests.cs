/*
 * Checks encrypted requests and the ciphers beneath them against the platform's own AES. Seal and
 * AesOf play the standard server: they encrypt replies and decrypt what the client sent, with a
 * key that the install under test gets through the backends.cipherKey setting. Failures are
 * expected to surface as empty text and log lines rather than as exceptions from OrvaneRequest.
 */
using System.Security.Cryptography;
using System.Text;
using Orvane;
using VexPlatform.Core.Security;

namespace Lumotrail.Tests.Net;

public sealed class EncryptedRequestTests
{
    /// <summary>
    /// Sixteen ASCII characters give sixteen bytes, which suits both uses made of it here: an
    /// AES-128 key and the one-block initialization vector.
    /// </summary>
    const string Key = "0a1b2c3d0a1b2c3d";

    static readonly Dictionary<string, string> Pairs = new() { ["vid"] = "a&b=c", ["ver"] = "1.2.3" };

    [Fact]
    public void A_standard_server_reads_the_request_and_its_long_reply_comes_back_whole()
    {
        // Each repeat is 15 bytes in UTF-8, so the text has 13,500 bytes and its Base64 form
        // 18,008 characters. Characters of one to four bytes would show any cut made in the middle
        // of one.
        var profile = string.Concat(Enumerable.Repeat("한글 é 🙂 ", 900));
        using var server = new LoopbackServer().Otherwise(Reply.Text(Seal(profile)));
        using var install = new Install().WithSetting("backends.cipherKey", Key);
        install.Launch(Startup.Services, player =>
        {
            Assert.Equal(profile, player.Await(OrvaneRequest.GetAsync(server.Url + "/profile?data=", Pairs)));
            // Without pairs the address goes out unchanged, with nothing encrypted after "data=".
            player.Await(OrvaneRequest.GetAsync(server.Url + "/profile?data=", []));
            Assert.DoesNotContain(player.LogLines, line => line.Contains(Key) || line.Contains("[ASSERT]"));
        });

        using var aes = AesOf(Key);
        Assert.Equal("vid=a&b=c&ver=1.2.3"u8, aes.DecryptCbc(Convert.FromBase64String(server.Requests[0].Query["data"]), aes.Key));
        Assert.Equal("/profile?data=", server.Requests[1].Target);
    }

    /// <summary>
    /// About one wrong key in 256 leaves a valid pad, so some eight of the 2000 get past the
    /// padding check, and Decrypt must still throw for them.
    /// </summary>
    [Fact]
    public void Every_failure_answers_empty_text()
    {
        // The last two texts are exactly 16 bytes, as sealing without padding requires. One ends
        // in a 3 that the two bytes before it do not repeat, the other in a pad length of zero.
        Reply[] failures =
        [
            Reply.Text(Seal("{}"), 500),
            Reply.Text("<not Base64>"),
            Reply.Text(""),
            Reply.Text(Seal("{}", key: "ffffffffffffffff")),
            Reply.Text(Seal("only one pad ok\u0003", PaddingMode.None)),
            Reply.Text(Seal("no pad at all..\0", PaddingMode.None)),
        ];
        using var server = new LoopbackServer().Otherwise(failures);
        using var install = new Install().WithSetting("backends.cipherKey", Key);
        install.Launch(Startup.Services, player =>
        {
            Assert.All(failures, _ => Assert.Equal("", player.Await(OrvaneRequest.GetAsync(server.Url + "?data=", Pairs))));
            Assert.Equal("", player.Await(OrvaneRequest.GetAsync("?data=", Pairs)));
            Assert.Equal(5, player.LogLines.Count(line => line.Contains("OrvaneRequest.decrypt Fail..")));

            // Enough wrong keys for some to end in a sound pad by chance.
            Assert.All(Enumerable.Range(0, 2000), n => Assert.ThrowsAny<Exception>(() => Encryptor.Decrypt(Seal("{}", key: $"{n:x16}"))));
        });
    }

    [Fact]
    public void Without_a_key_nothing_is_sent()
    {
        using var server = new LoopbackServer();
        Scenario.Run(Startup.Services, player =>
        {
            // Zero seconds means the answer must be there at once. An address without a host stays
            // quiet in the log, while a real one names the missing setting.
            Assert.Equal("", player.Await(OrvaneRequest.GetAsync("?data=", Pairs), seconds: 0));
            Assert.DoesNotContain(player.Host.Log, entry => entry.Kind != LogKind.Info);
            Assert.Equal("", player.Await(OrvaneRequest.GetAsync(server.Url + "?data=", Pairs)));
            Assert.Contains(player.LogLines, line => line.Contains("backends.cipherKey"));
        });

        Assert.Empty(server.Requests);
    }

    [Fact]
    public void The_pad_counts_characters_and_zeros_fill_the_last_block()
    {
        using var install = new Install().WithSetting("backends.cipherKey", Key);
        install.Launch(Startup.Services, static _ =>
        {
            Assert.All(["", "abc", "sixteen letters!"], (string text) => Assert.Equal(Seal(text), Encryptor.Encrypt(text)));
            // "é" is one character but two bytes. A pad of 16 - 1 = 15 characters makes 17 bytes,
            // and zeros fill these up to 32.
            Assert.Equal(Seal("é" + new string('\u000f', 15), PaddingMode.Zeros), Encryptor.Encrypt("é"));
            // The key repeats along the text under XOR: 61^41 = 20, 62^42 = 20, 63^41 = 22 in
            // hexadecimal.
            Assert.Equal(Convert.ToBase64String([0x20, 0x20, 0x22]), Encryptor.EncodeWithKey("abc", "AB"));
        });
    }

    [Fact]
    public void The_general_cipher_is_standard_for_any_text()
    {
        var key = Encoding.UTF8.GetBytes(Key);
        // The six bytes of this text get ten bytes of padding, counted in bytes and not in
        // characters.
        Assert.Equal(Seal("한글"), Cipher.Encrypt("한글", key, key));
        Assert.Equal("한글", Cipher.Decrypt(Seal("한글"), key, key));
    }

    static string Seal(string text, PaddingMode padding = PaddingMode.PKCS7, string key = Key)
    {
        using var aes = AesOf(key);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), aes.Key, padding));
    }

    /// <summary>
    /// The caller owns the returned Aes and must dispose it.
    /// </summary>
    static Aes AesOf(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
