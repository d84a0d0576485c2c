/*
 * Registers the install for push messages and passes tokens and messages on to the game's
 * listeners. RegisterForPush runs after a successful cloud check or when the platform asks for the
 * push permission. Tokens come by two ways, the SDK's own event and the daily FetchToken, and both
 * end in DeliverToken. That stores the date which WasTokenDeliveredToday reads to decide whether
 * another fetch is due.
 */
using Lumotrail.Foundation;
using Lumotrail.Services;
using Lumotrail.Services.Cloud;
using Orvane;
using VexPlatform;
using VexPlatform.Core;
using VexPlatform.Diagnostics;

namespace Lumotrail.PlatformCore;

public static partial class FirebaseInitializer
{
    public const string REGISTERED_FBM_TOKEN = "registered_fbm_token";
    public const string DEVICE_TOKEN_SENDDATE = "firebase_devicetoken_senddate";

    const string AskedForPermissionKey = "checked_noti_permission";
    const string NotificationPermission = "android.permission.POST_NOTIFICATIONS";
    const int LastApiLevelWithoutPermission = 32;
    const string Daily = "FirebaseInitializer.SendDeviceTokenDaily";

    /// <summary>A push token has become known. Raised on the main thread.</summary>
    public static event Action<object?, string>? OnTokenReceived;

    /// <summary>A push message has arrived. Raised on the main thread.</summary>
    public static event Action<object?, FirebaseMessageArgs>? OnMessageReceived;

    /// <summary>The last token that the SDK has reported by itself.</summary>
    public static string? FirebaseDeviceToken { get; private set; }

    static bool StoreHasPush => ApplicationUtil.IsGoogleStore || ApplicationUtil.IsAppleStore;

    public static void OnFIRTokenReceived(object? sender, string token) => TaskManager.ExecuteOnMainThread(() =>
    {
        Debugger.Verbose("FirebaseInitializer.OnFIRTokenReceived::devicetoken:");
        // Set ahead of the delivery, so that listeners can already read the new token here.
        FirebaseDeviceToken = token;
        DeliverToken(sender, token);
    });

    static void OnFIRMessageReceived(object? sender, PushMessage message) => TaskManager.ExecuteOnMainThread(() =>
    {
        Debugger.Verbose("FirebaseInitializer.OnFIRMessageReceived::");
        OnMessageReceived?.Invoke(sender, new(message));
    });

    static void RegisterForPush()
    {
        if (!StoreHasPush)
            return;

        // A second registration must not make every message arrive twice.
        var messaging = LocalServices.Messaging;
        messaging.TokenReceived -= OnFIRTokenReceived;
        messaging.TokenReceived += OnFIRTokenReceived;
        messaging.MessageReceived -= OnFIRMessageReceived;
        messaging.MessageReceived += OnFIRMessageReceived;

        if (ApplicationUtil.IsGoogleStore)
            AskOnceForPermission();

        // The mark is stored at the first registration, so later ones leave the SDK's setting
        // alone.
        if (!Preferences.Has(REGISTERED_FBM_TOKEN))
        {
            Preferences.SetInt(REGISTERED_FBM_TOKEN, 1);
            Preferences.Save();
            messaging.TokenRegistrationOnInitEnabled = true;
        }
    }

    static void AskOnceForPermission()
    {
        // Level 32 returns here and level 33 goes on to ask, unless the permission is held or was
        // asked for before.
        if (LocalServices.Device.HasPermission(NotificationPermission)
            || Preferences.Has(AskedForPermissionKey)
            || NativeInterface.GetAndroidAPILevel() <= LastApiLevelWithoutPermission)
            return;

        LocalServices.Device.RequestPermission(NotificationPermission);
        Preferences.SetInt(AskedForPermissionKey, 1);
    }

    static void SendDeviceTokenDaily()
    {
        if (Type == FirebaseType.Mock || ApplicationUtil.IsAmazonStore)
            return;

        try
        {
            if (!WasTokenDeliveredToday())
                FetchToken().Forget();
        }
        catch (FormatException failure)
        {
            // FetchToken is async and keeps its exceptions in its task, so this catches only what
            // the check of the stored date throws.
            Debugger.Error($"{Daily} failed {failure}");
        }
    }

    static bool WasTokenDeliveredToday()
    {
        if (!Preferences.Has(DEVICE_TOKEN_SENDDATE))
            return false;

        var sendDate = PrefsUtil.GetDateTime(DEVICE_TOKEN_SENDDATE);
        Debugger.Verbose($"{Daily}: senddate: {sendDate}");
        // Whole days are compared: a date stored today gives 0 and skips the fetch, while
        // yesterday's gives 1 and starts one.
        return (Clock.Now.Date - sendDate).Days == 0;
    }

    static async Task FetchToken()
    {
        Debugger.Verbose($"{Daily}: GetTokenAsync");
        var fetch = LocalServices.Messaging.GetTokenAsync();
        // WhenAny does not throw when the fetch fails, which lets the code below log the failure
        // from the task.
        await Task.WhenAny(fetch);
        Debugger.Verbose($"{Daily}: GetTokenAsync complete");

        if (!fetch.IsCompletedSuccessfully)
            Debugger.Error($"{Daily}.GetTokenAsync failed {fetch.Exception}");
        else if (await fetch is { Length: > 0 } token)
            DeliverToken(sender: null, token);
        else
            Debugger.Error($"{Daily}.GetTokenAsync failed result null");
    }

    static void DeliverToken(object? sender, string token)
    {
        OnTokenReceived?.Invoke(sender, token);
        // Stored after the listeners have run, so if one throws, the date stays as it was and a
        // later call tries again.
        PrefsUtil.SetDateTime(DEVICE_TOKEN_SENDDATE, Clock.Now.Date);
    }
}
