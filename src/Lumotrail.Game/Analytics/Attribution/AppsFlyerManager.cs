/*
 * Ties the attribution client's life to the player's consent. The constructor subscribes to
 * consent changes, push tokens and the client's own announcement; Initialize waits a frame and,
 * with consent, builds the client's scene object and publishes Instance. AnnounceInitialized later
 * raises OnAfterInitialize, on which the retention log here and the ad-revenue connector depend.
 * Consent changes reach the client through Instance, so they pass without effect while it is null.
 */
using Lumotrail.PlatformCore;
using Lumotrail.Services;
using Orvane;
using VexModule.Wirret;
using VexPlatform.AnalyticsBase;
using VexPlatform.Core;
using VexPlatform.Diagnostics;

namespace Lumotrail.Analytics;

/// <summary>Starts the attribution client when the player allows it, and stops it when they no longer do.</summary>
[SendInterface(typeof(IModuleContext))]
public sealed class AppsFlyerManager : IModuleContext
{
    public const string TemplatePath = "AppsFlyerObject";

    static readonly int[] RetentionDays = [1, 2, 3, 7, 14, 28];

    SceneObject? appsFlyerObject;

    /// <summary>
    /// Construct this once: the handlers go onto static events and are not removed here, so a
    /// second instance would log retention twice.
    /// </summary>
    public AppsFlyerManager()
    {
        OnAfterInitialize += LogAFRetentionEvent;
        Platform.OnChangeConsentAgree += static (_, isAgreed) => Instance?.TrackingONOFF(turnOff: !isAgreed);
        FirebaseInitializer.OnTokenReceived += static (_, token) => LocalServices.Attribution.UpdateUninstallToken(token);
    }

    /// <summary>Raised between the client's initialisation and its start.</summary>
    public static event Action? OnAfterInitialize;

    /// <summary>Null until the client has been started.</summary>
    public static AppsFlyerManager? Instance { get; private set; }

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Apple and Windows stores identify the app by its store key, the others by its bundle name. A
    /// missing entry gives an empty string.
    /// </summary>
    public static string GetAppId(ConfigurationTable table) =>
        (table.storeType is PlatformContext.StoreType.AppleStore or PlatformContext.StoreType.WindowsStore
            ? table.storekey
            : table.bundle) ?? "";

    public void Initialize() => StartAsync().Forget();

    public void TrackingONOFF(bool turnOff)
    {
        if (turnOff)
        {
            Debugger.Verbose("AppsFlyer off");
            LocalServices.Attribution.Stop(true);
            return;
        }

        if (!IsInitialized)
            Initialize();
        Debugger.Verbose("AppsFlyer on");
    }

    /// <summary>
    /// An event can be raised only by the class that declares it, so other code announces the
    /// initialisation through this method.
    /// </summary>
    internal static void AnnounceInitialized() => OnAfterInitialize?.Invoke();

    static void LogAFRetentionEvent()
    {
        // Days counts whole days: 3 days and 5 hours after the install give 3, which logs "af_d3"
        // and "d3", while day 4 logs no event.
        var days = (Clock.Now - Profile.InstallTime).Days;
        Debugger.Verbose($"AnalyticsHelper dx sent{days}");
        if (!RetentionDays.Contains(days))
            return;

        AnalyticsHelper.LogEvent($"af_d{days}", ANALYTICS_TYPE.APPSFLYER, new EventParameters().Add($"af_d{days}", "1"));
        AnalyticsHelper.LogEvent($"d{days}", "1");
    }

    async Task StartAsync()
    {
        await Frames.Next();
        Debugger.Verbose("vexplatform.appsflyer :: AppsFlyerManager Start Start");
        // Both conditions are read after the frame's wait. If Initialize is called twice within a
        // frame, the second run finds IsInitialized set and does nothing more.
        if (AnalyticsManager.HasConsent && !IsInitialized)
        {
            InitializeInternal();
            AnalyticsHelper.SetUserProperty("af_id", LocalServices.Attribution.InstallId);
            Debugger.Verbose($"AppsFlyerId : {LocalServices.Attribution.InstallId}");
        }

        Debugger.Verbose("vexplatform.appsflyer :: AppsFlyerManager Start End");
    }

    void InitializeInternal()
    {
        Debugger.Verbose("AppsFlyer::Initialize()");
        Instance = this;
        appsFlyerObject ??= CreateAppsFlyerObject();
        IsInitialized = true;
    }

    static SceneObject? CreateAppsFlyerObject()
    {
        Debugger.Verbose("AppsFlyer::CreateAppsFlyerObject()");
        // A missing template and a template without the script end the same way, with a logged
        // error and null.
        if (Content.Load<Template>(TemplatePath)?.Build() is not { } host || host.Get<AppsFlyerObjectScript>() is not { } script)
        {
            Debugger.Error($"The template {TemplatePath} is missing.");
            return null;
        }

        var table = PlatformContext.ConfigurationTable;
        (script.devKey, script.appID, script.getConversionData) = (table.appsflyer_appid ?? "", GetAppId(table), true);
        // Keeping the host lets it outlast a change of scene.
        return World.Keep(host);
    }
}
