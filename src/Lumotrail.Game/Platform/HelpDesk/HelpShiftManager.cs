using Lumotrail.PlatformCore;
using Lumotrail.Services;
using Lumotrail.Services.HelpDesk;
using Orvane;
using VexModule.Wirret;
using VexPlatform.Core;
using VexPlatform.Diagnostics;

namespace VexPlatform.HelpHelpshift;

/// <summary>Fills the slots of <see cref="Help"/> with the help desk's screens, and tells those who the player is.</summary>
[SendInterface(typeof(IModuleContext))]
public sealed class HelpShiftManager : IModuleContext
{
    static Action? SetCustomMetaDataAfterInit;

    readonly Dictionary<string, string> customMetaData = [];
    IHelpDesk? helpshiftSdk;
    string? receivedToken;

    public HelpShiftManager()
    {
        FirebaseInitializer.OnTokenReceived += OnTokenReceived;
        FirebaseInitializer.OnMessageReceived += OnMessageReceived;
        HSEventsListener.OnUnreadMessageCountReceived += OnUnreadMessageCountReceived;
        Help.OnShowHelp = static () => Instance?.ShowHelp();
        Help.OnShowContact = static () => Instance?.ShowContact();
        Help.OnSetCustomMetaData = SetCustomMetaDataWithInitSafety;
    }

    /// <summary>Null until the platform has started it.</summary>
    public static HelpShiftManager? Instance { get; private set; }

    public string UnreadMessageCount { get; private set; } = "0";

    public static void SetCustomMetaDataWithInitSafety(string metaKey, string metaValue)
    {
        if (Instance is null)
            SetCustomMetaDataAfterInit += () => Instance?.SetCustomMetaData(metaKey, metaValue);
        else
            Instance.SetCustomMetaData(metaKey, metaValue);
    }

    public void Initialize()
    {
        Debugger.Verbose("vexplatform.helpshift :: Init Start");
        Instance = this;
        Interlocked.Exchange(ref SetCustomMetaDataAfterInit, null)?.Invoke();

        if (ApplicationUtil.IsRuntimeAndroid || ApplicationUtil.IsRuntimeIOS)
            Install(LocalServices.HelpDesk);
        else
            Debugger.Error("vexplatform.helpshift :: helpshiftSdk is not initialized");
        Debugger.Verbose("vexplatform.helpshift :: Init End");
    }

    public void SetCustomMetaData(string metaKey, string metaValue)
    {
        Debugger.Verbose($"{(customMetaData.ContainsKey(metaKey) ? "edit" : "add")} {metaKey}'s Value -> {metaValue}");
        customMetaData[metaKey] = metaValue;
    }

    public void ShowHelp()
    {
        var config = PrepareScreen();
        helpshiftSdk?.ShowFAQs(config);
    }

    public void ShowContact()
    {
        var config = PrepareScreen();
        helpshiftSdk?.ShowConversation(config);
    }

    /// <summary>A token that comes before the SDK is installed is kept until then.</summary>
    public void RegisterToken(string token)
    {
        if (helpshiftSdk is null)
            receivedToken = token;
        else
            helpshiftSdk.RegisterPushToken(token);
    }

    public Dictionary<string, object> CreateConfigMap()
    {
        SetCustomMetaData("vid", Profile.VID);
        SetCustomMetaData("agreed_ad_targeting_time", Platform.GetTargetingAdsAgreedTime());
        return new() { [IHelpDesk.MetadataKey] = customMetaData };
    }

    void Install(IHelpDesk sdk)
    {
        var table = PlatformContext.ConfigurationTable;
        helpshiftSdk = sdk;
        sdk.Install(table.helpshift_appid, table.helpshift_domain, new Dictionary<string, object> { ["enableLogging"] = "YES" });
        if (!string.IsNullOrWhiteSpace(receivedToken))
            RegisterToken(receivedToken);
        sdk.RequestUnreadMessageCount(fromServer: true);
    }

    Dictionary<string, object> PrepareScreen()
    {
        Platform.SetRecoverPoint("helpshift");
        return CreateConfigMap();
    }

    void OnTokenReceived(object? sender, string token) => RegisterToken(token);

    void OnMessageReceived(object? sender, FirebaseMessageArgs e)
    {
        if (e.Data.GetValueOrDefault("origin") == "helpshift")
            helpshiftSdk?.HandlePushNotification(e.Data.ToDictionary(pair => pair.Key, object (pair) => pair.Value));
    }

    void OnUnreadMessageCountReceived(string count) => UnreadMessageCount = count;
}
