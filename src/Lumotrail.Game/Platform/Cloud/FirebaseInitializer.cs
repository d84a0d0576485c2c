/*
 * Decides once per start whether the cloud SDK is usable. BeforeSceneLoad has to run before
 * Platform.InitBAAS is raised, since it hooks up Init, which leads through DelayInit to
 * OnSuccessInitialize or OnFailInitialize. Both call FinishCheck, which sets the flags and
 * releases the waiting work. Until then RunOrQueue collects actions in three delegate fields;
 * afterwards it runs them at once on the caller's thread, or drops those that need a success the
 * check did not have.
 */
using Lumotrail.Services;
using Lumotrail.Services.Cloud;
using Orvane;
using VexPlatform;
using VexPlatform.Core;
using VexPlatform.Diagnostics;

namespace Lumotrail.PlatformCore;

/// <summary>Checks whether the cloud SDK can be used, and holds back the work that needs it until that is known.</summary>
public static partial class FirebaseInitializer
{
    const int StartDelayFrames = 5;

    /// <summary>
    /// Guards the queues and both flags together. Without it an action could join a queue just
    /// after FinishCheck had emptied it, and would never run.
    /// </summary>
    static readonly Lock Gate = new();
    static Action? SetConsentAfterInit, SetUserPropertyAfterInit, OnFinishInitialize;

    /// <summary>True once the check has ended, however it did.</summary>
    public static bool FinishedCheckFirebase { get; private set; }

    /// <summary>True once the check has succeeded.</summary>
    public static bool CheckAndFixedFirebase { get; private set; }

    public static FirebaseType Type { get; private set; }

    public static void BeforeSceneLoad()
    {
        var name = FirebaseHelper.ImplementationType;
        // A name that cannot be parsed leaves the type at Mock, the enum's first member, and
        // SendDeviceTokenDaily then does nothing.
        var isKnown = Enum.TryParse(name, ignoreCase: true, out FirebaseType type);
        Debugger.Assert(isKnown, $"FirebaseInitializer. {name}를 FirebaseType으로 파싱이 실패했습니다.");
        Type = type;

        Platform.InitBAAS += Init;
        Platform.OnShowPushPermission += RegisterForPush;
    }

    /// <summary>Runs the action now or at the end of the check, and only if that succeeds. Safe on any thread.</summary>
    public static void InvokeWithInitSafety(Action? action) => RunOrQueue(ref OnFinishInitialize, action);

    /// <inheritdoc cref="InvokeWithInitSafety"/>
    public static void SetUserPropertyWithInitSafety(string key, string value) => RunOrQueue(ref SetUserPropertyAfterInit, () =>
    {
        Debugger.Verbose($"FirebaseInitializer.SetUserPropertyWithInitSafety::key: {key}, value: {value}");
        LocalServices.Analytics.SetUserProperty(key, value);
    });

    static void Init() => DelayInit().Forget();

    static async Task DelayInit()
    {
        await Frames.Next(StartDelayFrames);
        var needsCheck = ApplicationUtil.IsGoogleStore || ApplicationUtil.IsAmazonStore;
        // The Apple store counts as usable without a check, and a store that is none of the three
        // counts as failed.
        if (needsCheck ? await Check() : ApplicationUtil.IsAppleStore)
            OnSuccessInitialize();
        else
            OnFailInitialize();
        Debugger.Verbose("vexplatform.firebase :: Init End");
    }

    static async Task<bool> Check()
    {
        // Declared outside the try so that the handler can tell a call that threw at once, where
        // it is still null, from a task that failed later.
        Task<DependencyStatus>? check = null;
        try
        {
            check = LocalServices.Cloud.CheckAndFixDependenciesAsync();
            return await check == DependencyStatus.Available;
        }
        catch (Exception failure)
        {
            if (check is null)
                Debugger.Verbose($"Firebase Initialize Exception: {failure}");
            else if (failure is not InvalidOperationException)
                Debugger.Verbose($"Firebase Initialize Exception(not invalid): {failure}");
            return false;
        }
    }

    static void OnSuccessInitialize()
    {
        Debugger.Verbose("FirebaseInitializer.OnSuccessInitialize::");
        // Comes before FinishCheck, so that the collection setting is in place when the queued
        // analytics work is released.
        if (Platform.IsNeedTargetingAdsAgree())
            CollectOnlyWithConsent();

        if (StoreHasPush && Platform.AutoPushPermission)
        {
            RegisterForPush();
            SendDeviceTokenDaily();
        }

        FinishCheck(isUsable: true);
    }

    static void OnFailInitialize()
    {
        Debugger.Verbose("FirebaseInitializer.OnFailInitialize::");
        FinishCheck(isUsable: false);
        SendDeviceTokenDaily();
    }

    static void FinishCheck(bool isUsable)
    {
        Action? queued;
        lock (Gate)
        {
            (CheckAndFixedFirebase, FinishedCheckFirebase) = (isUsable, true);
            // Delegates run in the order they are added: consent, user id, user properties, then
            // the rest. After a failure only the consent work is kept.
            queued = isUsable ? SetConsentAfterInit + SetUserId + SetUserPropertyAfterInit + OnFinishInitialize : SetConsentAfterInit;
            (SetConsentAfterInit, SetUserPropertyAfterInit, OnFinishInitialize) = (null, null, null);
        }

        // Runs outside the lock, so a slow action does not hold up other threads, and one by one,
        // so each goes through Log.Guard separately. A null queue yields nothing.
        foreach (var action in Delegate.EnumerateInvocationList(queued))
            Log.Guard(action);
    }

    static void SetUserId() => LocalServices.Analytics.SetUserId(Profile.VID);

    static void RunOrQueue(ref Action? queue, Action? action, bool needsSuccess = true)
    {
        lock (Gate)
        {
            if (!FinishedCheckFirebase)
            {
                queue += action;
                return;
            }
        }

        if (CheckAndFixedFirebase || !needsSuccess)
            action?.Invoke();
    }
}
