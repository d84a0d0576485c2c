using Lumotrail.Accounts;
using Lumotrail.Analytics;
using Lumotrail.Foundation;
using Lumotrail.PlatformCore;
using Lumotrail.Scenes;
using Lumotrail.Services;
using Lumotrail.Shell;
using Orvane;
using Orvane.Promotion;
using VexModule.CommonLog;
using VexModule.FontAssetCacheSystem;
using VexModule.SimpleJsonDefault;
using VexModule.Wirret.Generated;
using VexPlatform.AnalyticsBase;
using VexPlatform.Base;
using VexPlatform.Core;
using VexPlatform.Diagnostics;
using VexPlatform.FacebookSDK;
using VexPlatform.Olvar;
using VexPlatform.Pekko;
using VexPlatform.PromotionAdMob.AudienceNetwork;
using VexPlatform.Tessaline;
using VexPlatform.Ump;

namespace Lumotrail;

/// <summary>The game as the engine starts it: its scenes, and everything that runs in each load phase, in order.</summary>
public sealed class LumotrailGame : IGame
{
    /// <summary>
    /// False for a host that seldom draws, and had rather parse a sprite, decode the levels or compile a method when it first
    /// needs them.
    /// </summary>
    public bool PreloadsArt { get; init; } = true;

    public string FirstScene => StartScenes.First;

    // The services read the top-level sections. ConfigManager hands each of "backends.sections" to a service of the studio,
    // as the section of its configuration.
    public IReadOnlyDictionary<string, IReadOnlyDictionary<string, Type>> SettingsSections { get; } =
        new Dictionary<string, IReadOnlyDictionary<string, Type>> { [""] = LocalServices.SettingsSections, ["backends.sections"] = BackendConfig.Sections };

    static Action[] SubsystemRegistration =>
    [
        RuntimeGeneratedInitializer.SubsystemRegistration,

        // Foundation
        TaskRunner.Initialize,

        // Shell
        PausePopup.CheckAccountDeletion,

        // Accounts
        OlvarHelper.CheckAccountDeletion,
    ];

    static Action[] AfterAssembliesLoaded =>
    [
        RuntimeGeneratedInitializer.AfterAssembliesLoaded,

        // Platform
        FirebaseInitializer.AfterAssembliesLoaded,

        // Ads and consent
        AdMobUmpConsent.Load,

        // Accounts
        OlvarConfig.AfterAssembliesLoaded,
        TessalineConfig.AfterAssembliesLoaded,
        PekkoConfig.AfterAssembliesLoaded,
        OlvarHelper.AfterAssembliesLoaded,
        TessalineHelper.Init,
        PekkoHelper.AfterAssembliesLoaded,
    ];

    static Action[] BeforeSplashScreen =>
    [
        // Foundation
        Debugger.OnRuntimeMethodLoad,

        // Analytics
        BootTimeLogger.RegisterEvent,
    ];

    static Action[] BeforeSceneLoad =>
    [
        // Foundation
        ApplicationEventHelper.Initialize,
        DefaultSimpleJsonSerializer.Initialize,

        // Composition root
        RuntimeGeneratedInitializer.BeforeSceneLoad,

        // Presentation
        FontAssetCacheHelper.InitializeOnLoad,
        Presentation.Scene.WatchFirstEngineScene,

        // Platform
        CrashlyticsInitializer.InitCrashlytics,
        PublisherTransfer.Init,
        FirebaseInitializer.BeforeSceneLoad,
        FacebookInitializer.BeforeSceneLoad,
        ControlCenter.BeforeSceneLoad,

        // Ads and consent
        AdMobMediationHelper.Register,
        AdSettingSender.BeforeSceneLoad,

        // Analytics
        AnalyticsManager.BindEvents,
        ActionEventManager.BeforeSceneLoad,
        AppsFlyerAdRevenueInitializer.BeforeSceneLoad,

        // Accounts
        InitializeGooglePlayGames.BeforeSceneLoad,
        OlvarHelper.Init,

        // Developer tools
        CheatPadManager.CreateCheatPadManager,
        EnvironmentArgumentHelper.StartApplication,
    ];

    static Action[] AfterSceneLoad =>
    [
        RuntimeGeneratedInitializer.AfterSceneLoad,

        // Analytics
        PerformanceInfoLogger.Initialize,
        BackupHandler.AfterSceneLoad,
    ];

    public void Prepare()
    {
        LocalServices.Install();
        if (PreloadsArt)
        {
            ArtPreloader.Begin();
            CodeWarmer.Begin();
            Puzzle.DataContainer<Data.Root>.LoadBinaryAhead();
        }

        DefineContent();
    }

    public IEnumerable<Action> Hooks(LoadPhase phase) => phase switch
    {
        LoadPhase.SubsystemRegistration => SubsystemRegistration,
        LoadPhase.AfterAssembliesLoaded => AfterAssembliesLoaded,
        LoadPhase.BeforeSplashScreen => BeforeSplashScreen,
        LoadPhase.BeforeSceneLoad => BeforeSceneLoad,
        LoadPhase.AfterSceneLoad => AfterSceneLoad,
        _ => [],
    };

    static void DefineContent()
    {
        // Puzzle
        PoolSetting.Define();
        PlayScene.Define();

        // Foundation
        FoundationAssets.Define();

        // Presentation
        DirectorAssets.Define();

        // Shell
        StartScenes.Define();

        // Ads and consent
        ConsentAssets.Define();

        // Analytics
        Content.DefineTemplate(AppsFlyerManager.TemplatePath, () => new AppsFlyerObjectScript().On("Attribution"));

        // Developer tools
        CheatPadAssets.Define();
    }
}
