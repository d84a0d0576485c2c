/*
 * Compares the configured publisher with the one stored by the last run, stores the present one,
 * and withdraws consent if the game has changed hands. Without a configured publisher it changes
 * nothing.
 */
using Lumotrail.PlatformCore;
using Orvane;
using VexPlatform.Diagnostics;

namespace VexPlatform.Core;

/// <summary>Withdraws the consent that the player gave to another publisher than the game's present one.</summary>
public static class PublisherTransfer
{
    const string BEFORE_PUBLISHER_KEY = "publishertransfer_before_publisher_key";

    /// <summary>The publisher that took over from builds which did not yet store theirs.</summary>
    const string TransferPublisher = "vexo";

    public enum PublisherTransferState { NotInitialized, NotInitializedTransferPublisher, PublisherMatched, PublisherNotMatched }

    internal static void Init()
    {
        if (PlatformContext.ConfigurationTable.pubid is not { } currentPublisher)
            return;

        // The state must be taken before the key is overwritten below, or every run would find a
        // match.
        var state = GetTransferState(currentPublisher);
        Debugger.Verbose($"PublisherTransfer. state:{state}");
        Preferences.SetString(BEFORE_PUBLISHER_KEY, currentPublisher);
        if (state is PublisherTransferState.NotInitializedTransferPublisher or PublisherTransferState.PublisherNotMatched)
            DeleteConsent();
        Preferences.Save();
    }

    static PublisherTransferState GetTransferState(string currentPublisher)
    {
        var before = Preferences.GetString(BEFORE_PUBLISHER_KEY);
        if (!string.IsNullOrWhiteSpace(before))
            return before == currentPublisher ? PublisherTransferState.PublisherMatched : PublisherTransferState.PublisherNotMatched;

        // With nothing stored, only the transfer publisher, in any letter case, leads to
        // withdrawal; any other is just recorded and consent stays.
        return currentPublisher.Equals(TransferPublisher, StringComparison.OrdinalIgnoreCase)
            ? PublisherTransferState.NotInitializedTransferPublisher
            : PublisherTransferState.NotInitialized;
    }

    static void DeleteConsent()
    {
        Debugger.Info("PublisherTransfer.DeleteConsent");
        // The legacy keys must go too: a 1 left in either would make the next read of IsTOSAgreed
        // store "yes" again.
        foreach (var legacyKey in Enum.GetNames<Platform.CONSENT_DEPRECATED>())
            Preferences.Delete(legacyKey);

        // These setters store "no" and call the consent listeners before returning.
        Platform.IsTOSAgreed = false;
        Platform.IsTargetingAdsAgreed = false;
    }
}
