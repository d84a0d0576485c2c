/*
 * Plays the account part of the pause popup in a launched game: copying the id, deleting the
 * account, a deletion that fails, and an attempt without a network. ConfirmDeletion walks through
 * the confirmation steps and returns without waiting for an outcome, so its callers wait for
 * DeletionDone or DeletionFailed themselves. What an Install has stored carries over to its next
 * launch, which is how the first test can tell that the local data has gone.
 */
using Lumotrail.Services;
using Lumotrail.Tests.Accounts;
using VexModule.OVSound;
using VexPlatform.Olvar;

namespace Lumotrail.Tests.Popups;

public class PauseAccountTests
{
    [Fact]
    public void The_id_can_be_copied_and_a_deleted_account_takes_the_local_data_with_it()
    {
        using var servers = new AccountServers();
        using var install = Install.PastTutorial().WithSetting("backends.sections", servers.Sections).WithPreference("Sound.enableBGM", 0);

        install.Launch(static player =>
        {
            LocalServices.ProtectedStorage.Set("secret", "kept");
            player.EnterGame().Until(() => OlvarHelper.IsReady).Pause().Screenshot("pause-account").Click("Account");
            Assert.Equal(("ID Copied!", OlvarHelper.UserId), (player.Reads("Account"), player.Host.Clipboard));

            ConfirmDeletion(player).Until(() => player.Sees("DeletionDone")).Click("OK").Until(() => !App.IsRunning).CloseWindow();
        });
        Assert.True(servers.Accounts[0].IsDeleted);

        install.Launch(Startup.Hooks, static player =>
        {
            // The music was switched off by a preference of 0 and the secret was stored before the
            // deletion. Reading true and null in a new launch shows that neither value outlived
            // it.
            Assert.Equal((true, null), (OVSoundHelper.EnableBGM, LocalServices.ProtectedStorage.Get("secret")));
            player.CloseWindow();
        });
        // Checked after the second launch, so by then the deletion's own mark has to be gone too.
        Assert.DoesNotContain(["ACCOUNT_DELETED", "GameData", "CURRENT_VERSION"], install.Preferences.ContainsKey);
    }

    [Fact]
    public void A_deletion_that_fails_keeps_the_data_and_holds_the_back_key_only_while_it_lasts()
    {
        using var install = Install.PastTutorial();

        install.Launch(static player =>
        {
            ConfirmDeletion(player.Pause()).Until(() => player.Sees("DeletionFailed"));
            // While the failure notice is up, back leaves the popup open. After OK the same key
            // closes it.
            Assert.Equal("PausePopup", player.PressBack().Wait(0.5).Popup);

            player.Click("OK").Wait(0.5);
            Assert.Equal((null, false), (player.PressBack().Wait(0.5).Popup, Preferences.Has("ACCOUNT_DELETED")));
        });
    }

    [Fact]
    public void Offline_the_account_cannot_be_deleted_and_the_back_key_closes_only_the_notice()
    {
        using var install = Install.PastTutorial().WithSetting("device.reachability", "none");

        install.Launch(static player =>
        {
            var tile = player.Pause().Wait(1).PointOf(player.Find("Hexabuzz"));
            var brightness = player.ColorAt(tile).G;
            Assert.Equal("NetworkOffPopup", player.Click("Delete account").Settle().Screenshot("network-off").Popup);

            // The strip of our other games lies under the notice's curtain, as the page does.
            Assert.InRange(player.ColorAt(tile).G, 0, brightness / 2);
            // The point was taken before the notice opened, so this click lands on the strip
            // beneath it and must not reach a game's store page.
            player.Click(tile).Wait(0.5);
            Assert.Equal(("NetworkOffPopup", false), (player.Popup, player.Sees("StorePage")));
            Assert.DoesNotContain(player.LogLines, line => line.StartsWith("OnClick com.", StringComparison.Ordinal));
            Assert.Equal("PausePopup", player.PressBack().Wait(0.5).Popup);
            Assert.Null(player.PressBack().Wait(0.5).Popup);
        });
    }

    static Player ConfirmDeletion(Player player) => player.Click("Delete account").Step()
        .Click("DataNotice").Click("SubscriptionNotice").Click("Continue").Click("Answer").Type("DELETE").Click("Delete");
}
