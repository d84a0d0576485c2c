using Lumotrail.Services;
using Lumotrail.Services.Cloud;
using Orvane;
using VexPlatform.Core;
using VexPlatform.Diagnostics;

/// <summary>Checks whether the cloud SDK can be used, and holds back the work that needs it until that is known.</summary>
public static partial class FirebaseInitializer
{
    const int StartDelayFrames = 5;

    static readonly Lock Gate = new();
    static Action? SetUserPropertyAfterInit, OnFinishInitialize;

    /// <summary>A push token has become known.</summary>
    public static event Action<object?, string>? OnTokenReceived;

    /// <summary>True once the check has ended, however it did.</summary>
    public static bool FinishedCheckFirebase { get; private set; }

    /// <summary>True once the check has succeeded.</summary>
    public static bool CheckAndFixedFirebase { get; private set; }

    public static string? FirebaseDeviceToken { get; private set; }

    public static void BeforeSceneLoad() => Platform.InitBAAS += Init;

    /// <summary>Runs the action now or at the end of the check, and only if that succeeds. Safe on any thread.</summary>
    public static void InvokeWithInitSafety(Action? action) => RunOrQueue(ref OnFinishInitialize, action);

    public static void SetUserPropertyWithInitSafety(string key, string value) => RunOrQueue(ref SetUserPropertyAfterInit, () =>
    {
        Debugger.Verbose($"FirebaseInitializer.SetUserPropertyWithInitSafety::key: {key}, value: {value}");
        LocalServices.Analytics.SetUserProperty(key, value);
    });

    public static void OnFIRTokenReceived(object? sender, string token)
    {
        Debugger.Verbose("FirebaseInitializer.OnFIRTokenReceived::devicetoken:");
        FirebaseDeviceToken = token;
        OnTokenReceived?.Invoke(sender, token);
    }

    static void Init() => DelayInit().Forget();

    static async Task DelayInit()
    {
        await Frames.Next(StartDelayFrames);
        var isUsable = ApplicationUtil.IsGoogleStore || ApplicationUtil.IsAmazonStore ? await Check() : ApplicationUtil.IsAppleStore;
        if (isUsable)
            OnSuccessInitialize();
        else
            OnFailInitialize();
        Debugger.Verbose("vexplatform.firebase :: Init End");
    }

    static async Task<bool> Check()
    {
        try
        {
            return await LocalServices.Cloud.CheckAndFixDependenciesAsync() == DependencyStatus.Available;
        }
        catch (ServiceException failure)
        {
            Debugger.Verbose($"Firebase Initialize Exception(not invalid): {failure}");
            return false;
        }
    }

    static void OnSuccessInitialize()
    {
        Debugger.Verbose("FirebaseInitializer.OnSuccessInitialize::");
        if (Platform.IsNeedTargetingAdsAgree())
        {
            LocalServices.Analytics.SetAnalyticsCollectionEnabled(Platform.IsTOSAgreed);
            Platform.OnChangeConsentAgree += static (_, isAgreed) => LocalServices.Analytics.SetAnalyticsCollectionEnabled(isAgreed);
        }

        LocalServices.Analytics.SetUserId(Profile.VID);
        FinishCheck(isUsable: true);
    }

    static void OnFailInitialize()
    {
        Debugger.Verbose("FirebaseInitializer.OnFailInitialize::");
        FinishCheck(isUsable: false);
    }

    static void FinishCheck(bool isUsable)
    {
        Action? queued;
        lock (Gate)
        {
            (CheckAndFixedFirebase, FinishedCheckFirebase) = (isUsable, true);
            queued = isUsable ? SetUserPropertyAfterInit + OnFinishInitialize : null;
            (SetUserPropertyAfterInit, OnFinishInitialize) = (null, null);
        }

        foreach (var action in Delegate.EnumerateInvocationList(queued))
            Log.Guard(action);
    }

    static void RunOrQueue(ref Action? queue, Action? action)
    {
        lock (Gate)
        {
            if (!FinishedCheckFirebase)
            {
                queue += action;
                return;
            }
        }

        if (CheckAndFixedFirebase)
            action?.Invoke();
    }
}
