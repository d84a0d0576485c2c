/*
 * Starts the games service and handles sign-in, sign-out and the service's own screens. Initialize
 * makes this object the shared Instance, loads the settings, sets the platform from the store and
 * then activates the helper. AutoSocialAuth carries the last sign-in answer over to the next
 * start, where Activate uses it to sign in without being asked. Steps that differ between services
 * go through SocialThirdPartyHelper, which is a mock until another is put in.
 */
using Lumotrail.Foundation;
using Lumotrail.PlatformCore;
using Lumotrail.Services;
using Orvane;
using VexModule.Wirret;
using VexPlatform.Core;
using VexPlatform.Diagnostics;
using PlatformID = SocialPlatformContext.PlatformID;

namespace VexPlatform.Social;

/// <summary>The module of leaderboards and achievements.</summary>
[SendInterface(typeof(IModuleContext))]
public sealed partial class SocialPlatformInstance : IModuleContext
{
    const string RecoverPoint = "social";

    /// <summary>The one module. Before the platform has started it, it knows no leaderboard.</summary>
    public static SocialPlatformInstance Instance { get => field ??= new(); private set; }

    [ReceiveInterface(ReceiveInterfaceLoadType.AfterAssembliesLoaded)]
    public static ISocialThirdPartyHelper? SocialThirdPartyHelper { get; set; } = new SocialThirdPartyMockHelper();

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
        // This must come before Activate, because the games helper reads its leaderboards from
        // Instance.
        Instance = this;
        LoadScriptable();
        // LoadScriptable replaces the whole settings object, platform included, so the platform is
        // set after it.
        platform = PlatformOfStore();
        Activate();
    }

    public void Activate()
    {
        SocialThirdPartyHelper?.Activate();
        if (!AutoSocialAuth)
            return;

        LocalServices.Games.Authenticate(isSignedIn =>
        {
            Debugger.Verbose($"SocialPlatformContext.Authenticate on Activate : {isSignedIn}");
            // A failed attempt clears the flag, so the next start does not try again unless a
            // sign-in through Authenticate has worked.
            AutoSocialAuth = isSignedIn;
        });
    }

    public void Authenticate(Action<bool>? callback)
    {
        Platform.SetRecoverPoint(RecoverPoint);
        LocalServices.Games.Authenticate(isSignedIn =>
        {
            Debugger.Verbose($"SocialPlatformContext.Authenticate : {isSignedIn}");
            AutoSocialAuth = isSignedIn;
            Platform.SafeCallback(callback, isSignedIn);
            // The statistics need a signed-in player, and are put off to the next frame, after the
            // callback has been handed over.
            if (isSignedIn)
                TaskManager.DoNextFrame(() => SocialThirdPartyHelper?.SendPlayerStatData());
        });
    }

    public void UnAuthenticate()
    {
        // Without this the next start would sign the player in again.
        AutoSocialAuth = false;
        SocialThirdPartyHelper?.UnAuthenticate();
    }

    public void ShowLeaderboardUI()
    {
        Platform.SetRecoverPoint(RecoverPoint);
        LocalServices.Games.ShowLeaderboards();
    }

    public void ShowAchievementsUI()
    {
        Platform.SetRecoverPoint(RecoverPoint);
        LocalServices.Games.ShowAchievements();
    }

    static PlatformID PlatformOfStore()
    {
        if (ApplicationUtil.IsAppleStore)
            return PlatformID.AppleGameCenter;
        if (ApplicationUtil.IsGoogleStore)
            return PlatformID.GooglePlayGames;

        Debugger.Verbose(
            $"<color=red>{PlatformContext.storeType} is not supported. SocialPlatformContext.platform set to Mock</color>");
        return PlatformID.Mock;
    }
}
