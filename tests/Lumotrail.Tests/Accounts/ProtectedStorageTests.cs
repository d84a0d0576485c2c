/*
 * Checks that protected storage keeps secrets across launches, encrypted in one file with its key
 * in another, and that damage to either file makes a secret absent without raising an error. Each
 * test starts from InstallWithSecrets, which writes two secrets in a first launch, then inspects
 * or alters the files while the game is not running, and reads them in a second launch.
 */
using System.Text.Json.Nodes;
using Lumotrail.Services;

namespace Lumotrail.Tests.Accounts;

public class ProtectedStorageTests
{
    const string KeyFile = "services/protected.key", SecretsFile = "services/protected.json";
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    [Fact]
    public void A_secret_outlives_a_kill_in_files_for_their_owner_and_goes_with_the_preferences()
    {
        using var install = InstallWithSecrets();
        install.AssertKeepsSecret("hunter2");
        // The test for Windows comes first because File.GetUnixFileMode throws there.
        foreach (var file in (string[])[KeyFile, SecretsFile])
            Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(install.PathOf(file)) == OwnerOnly);

        install.Launch(Startup.Services, static _ =>
        {
            Assert.Equal("hunter2", LocalServices.ProtectedStorage.Get("a"));
            Preferences.DeleteAll();
            Assert.Null(LocalServices.ProtectedStorage.Get("a"));
        });
        Assert.DoesNotContain([KeyFile, SecretsFile], file => File.Exists(install.PathOf(file)));
    }

    [Theory]
    [InlineData("another key")]
    [InlineData("half a key")]
    [InlineData("another's secret")]
    [InlineData("no JSON")]
    public void What_cannot_be_decrypted_is_absent_and_can_be_replaced(string damage)
    {
        using var install = InstallWithSecrets();
        var secrets = JsonNode.Parse(File.ReadAllText(install.PathOf(SecretsFile)))!;
        // Moves b's encrypted value under the name a. It is intact and the key fits, so it must be
        // refused because it belongs to another name. The change reaches the disk just in the case
        // "another's secret".
        secrets["a"] = secrets["b"]!.DeepClone();
        // Cases that end in "key" replace the key file, with 32 bytes for a key of full length or
        // 16 for a short one; the others damage the secrets.
        if (damage.EndsWith("key"))
            File.WriteAllBytes(install.PathOf(KeyFile), new byte[damage == "another key" ? 32 : 16]);
        else
            File.WriteAllText(install.PathOf(SecretsFile), damage == "no JSON" ? "{" : secrets.ToJsonString());

        install.Launch(Startup.Services, static _ =>
        {
            Assert.Null(LocalServices.ProtectedStorage.Get("a"));
            LocalServices.ProtectedStorage.Set("a", "new");
            Assert.Equal("new", LocalServices.ProtectedStorage.Get("a"));
        });
    }

    static Install InstallWithSecrets()
    {
        var install = new Install();
        install.Launch(Startup.Services, static _ =>
        {
            LocalServices.ProtectedStorage.Set("a", "hunter2");
            LocalServices.ProtectedStorage.Set("b", "other");
        });
        return install;
    }
}
