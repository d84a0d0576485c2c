/*
 * Turns the player's consent into analytics settings. A result from UmpHelper gives all consent
 * types one state, through the queue of the cloud check, while CollectOnlyWithConsent ties
 * collection itself to the agreement to the terms.
 */
using Lumotrail.Services;
using Lumotrail.Services.Cloud;
using Orvane;
using VexPlatform.Diagnostics;
using VexPlatform.Ump;

namespace Lumotrail.PlatformCore;

public static partial class FirebaseInitializer
{
    public static void AfterAssembliesLoaded() => UmpHelper.OnChangeConsent += OnChangeConsent;

    static void CollectOnlyWithConsent()
    {
        // The event tells only of later changes, so the present answer is applied first.
        LocalServices.Analytics.SetAnalyticsCollectionEnabled(Platform.IsTOSAgreed);
        Platform.OnChangeConsentAgree += static (_, isAgreed) => LocalServices.Analytics.SetAnalyticsCollectionEnabled(isAgreed);
    }

    static void OnChangeConsent(UmpResult result)
    {
        Debugger.Verbose($"---------- Firebase :: OnChangeConsent : {result.status}");
        // NotRequired and Obtained leave the consent untouched; of the others only Agreed grants
        // it.
        if (result.status is not (UmpStatusType.NotRequired or UmpStatusType.Obtained))
            SetConsent(result.status == UmpStatusType.Agreed ? ConsentStatus.Granted : ConsentStatus.Denied);
    }

    // Ahead of the other work that waits for the check, so that an event of a player who has refused is never collected.
    static void SetConsent(ConsentStatus state) => RunOrQueue(ref SetConsentAfterInit, () =>
    {
        Debugger.Verbose($"---------- Firebase :: SetConsent : {state}");
        LocalServices.Analytics.SetConsent(Enum.GetValues<ConsentType>().ToDictionary(type => type, _ => state));
    }, needsSuccess: false);
}
