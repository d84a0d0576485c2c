using VexPlatform.Diagnostics;
using VexPlatform.Olvar;

namespace Lumotrail.Tests.Accounts;

/// <summary>Steps that the tests of the account clients share.</summary>
static class Online
{
    public const string SocialId = "4711";
    public const string GoogleLink = $"GOOGLE:{SocialId}";

    public static Install NewInstall(this AccountServers servers) => new Install()
        .WithSetting("backends.sections", servers.Sections)
        .WithSetting("signIn.userId", SocialId).WithSetting("social.userId", SocialId);

    /// <summary>Waits, with verbose logging on, for the end of the start-up login, and tells every result that it reported.</summary>
    public static List<(LoginResult, LoginBridge.TYPE)> AwaitAccount(this Player player)
    {
        List<(LoginResult, LoginBridge.TYPE)> results = [];
        Debugger.EnableLocalLog = true;
        OlvarHelper.OnCompleteInit += (result, type) => results.Add((result, type));
        player.Until(() => OlvarHelper.IsInitFinished);
        return results;
    }

    public static LoginResult LogInWith(this Player player, LoginBridge.TYPE type)
    {
        player.AwaitAccount();
        return player.Await(OlvarHelper.SocialLogin(type));
    }

    /// <summary>Fails if any file of the data folder holds one of the secrets in the clear.</summary>
    public static void AssertKeepsSecret(this Install install, params string?[] secrets)
    {
        foreach (var file in Directory.GetFiles(install.DataFolder, "*", SearchOption.AllDirectories))
            Assert.All(secrets, secret => Assert.False(File.ReadAllText(file).Contains(secret!), $"{file} holds {secret}"));
    }
}
