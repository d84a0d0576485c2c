/*
 * Chooses and runs the consent steps, and keeps their answers. A step with windows starts in
 * BeginStep, which locks the screen and stores the callback, and ends in FinishConsent, which
 * unlocks it, destroys the canvas and calls back. The consent form takes another route: AskByForm
 * locks and unlocks by itself and leaves the canvas alone. While the canvas is enabled it also
 * offers a tab on the cheat pad.
 */
using Lumotrail.Foundation;
using Orvane;
using VexModule.CheatPad;
using VexModule.Core;
using VexPlatform.Core;
using VexPlatform.Diagnostics;
using VexPlatform.Ump;

namespace VexModule.OVConsent;

/// <summary>The canvas of the consent windows. It is made for a step of the consent, and goes when that step has finished.</summary>
public sealed partial class OVConsentBehaviour : Component, ICheatPadViewCreator
{
    public const string TemplateName = "OVConsent";

    const string GdprRejectedKey = "OVCONSENT_IS_GDPR_REJECTED";
    const string CheatTab = "OVConsent";

    static OVConsentBehaviour? _instance;

    Action? _callback;

    /// <summary>
    /// Reuses the canvas while it is alive, then looks for one in the world, and only then spawns
    /// one. A finished step therefore leads to a new canvas at the next access.
    /// </summary>
    public static OVConsentBehaviour Instance => _instance is { IsAlive: true }
        ? _instance
        : _instance = World.Find<OVConsentBehaviour>() ?? Dialogs.Spawn<OVConsentBehaviour>(TemplateName);

    public OVConsentSetting Setting => field ??= LoadSetting();

    /// <summary>Whether the consent form has ever been refused. A later acceptance does not clear it.</summary>
    static bool IsGdprRejected
    {
        get => PrefsUtil.GetBool(GdprRejectedKey, false);
        set
        {
            PrefsUtil.SetBool(GdprRejectedKey, value);
            // Saved at once, because CanShowATT relies on the refusal in later sessions too.
            Preferences.Save();
        }
    }

    public string GetTabTitle() => CheatTab;

    public string GetTemplateName() => "OVConsentCheatView";

    /// <summary>
    /// The order decides. Terms already agreed to end the step without a window; a locale such as
    /// "ko_KR" gets the Korean window whatever the need for a targeted-ads answer; then that need
    /// picks between the remaining two.
    /// </summary>
    internal void Begin(Action? callback)
    {
        BeginStep(callback);
        if (Platform.IsTOSAgreed)
            FinishConsent();
        else if (NativeInterface.GetCurrentLocaleID().Contains("KR"))
            ShowTOSKR(Display.Orientation);
        else if (Platform.IsNeedTargetingAdsAgree())
            ShowTermsWithTargeting();
        else
            ShowTOSWorld();
    }

    /// <summary>
    /// Without a form there is nothing to ask, and the caller's await completes at once.
    /// </summary>
    internal Task BeginCmp() => UmpHelper.UmpImplemented ? AskByForm(isFirstAsking: true) : Task.CompletedTask;

    internal async Task ShowOptOutAdsSetting(Action? callback)
    {
        if (UmpHelper.UmpImplemented)
        {
            // AskByForm runs the callback itself, so this branch must not also begin a step.
            await AskByForm(isFirstAsking: false, callback);
            return;
        }

        BeginStep(callback);
        ShowTargetingAds();
    }

    protected override void OnEnable()
    {
        Dialogs.FitToOrientation(Object.Require<Canvas>());
        CheatPadManager.Instance.AddCheatPadView(this, CheatTab, false);
    }

    protected override void OnDisable() => CheatPadManager.Instance.RemoveCheatPadView(CheatTab);

    static OVConsentSetting LoadSetting()
    {
        var setting = Content.Load<OVConsentSetting>(OVConsentSetting.AssetName) ?? new();
        Debugger.Assert(setting.DidFillEverything(), "OVConsent : Fill everything!");
        return setting;
    }

    /// <summary>
    /// Only Agreed and Rejected change the stored answer. Any other result is just logged, and what
    /// was stored before stays.
    /// </summary>
    static async Task AskByForm(bool isFirstAsking, Action? callback = null)
    {
        ScreenLock.Lock();
        try
        {
            var result = await (isFirstAsking ? UmpHelper.ShowConsent() : UmpHelper.ShowConsentAgain());
            if (result.status is UmpStatusType.Agreed or UmpStatusType.Rejected)
                KeepAnswer(result.status == UmpStatusType.Agreed);
            else
                Debugger.Verbose($"{(isFirstAsking ? nameof(BeginCmp) : nameof(ShowOptOutAdsSetting))} :: {Explain(result, isFirstAsking)}");
        }
        finally
        {
            // Whatever became of the form, the asker hears of its end, and undoes what it locked for it.
            try
            {
                callback?.Invoke();
            }
            finally
            {
                // In an inner finally, so that a callback that throws cannot leave the screen
                // locked.
                ScreenLock.Unlock();
            }
        }
    }

    static void KeepAnswer(bool isAgreed)
    {
        Platform.IsTargetingAdsAgreed = isAgreed;
        // Only ever set to true here, so agreeing later updates the targeted-ads answer but leaves
        // the refusal on record.
        if (!isAgreed)
            IsGdprRejected = true;
    }

    /// <summary>
    /// Obtained is an expected result only at the first asking, since asking again loads the form
    /// even when consent was obtained.
    /// </summary>
    static string Explain(UmpResult result, bool isFirstAsking) => result.status switch
    {
        UmpStatusType.NotRequired => $"{result.status}",
        UmpStatusType.Obtained when isFirstAsking => $"{result.status}",
        UmpStatusType.NoInstance or UmpStatusType.UpdateError or UmpStatusType.ShowError => $"{result.status} : {result.message}",
        _ => $"result type {result.status} is not supported type",
    };

    /// <summary>
    /// Must be matched by one FinishConsent, which releases the lock taken here.
    /// </summary>
    void BeginStep(Action? callback)
    {
        ScreenLock.Lock();
        _callback = callback;
    }

    void FinishConsent()
    {
        ScreenLock.Unlock();
        var hadWindow = DestroyWindows();

        // Hidden, so that a step that begins in this very frame does not find it again.
        Object.Hidden().Destroy();
        // Makes the next use of Instance look for a canvas or spawn one.
        _instance = null;
        // The collection is only worth forcing when windows were destroyed. It does not block, so
        // the game need not wait for it.
        if (hadWindow)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);

        // Queued after the clean-up, so that a callback that begins the next step gets a canvas of
        // its own.
        TaskManager.ExecuteOnMainThread(() => _callback?.Invoke());
    }
}
