/*
 * Tests the cheat pad's tabs for the consent windows and for account deletion. Each tab is there
 * only while its window is in use: a test first brings up the window, then picks entries from the
 * tab's dropdown rows and checks the dialogs and labels that result. Ending the window, by
 * accepting the terms or closing the popup, must take the tab away.
 */
using Lumotrail.Ads;
using VexModule.OVConsent;

namespace Lumotrail.Tests.DevTools;

public sealed class ConsentTabTests : IDisposable
{
    readonly Install install = Install.PastTutorial().WithCheats();

    public void Dispose() => install.Dispose();

    [Fact]
    public void The_consent_tab_opens_each_window_and_switches_its_language() => install
        .WithSetting("device.country", "DE").WithSetting("device.reachability", "none").Launch(static player =>
    {
        player.EnterGame().Click("Pause").Settle().Click("Privacy settings").Wait(1);

        player.OpenCheatPad().Click("Rows/Window").Screenshot("cheat-pad-consent").PressBack().Click("Panel/Close");

        // Where there is a consent form, the EU's terms are the world's.
        (string Entry, Type Window)[] entries =
        [
            ("Terms: Korea", typeof(ConsentKR)), ("Terms: EU", typeof(ConsentWorld)), ("Tracking prompt", typeof(ATTPrePrompt)),
            ("Targeted ads", typeof(ConsentTargetingAds)), ("Terms: world", typeof(ConsentWorld)), ("Terms: world", typeof(ConsentWorld)),
        ];
        // Choosing a window closes the pad and replaces the dialog that was open, so exactly one
        // is left each time. The list ends with the same entry twice, because choosing the window
        // already shown must work as well.
        foreach (var (entry, window) in entries)
        {
            player.OpenCheatPad().Click("Rows/Window").Click(entry).Step();
            Assert.False(CheatPadManager.Instance.IsActive());
            Assert.IsType(window, Assert.Single(World.FindAll<Dialog>()));
        }

        Assert.Equal("English", player.OpenCheatPad().Reads("Rows/Language"));
        player.Click("Rows/Language").Click("German").Step().Screenshot("cheat-pad-german");
        Assert.Contains("Willkommen!", World.FindAll<Label>().Select(label => label.Text));
        Assert.DoesNotContain(player.LogLines, line => line.Contains("OVConsentCheatView.SelectWindow"));

        // Accepting the terms ends the consent, so its tab goes and the pad opens on the Cheat
        // view instead.
        player.Click(player.PointOf(World.Find<TermsWindow>()!.termsOfServiceToggle.Object)).Click("Start").Step(2).OpenCheatPad();
        Assert.Equal((false, true), (player.Sees("Tabs/OVConsent"), player.Sees("CheatView")));
    });

    [Fact]
    public void The_deletion_tab_offers_its_own_languages()
    {
        // Russian is not among the languages this tab offers, so its language row reads empty
        // until one is picked.
        install.Locale = "ru-RU";
        install.Launch(Startup.Hooks, static player =>
        {
            player.StartPlatform();
            var answer = AccountDeletionHelper.Show();
            Assert.Equal("", player.OpenCheatPad().Reads("Rows/Language"));
            var titleSizes = player.Find("Tabs").GetAllInTree<Label>().Select(title => title.Block.FontSize).ToArray();
            Assert.Equal(["AccountDeletion", "Cheat", "Solver", "PlayRecord"], player.Find("Tabs").GetAllInTree<Label>().Select(title => title.Text));
            // A long title may shrink to fit, but by a tenth at most: sizes 18 and 20 would pass,
            // 17 and 20 would not.
            Assert.InRange(titleSizes.Min() / titleSizes.Max(), 0.9, 1);

            player.Click("Rows/Language").Click("Korean").Step();
            Assert.Contains(World.FindAll<Label>(), label => label.Text.Contains('계'));
            Assert.Equal("Korean", player.OpenCheatPad().Reads("Rows/Language"));

            // Closing the popup is what completes the task from Show, with false, so it can be
            // awaited only after this.
            AccountDeletionHelper.ClosePopup();
            Assert.False(player.Await(answer));
            Assert.False(player.Sees("Tabs/AccountDeletion"));
        });
    }
}
