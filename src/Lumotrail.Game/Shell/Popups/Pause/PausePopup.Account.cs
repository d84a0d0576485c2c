/*
 * Shows and copies the player's Olvar ID, and deletes the account. A deletion runs from the button
 * through a network check and a confirmation to the deletion behind a curtain, then ends in a
 * failure popup or in a completion popup and a quit. The local data is not wiped on the way: a
 * saved flag makes CheckAccountDeletion do that on the next start. Meanwhile onEscapeLock keeps
 * OnEscape from closing the pause popup.
 */
using Lumotrail.Ads;
using Lumotrail.Services;
using Lumotrail.Services.Device;
using VexPlatform.AnalyticsBase;
using VexPlatform.Diagnostics;
using VexPlatform.Olvar;
using Vivav;

namespace Lumotrail.Shell;

public sealed partial class PausePopup
{
    const string AccountDeletedKey = "ACCOUNT_DELETED";
    const float AdFreeTimeToDelete = 60;

    bool onEscapeLock;

    public required Label txtOlvarID { get; init; }

    public required Button btnOlvarID { get; init; }

    /// <summary>Makes the first start after a deletion that of a fresh install. It runs before anything reads the player's data.</summary>
    public static void CheckAccountDeletion()
    {
        if (Preferences.GetInt(AccountDeletedKey) == 0)
            return;

        // This removes the flag along with everything else, so one deletion causes one wipe.
        Preferences.DeleteAll();
        Preferences.Save();
    }

    public async Task OnClickDeleteAccount()
    {
        onEscapeLock = true;
        try
        {
            await ShowDeleteAccountPopup();
        }
        finally
        {
            // The back key works again however the flow ends, be it declined, failed or thrown out
            // of.
            onEscapeLock = false;
        }
    }

    static async Task ShowDeleteAccountPopup()
    {
        if (LocalServices.Device.Reachability == Reachability.None)
        {
            APPopupManager.Show(nameof(NetworkOffPopup), CameraOverStrip);
            return;
        }

        if (!await AccountDeletionHelper.Show())
            return;

        AdManager.Instance.SkipInterstitial(AdFreeTimeToDelete);
        var outcome = await DeleteBehindCurtain();
        if (!outcome.isOk)
        {
            await AccountDeletionHelper.ShowFailPopup(outcome);
            return;
        }

        await AccountDeletionHelper.ShowCompleteAndQuitPopup();
        App.Quit();
    }

    static async Task<ErrorReason> DeleteBehindCurtain()
    {
        ScreenLock.Lock(enableCurtain: true);
        try
        {
            return await ProcessDeleteAccount();
        }
        finally
        {
            // The lock is gone before the caller goes on to the failure or completion popup, so
            // the curtain does not lie over either.
            ScreenLock.Unlock();
        }
    }

    static async Task<ErrorReason> ProcessDeleteAccount()
    {
        if (!OlvarHelper.IsReady)
            return new(false, "olvar not connected");
        if (await OlvarHelper.DeleteUser() is { isOk: false } failure)
            return failure;

        // Set only once the deletion has succeeded, and saved at once because the program is about
        // to quit.
        Preferences.SetInt(AccountDeletedKey, 1);
        Preferences.Save();
        AnalyticsHelper.LogAccountDeleteSucceed("");
        return ErrorReason.Ok;
    }

    void SetOlvarID() => txtOlvarID.Text = $"ID : {OlvarHelper.UserId} <sprite=0>";

    void OnClickOlvarID()
    {
        if (string.IsNullOrEmpty(OlvarHelper.UserId))
            return;

        App.Host.Clipboard = OlvarHelper.UserId;
        // This text stays until SetOlvarID runs at the next opening.
        txtOlvarID.Text = "ID Copied!";
    }
}
