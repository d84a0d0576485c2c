/*
 * Runs the platform's start-up as a fixed list of steps, each given an equal share of the caller's
 * progress. Stored consent goes out to listeners first, then the backends are told to start, then
 * modules, the profile and the completion handlers follow. Both kinds of awaited event go through
 * RunHandlers, which lets AsyncUtility.RunActions give up frames between handlers. InitConsent and
 * InvokeOnCompleteInitialize raise the same events without that pacing or any progress.
 */
using System.Globalization;
using VexPlatform.Diagnostics;

namespace Orvane;

public static partial class Platform
{
    public delegate void InitBAASEvent();

    public delegate Task OnCompleteInitializeEvent(IProgress<float>? progress);

    /// <summary>The moment of start-up at which the backends are to start.</summary>
    public static event InitBAASEvent? InitBAAS;

    /// <summary>The last step of start-up. Its handlers are awaited one after another.</summary>
    public static event OnCompleteInitializeEvent? OnCompleteInitialize;

    public static bool IsInitialized { get; private set; }

    /// <summary>Brings the platform up, step by step. What a step throws ends the start-up.</summary>
    public static async Task InitAsync(IProgress<float>? progress = null)
    {
        // The order matters: consent listeners hear the stored state before InitBAAS is raised,
        // and PlatformContext.Instance, set by a module, is still null in the steps before
        // Module.InitAsync.
        Func<IProgress<float>?, Task>[] steps =
        [
            PreventInvalidCalendarException,
            InitConsentAsync,
            InvokeInitBass,
            Module.InitAsync,
            Profile.Init,
            InvokeOnCompleteInitializeAsync,
        ];

        await AsyncUtility.RunActions(nameof(InitAsync), steps.Length, i =>
        {
            Debugger.Verbose($"RunActions: Platform.InitAsync Called: {NameOf(steps[i])}");
            // Step 2 of 6 reporting 0.5 reaches the caller as (2 + 0.5) / 6, about 0.42.
            return steps[i](progress.Share(i, steps.Length));
        });
        // Stays false if a step throws, and is still false while the completion handlers run.
        IsInitialized = true;
    }

    /// <summary>Tells the listeners of the stored consent, all within this frame.</summary>
    public static void InitConsent()
    {
        Replay(CONSENT.TOS_Agreed, nameof(IsTOSAgreed), static () => IsTOSAgreed);
        if (IsNeedTargetingAdsAgree())
            Replay(CONSENT.Targeting_Ads_Agreed, nameof(IsTargetingAdsAgreed), static () => IsTargetingAdsAgreed);

        static void Replay(CONSENT type, string name, Func<bool> isAgreed)
        {
            Log.Info($"{ConsentLogPrefix}{name}: {isAgreed()}");
            // The consent is read again for each listener, so a change made by one is seen by the
            // next.
            foreach (var listener in Delegate.EnumerateInvocationList(OnChangeConsentAgree))
                listener(type, isAgreed());
        }
    }

    /// <summary>Starts every completion handler, and waits for none.</summary>
    public static void InvokeOnCompleteInitialize()
    {
        // Each handler runs here up to its first real wait before the next one starts, and must
        // accept a null progress.
        foreach (var handler in Delegate.EnumerateInvocationList(OnCompleteInitialize))
            handler(progress: null).Forget();
    }

    // These calendars must be there before a date is first written or read under their cultures.
    static Task PreventInvalidCalendarException(IProgress<float>? progress)
    {
        _ = CultureInfo.CurrentCulture.Name switch
        {
            "ar-SA" or "ar" => new UmAlQuraCalendar(),
            "th-TH" or "th" => new ThaiBuddhistCalendar(),
            "ps-AF" or "ps" => new HijriCalendar(),
            _ => default(Calendar),
        };
        return progress.Finish();
    }

    static async Task InitConsentAsync(IProgress<float>? progress)
    {
        Log.Info($"{ConsentLogPrefix}IsTOSAgreed: {IsTOSAgreed}");
        await InvokeOnChangeConsentAgreeAsync(CONSENT.TOS_Agreed, IsTOSAgreed, progress.Share(0, 2));
        if (IsNeedTargetingAdsAgree())
        {
            Log.Info($"{ConsentLogPrefix}IsTargetingAdsAgreed: {IsTargetingAdsAgreed}");
            await InvokeOnChangeConsentAgreeAsync(CONSENT.Targeting_Ads_Agreed, IsTargetingAdsAgreed, progress.Share(1, 2));
        }

        // Needed where targeted ads require no consent: the first half alone would leave this step
        // at 0.5. It also completes the step when there are no listeners.
        progress?.Report(1);
    }

    static Task InvokeOnChangeConsentAgreeAsync(CONSENT type, bool isAgree, IProgress<float>? progress) =>
        RunHandlers(nameof(InvokeOnChangeConsentAgreeAsync), OnChangeConsentAgree, progress, (listener, share) =>
        {
            listener(type, isAgree);
            return share.Finish();
        });

    static Task InvokeInitBass(IProgress<float>? progress)
    {
        InitBAAS?.Invoke();
        return progress.Finish();
    }

    static Task InvokeOnCompleteInitializeAsync(IProgress<float>? progress) =>
        RunHandlers(nameof(InvokeOnCompleteInitializeAsync), OnCompleteInitialize, progress, (handler, share) => handler(share));

    /// <summary>
    /// Shares nest: when the first of two listeners finishes in the first half of InitConsentAsync,
    /// its 1 becomes 0.5, then 0.25, and (1 + 0.25) / 6, about 0.21, for the whole start-up.
    /// </summary>
    static Task RunHandlers<T>(string logName, T? subscribers, IProgress<float>? progress, Func<T, IProgress<float>?, Task> call)
        where T : Delegate
    {
        // The list is a snapshot, so a handler that subscribes during the run is not called by it;
        // no subscribers means no actions.
        var handlers = subscribers?.GetInvocationList() ?? [];
        return AsyncUtility.RunActions(logName, handlers.Length, i =>
        {
            Debugger.Verbose($"RunActions: Platform.{logName}: Called {i}: {NameOf(handlers[i])}");
            return call((T)handlers[i], progress.Share(i, handlers.Length));
        });
    }

    static string NameOf(Delegate handler) => $"{handler.Method.DeclaringType}.{handler.Method.Name}";
}
