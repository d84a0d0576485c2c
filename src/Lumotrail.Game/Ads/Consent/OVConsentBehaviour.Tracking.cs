/*
 * Runs the tracking step of the consent canvas. BeginATT opens the step, then either spawns the
 * helper that asks the system or finishes at once; when the system has answered,
 * OnAuthorizationRequestDone stores the result and finishes the step.
 */
using Lumotrail.Foundation;
using Lumotrail.Services;
using Lumotrail.Services.Consent;
using Orvane;
using VexPlatform.AnalyticsBase;
using VexPlatform.Core;

namespace VexModule.OVConsent;

public sealed partial class OVConsentBehaviour
{
    static readonly Version ATTVersion = new(14, 5);

    ATTHelper? attHelper;

    static ITrackingPlugin Tracking => LocalServices.Tracking;

    internal static bool CanShowATT()
    {
        // Once the consent form has been refused, the tracking question is not asked.
        if (!ApplicationUtil.IsIOS || IsGdprRejected)
            return false;

        Log.Info($"ATT.Begin : CanShowATT:: currentiOSVersion: {Tracking.SystemVersion}, ATTVersion: {ATTVersion}");
        if (Tracking.SystemVersion < ATTVersion)
            return false;

        Log.Info($"ATT.Begin : Current authorization status: {Tracking.Status}");
        return true;
    }

    internal void BeginATT(Action? callback)
    {
        BeginStep(callback);
        if (CanShowATT())
        {
            ShowATT();
            return;
        }

        Log.Info("ATT.BeginATT::Could not use ATT");
        FinishConsent();
    }

    void ShowATT()
    {
        attHelper ??= Dialogs.Spawn<ATTHelper>(nameof(ATTHelper), this);
        // Subscribed before Begin, because on a first run Begin sends the request straight away.
        Tracking.Completed += OnAuthorizationRequestDone;
        attHelper.Begin();
    }

    void ShowATTPrePrompt() => (attHelper ??= Dialogs.Spawn<ATTHelper>(nameof(ATTHelper), this)).ShowPrePrompt();

    /// <summary>
    /// Moved to the main thread, since FinishConsent destroys objects. Unsubscribing keeps a later
    /// answer from reaching this finished step.
    /// </summary>
    void OnAuthorizationRequestDone(TrackingStatus status) => TaskManager.ExecuteOnMainThread(() =>
    {
        Tracking.Completed -= OnAuthorizationRequestDone;
        AnalyticsHelper.LogEvent("att_agree", status.ToString().ToLowerInvariant());
        Platform.SetATTAgree(status == TrackingStatus.AUTHORIZED);
        FinishConsent();
    });
}
