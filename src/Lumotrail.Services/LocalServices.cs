using System.Reflection;
using System.Text.Json.Serialization;
using Lumotrail.Services.Ads;
using Lumotrail.Services.Attribution;
using Lumotrail.Services.Cloud;
using Lumotrail.Services.Consent;
using Lumotrail.Services.Device;
using Lumotrail.Services.Extension;
using Lumotrail.Services.Games;
using Lumotrail.Services.HelpDesk;
using Lumotrail.Services.Notifications;
using Lumotrail.Services.Rooms;
using Lumotrail.Services.SignIn;
using Lumotrail.Services.Social;
using Lumotrail.Services.Store;

namespace Lumotrail.Services;

/// <summary>What a phone and outside SDKs would supply, each done on this computer. A new service is one more property.</summary>
public static class LocalServices
{
    static LocalServices() => JsonFormat.Prefer(SettingsJson.Default);

    // The phone
    public static IDevice Device => field ??= new LocalDevice(Settings.Section<DeviceSettings>("device"));

    public static IAlerts Alerts => field ??= new LocalAlerts();

    public static INotifications Notifications => field ??= new LocalNotifications(Device);

    public static IShareSheet ShareSheet => field ??= new LocalShareSheet();

    public static IDeviceBridge Bridge => field ??= new LocalDeviceBridge(Device);

    public static INativeExtension Extension => Settings.Section<LocalNativeExtension>("nativeExtension");

    // The studio's servers
    public static BackendSettings Backends => Settings.Section<BackendSettings>("backends");

    // The cloud SDK
    public static ICloudApp Cloud => field ??= new LocalCloudApp(Settings.Section<CloudSettings>("cloud"));

    public static IAnalyticsClient Analytics => field ??= new LocalAnalyticsClient();

    public static IRemoteConfig RemoteConfig => field ??= new LocalRemoteConfig(Settings.Section<RemoteConfigSettings>("remoteConfig"));

    public static IMessaging Messaging => field ??= new LocalMessaging(Settings.Section<MessagingSettings>("messaging"));

    public static ICrashReports Crashes => field ??= new LocalCrashReports();

    // The help desk
    public static IHelpDesk HelpDesk => field ??= new LocalHelpDesk();

    // The store
    public static IAppStore AppStore => field ??= new LocalAppStore(Device);

    public static IAppUpdateService AppUpdates => field ??= new LocalAppUpdateService(Settings.Section<AppUpdateSettings>("appUpdate"));

    // Ads
    public static IAdNetwork Ads => field ??= new LocalAdNetwork(Settings.Section<AdNetworkSettings>("ads"));

    // Consent
    public static IConsentSdk Consent => field ??= new LocalConsentSdk(Settings.Section<ConsentSettings>("consent"), Device);

    public static ITrackingPlugin Tracking => field ??= new UnsupportedTrackingPlugin(Device);

    // Attribution
    public static IAttributionClient Attribution => field ??= new LocalAttributionClient(Settings.Section<AttributionSettings>("attribution"));

    // Accounts
    public static IGamesService Games => field ??= new LocalGamesService(Settings.Section<GamesSettings>("games"), Device);

    public static ISignInPlugin SignIn => field ??= new LocalSignInPlugin(Settings.Section<SignInSettings>("signIn"));

    public static IProtectedStorage ProtectedStorage => field ??= new LocalProtectedStorage();

    // The social network
    public static ISocialSdk Social => field ??= new LocalSocialSdk(Settings.Section<SocialSettings>("social"));

    // Other players
    public static IRoomService Rooms =>
        field ??= new LocalRoomService(Settings.Section<RoomSettings>("rooms"), Settings.Section<GamesSettings>("games"));

    /// <summary>Makes every service, so that each exists before a second thread asks for it.</summary>
    /// <exception cref="StartupException">A setting has a value that it cannot take.</exception>
    public static void Install()
    {
        Answers.Open();
        foreach (var service in typeof(LocalServices).GetProperties())
            service.GetValue(null, BindingFlags.DoNotWrapExceptions, binder: null, index: null, culture: null);
    }
}

/// <summary>The sections of the settings, read at every start without reflection.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(DeviceSettings))]
[JsonSerializable(typeof(LocalNativeExtension))]
[JsonSerializable(typeof(BackendSettings))]
[JsonSerializable(typeof(CloudSettings))]
[JsonSerializable(typeof(RemoteConfigSettings))]
[JsonSerializable(typeof(MessagingSettings))]
[JsonSerializable(typeof(AppUpdateSettings))]
[JsonSerializable(typeof(AdNetworkSettings))]
[JsonSerializable(typeof(ConsentSettings))]
[JsonSerializable(typeof(AttributionSettings))]
[JsonSerializable(typeof(GamesSettings))]
[JsonSerializable(typeof(SignInSettings))]
[JsonSerializable(typeof(SocialSettings))]
[JsonSerializable(typeof(RoomSettings))]
sealed partial class SettingsJson : JsonSerializerContext;
