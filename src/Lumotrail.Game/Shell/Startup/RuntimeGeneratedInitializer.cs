/*
 * Hands concrete implementations to the static slots and registries of the login, consent, event,
 * module, analytics and store-update frameworks. The work is split into four methods without
 * parameters, which do not call one another, so the caller decides when each phase runs. Nothing
 * is kept here: the objects made belong to whichever framework received them. Some receivers are
 * filled by assignment and others by Add or Set calls, where the sequence of lines is the sequence
 * of registration.
 */
using Lumotrail.Ads;
using Lumotrail.Analytics;
using Lumotrail.PlatformCore;
using Orvane;
using VexModule.StoreUpdateBase;
using VexModule.StoreUpdateGoogleStore;
using VexModule.StoreUpdateVexServer;
using VexPlatform.AnalyticsAppsflyer;
using VexPlatform.AnalyticsBase;
using VexPlatform.AnalyticsFirebase;
using VexPlatform.AnalyticsSkelp;
using VexPlatform.Core;
using VexPlatform.Diagnostics;
using VexPlatform.HelpHelpshift;
using VexPlatform.Olvar;
using VexPlatform.Social;
using VexPlatform.SocialInternal;
using VexPlatform.Store;
using VexPlatform.Tessaline;
using VexPlatform.Ump;

namespace VexModule.Wirret.Generated;

/// <summary>The composition root: the one place where the frameworks' slots receive this build's implementations.</summary>
public static class RuntimeGeneratedInitializer
{
    public static void SubsystemRegistration() => Debugger.DebuggerInitializer = new DebuggerInitializer();

    public static void AfterAssembliesLoaded()
    {
        // Leaderboards and logins
        SocialPlatformInstance.SocialThirdPartyHelper = new SocialGooglePlayGamesHelper();
        OlvarHelper.SetDuplicateLoginResolver(new DuplicateLoginResolver());
        // Each provider gets its own bridge through a separate call, whereas the resolver above is
        // a single object for both.
        OlvarHelper.AddLoginBridge(new FacebookLoginBridge());
        OlvarHelper.AddLoginBridge(new GoogleLoginBridge());

        // The consent form
        UmpHelper.SetUmpConsent(new AdMobUmpConsent());

        // Conversion events, and then their configuration
        ActionEventBase[] actionEvents =
        [
            new ClearLevelCV30Event(), new ContinueCV30Event(), new GainCoinPriceCV30Event(), new InterstitialCV30Event(),
            new PlayTimeCV30Event(), new SessionCV30Event(), new UseCoinPriceCV30Event(), new VideoCV30Event(),
            new FirstDayPlayTimeEvent(), new ClearLevelEvent(), new ContinueEvent(), new GainCoinPriceEvent(),
            new InterstitialEvent(), new PlayTimeEvent(), new SessionEvent(), new UseCoinPriceEvent(), new VideoEvent(),
        ];
        // Registers the seventeen events one by one in array order, so the configuration helper on
        // the next line is set only after the last of them.
        Array.ForEach(actionEvents, ActionEventManager.SetActionEvent);
        ActionEventManager.SetActionEventConfigHelper(new FirebaseActionEventConfigHelper());
    }

    /// <summary>
    /// SocialPlatformInstance is constructed here, but its static SocialThirdPartyHelper is filled
    /// by AfterAssembliesLoaded, which therefore has to run earlier for the helper to be in place.
    /// </summary>
    public static void BeforeSceneLoad()
    {
        // The modules start in this order: attribution,
        Module.AddModuleContext(new AppsFlyerManager());

        // the platform, the wallet and the help desk,
        Module.AddModuleContext(new PlatformContext());
        Module.AddModuleContext(new QuorrelInstance());
        Module.AddModuleContext(new HelpShiftManager());

        // ads,
        Module.AddModuleContext(new AdManager());

        // and leaderboards.
        Module.AddModuleContext(new SocialPlatformInstance());

        // Analytics senders
        AnalyticsHelper.AddSender(new AnalyticsAppsflyerSender());
        AnalyticsHelper.AddSender(new AnalyticsFirebaseSender());
        AnalyticsHelper.AddSender(new AnalyticsSkelpSender());
    }

    public static void AfterSceneLoad()
    {
        // These three are plain assignments, so a later one to the same slot replaces the object.
        StoreUpdateChecker.StoreVersionGetter = new GooglePlayStoreVersionGetter();
        StoreUpdateChecker.VersionSuggestionsGetter = new VexServerVersionSuggestionsGetter();
        StoreUpdateChecker.SystemUpdatePopupHandler = new GoogleSystemUpdatePopupHandler();
    }
}
