using Orvane;
using VexModule.StoreUpdateBase;
using VexModule.StoreUpdateGoogleStore;
using VexModule.StoreUpdateVexServer;
using VexPlatform.Core;
using VexPlatform.Diagnostics;
using VexPlatform.Social;
using VexPlatform.Store;

namespace VexModule.Wirret.Generated;

/// <summary>The composition root: the one place where the frameworks' slots receive this build's implementations.</summary>
public static class RuntimeGeneratedInitializer
{
    public static void SubsystemRegistration() => Debugger.DebuggerInitializer = new DebuggerInitializer();

    public static void AfterAssembliesLoaded()
    {
        // Leaderboards and logins

        // The consent form

        // Conversion events, and then their configuration
    }

    public static void BeforeSceneLoad()
    {
        // The modules start in this order: attribution,

        // the platform, the wallet and the help desk,
        Module.AddModuleContext(new PlatformContext());
        Module.AddModuleContext(new QuorrelInstance());

        // ads,
        Module.AddModuleContext(new AdManager());

        // and leaderboards.
        Module.AddModuleContext(new SocialPlatformInstance());

        // Analytics senders
    }

    public static void AfterSceneLoad()
    {
        StoreUpdateChecker.StoreVersionGetter = new GooglePlayStoreVersionGetter();
        StoreUpdateChecker.VersionSuggestionsGetter = new VexServerVersionSuggestionsGetter();
        StoreUpdateChecker.SystemUpdatePopupHandler = new GoogleSystemUpdatePopupHandler();
    }
}
