/*
 * Holds the one instance of each local service and makes it when its property is first read. A
 * service that needs settings gets them through Section, which finds the section's name by the
 * type of its record in SettingsSections. Install opens Answers and then reads every public
 * property, so that all services exist once it returns. SettingsJson supplies the serialization
 * code for the same records.
 */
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
    /// <summary>
    /// Runs before the first use of any member here, so the generated serializers are preferred by
    /// the time that Section reads its first settings. A new section needs a row in
    /// SettingsSections, and an attribute on SettingsJson if it is to be read without reflection.
    /// </summary>
    static LocalServices() => JsonFormat.Prefer(SettingsJson.Default);

    /// <summary>The sections of the settings that the services read, by name, with the record that each is read as.</summary>
    public static IReadOnlyDictionary<string, Type> SettingsSections { get; } = new Dictionary<string, Type>
    {
        ["device"] = typeof(DeviceSettings),
        ["nativeExtension"] = typeof(LocalNativeExtension),
        ["backends"] = typeof(BackendSettings),
        ["cloud"] = typeof(CloudSettings),
        ["remoteConfig"] = typeof(RemoteConfigSettings),
        ["messaging"] = typeof(MessagingSettings),
        ["appUpdate"] = typeof(AppUpdateSettings),
        ["ads"] = typeof(AdNetworkSettings),
        ["consent"] = typeof(ConsentSettings),
        ["attribution"] = typeof(AttributionSettings),
        ["games"] = typeof(GamesSettings),
        ["signIn"] = typeof(SignInSettings),
        ["social"] = typeof(SocialSettings),
        ["rooms"] = typeof(RoomSettings),
    };

    // The phone
    public static IDevice Device => field ??= new LocalDevice(Section<DeviceSettings>());

    public static IAlerts Alerts => field ??= new LocalAlerts();

    /// <summary>
    /// Reading Device here makes it if it does not exist yet, so the properties may be read in any
    /// order, and the services that take a device share one. Two services must not need each other
    /// in this way: their getters would call one another without end.
    /// </summary>
    public static INotifications Notifications => field ??= new LocalNotifications(Device);

    public static IShareSheet ShareSheet => field ??= new LocalShareSheet();

    public static IDeviceBridge Bridge => field ??= new LocalDeviceBridge(Device);

    /// <summary>
    /// The settings record is itself the service, so the value of Starts in the section is what
    /// Init returns.
    /// </summary>
    public static INativeExtension Extension => field ??= Section<LocalNativeExtension>();

    // The studio's servers
    public static BackendSettings Backends => field ??= Section<BackendSettings>();

    // The cloud SDK
    public static ICloudApp Cloud => field ??= new LocalCloudApp(Section<CloudSettings>());

    /// <summary>
    /// Takes no settings, and so has no row in SettingsSections; the same goes for the other
    /// services that are made without a Section call.
    /// </summary>
    public static IAnalyticsClient Analytics => field ??= new LocalAnalyticsClient();

    public static IRemoteConfig RemoteConfig => field ??= new LocalRemoteConfig(Section<RemoteConfigSettings>());

    public static IMessaging Messaging => field ??= new LocalMessaging(Section<MessagingSettings>());

    public static ICrashReports Crashes => field ??= new LocalCrashReports();

    // The help desk
    public static IHelpDesk HelpDesk => field ??= new LocalHelpDesk();

    // The store
    public static IAppStore AppStore => field ??= new LocalAppStore(Device);

    public static IAppUpdateService AppUpdates => field ??= new LocalAppUpdateService(Section<AppUpdateSettings>());

    // Ads
    public static IAdNetwork Ads => field ??= new LocalAdNetwork(Section<AdNetworkSettings>());

    // Consent
    public static IConsentSdk Consent => field ??= new LocalConsentSdk(Section<ConsentSettings>(), Device);

    public static ITrackingPlugin Tracking => field ??= new UnsupportedTrackingPlugin(Device);

    // Attribution
    public static IAttributionClient Attribution => field ??= new LocalAttributionClient(Section<AttributionSettings>());

    // Accounts
    public static IGamesService Games => field ??= new LocalGamesService(Section<GamesSettings>(), Device);

    public static ISignInPlugin SignIn => field ??= new LocalSignInPlugin(Section<SignInSettings>());

    public static IProtectedStorage ProtectedStorage => field ??= new LocalProtectedStorage();

    // The social network
    public static ISocialSdk Social => field ??= new LocalSocialSdk(Section<SocialSettings>());

    // Other players
    public static IRoomService Rooms =>
        field ??= new LocalRoomService(Section<RoomSettings>(), Section<GamesSettings>());

    /// <summary>
    /// Looks the name up by type: GamesSettings gives "games". Single throws when a type has no row
    /// or more than one, so two sections cannot share a record type.
    /// </summary>
    static T Section<T>() where T : class, new() => Settings.Section<T>(SettingsSections.Single(static section => section.Value == typeof(T)).Key);

    /// <summary>Makes every service, so that each exists before a second thread asks for it.</summary>
    /// <exception cref="StartupException">A setting has a value that it cannot take.</exception>
    public static void Install()
    {
        // Comes before the loop, so that Answers is open by the time the services are made.
        Answers.Open();
        // GetProperties finds the public properties only, so a service must be a public one to be
        // made here. Reflection promises no order, which does no harm, as each getter makes what
        // it depends on. SettingsSections is read along with the rest, to no effect. Without
        // DoNotWrapExceptions, a StartupException from a getter would arrive inside a
        // TargetInvocationException, and a caller that catches the former would miss it.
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
