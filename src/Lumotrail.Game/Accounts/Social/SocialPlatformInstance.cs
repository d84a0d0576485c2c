using Lumotrail.Services;
using Orvane;
using VexPlatform.Core;
using VexPlatform.Diagnostics;

namespace VexPlatform.Social;

/// <summary>The module of leaderboards and achievements.</summary>
public sealed class SocialPlatformInstance : IModuleContext
{
    const string RecoverPoint = "social";

    /// <summary>The one module. Before the platform has started it, it knows no leaderboard.</summary>
    public static SocialPlatformInstance Instance { get => field ??= new(); private set; }

    /// <summary>Whether the last sign-in worked, so that the next start is to sign in by itself.</summary>
    public static bool AutoSocialAuth
    {
        get => Preferences.GetInt(nameof(AutoSocialAuth)) == 1;
        set => Preferences.SetInt(nameof(AutoSocialAuth), value ? 1 : 0);
    }

    public bool Authenticated => LocalServices.Games.IsAuthenticated;

    public void Initialize()
    {
        Debugger.Verbose("SocialPlatformContext.Initialize");
        Instance = this;
    }

    public void Authenticate(Action<bool>? callback)
    {
        Platform.SetRecoverPoint(RecoverPoint);
        LocalServices.Games.Authenticate(isSignedIn =>
        {
            Debugger.Verbose($"SocialPlatformContext.Authenticate : {isSignedIn}");
            AutoSocialAuth = isSignedIn;
            callback?.Invoke(isSignedIn);
        });
    }

    public void ShowLeaderboardUI() => Platform.SetRecoverPoint(RecoverPoint);

    /// <summary>The service's key for one of the game's leaderboards or achievements; null when it has none of that id.</summary>
    public string? GetSocialKey(string id) => null;
}
