/*
 * Walks through the dialogs for deleting an account and for an expired session as a player would.
 * Each helper returns a task that stays open while its dialog waits, so the tests check both when
 * it completes and with what answer. They also watch the screen lock, which has to go once the
 * player is back in the game but stays after the farewell.
 */
using Lumotrail.Ads;
using VexModule.Core;

namespace Lumotrail.Tests.Consent;

public class AccountDialogTests
{
    const string Confirmation = "AccountDeletionConfirm";

    [Fact]
    public void Deletion_needs_both_ticks_and_the_exact_word() => Scenario.Run(Startup.Hooks, static player =>
    {
        var answer = AccountDeletionHelper.Show();
        // The second click on the data notice clears it again, so each attempt to continue has
        // just one of the two ticks.
        player.Step().Click("DataNotice").Click("Continue").Click("DataNotice").Click("SubscriptionNotice").Click("Continue");
        Assert.False(player.Sees(Confirmation));

        // The right word in the wrong letter case is refused, and so is an empty answer before it.
        player.Click("DataNotice").Click("Continue").Click("Delete").Click("Answer").Type("Delete").Click("Delete");
        Assert.False(answer.IsCompleted);

        player.Click($"{Confirmation}/Close").Click("Continue").Click("Answer").Type("DELET").Click("Delete");
        Assert.False(answer.IsCompleted);

        // Of the four characters only the capital E is accepted, which completes "DELET" to
        // "DELETE".
        player.Click("Answer").Type("E 7é");
        Assert.Equal("DELETE", player.Reads("Answer"));
        Assert.True(ScreenLock.IsLock);
        Assert.True(player.Click("Delete").Await(answer));
        Assert.False(ScreenLock.IsLock || player.Sees("AccountDeletionConsentRoot") || player.Host.IsTextEntryOn);
    });

    [Fact]
    public void Cancelling_goes_back_one_popup_at_a_time() => Scenario.Run(Startup.Hooks, static player =>
    {
        var answer = AccountDeletionHelper.Show();
        player.Step().Click("DataNotice").Click("SubscriptionNotice").Click("Continue");

        AccountDeletionHelper.ClosePopup();
        Assert.False(answer.IsCompleted || player.Sees(Confirmation));
        // The first close only returned to the consent popup. This one closes that as well and
        // ends the task with false.
        AccountDeletionHelper.ClosePopup();
        Assert.False(player.Await(answer) || ScreenLock.IsLock);

        var failure = AccountDeletionHelper.ShowFailPopup(new(false, "no server"));
        AccountDeletionHelper.ClosePopup();
        Assert.True(failure.IsCompleted && !ScreenLock.IsLock);

        var farewell = AccountDeletionHelper.ShowCompleteAndQuitPopup();
        player.Step().Click("OK").Click("OK").Await(farewell);
        Assert.True(ScreenLock.IsLock && player.Sees("DeletionDone"));
        Assert.DoesNotContain(player.LogLines, line => line.Contains("RemoveCancelablePopup"));
    });

    [Fact]
    public void An_expired_session_outlasts_the_scene_and_ends_the_game() => Scenario.Run(Startup.Hooks, static player =>
    {
        var read = SessionExpiredHelper.Show();
        // The dialog is opened before the scene changes, so its button can be clicked afterwards
        // only if it survives the change.
        World.DefineScene("Next", () => [new SceneObject("Elsewhere")]);
        World.LoadScene("Next");

        player.Until(() => player.Sees("Elsewhere")).Click("OK");

        Assert.True(read.IsCompleted);
        Assert.False(App.IsRunning);
    });
}
