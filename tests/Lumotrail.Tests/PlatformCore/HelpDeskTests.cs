/*
 * Drives the in-game help desk through a simulated player and checks what the desk's journal
 * recorded. One test opens the desk from the pause popup and sends a message. The other puts push
 * files into the inbox before launch, because the game picks them up while it runs. Both need a
 * tutorial-finished install, whose folder also holds the services' files.
 */
using Lumotrail.PlatformCore;
using Lumotrail.Services;
using Lumotrail.Tests.Popups;
using Orvane;
using VexPlatform.HelpHelpshift;

namespace Lumotrail.Tests.PlatformCore;

public class HelpDeskTests
{
    [Fact]
    public void Its_screens_know_the_player_and_coming_back_from_them_is_no_return_to_the_game()
    {
        using var install = Install.PastTutorial().WithSetting("device.memoryMegabytes", 2048);

        install.Launch(static player =>
        {
            var returns = 0;
            Platform.OnEnterFromApplicationPause += () => returns++;
            Assert.Null(HelpShiftManager.Instance);
            // Metadata is accepted while the manager is still null and waits for the desk to open.
            // A repeated key replaces its value, so "last" wins.
            Help.SetCustomMetaData("olvar_user_id", "first");
            Help.SetCustomMetaData("olvar_user_id", "last");

            player.Pause().Click("PausePopup/Help").Wait(0.3).Screenshot("help");
            Assert.Equal($"olvar_user_id: last\nDeviceMemory: 2048\nvid: {Profile.VID}", player.Reads("Metadata/Answer"));

            player.Click("Contact us").Wait(0.3).Click("Send").Click("Your message").Type("More owls").Screenshot("contact").Click("Send");
            Assert.Equal(["More owls"], player.Journal("helpDesk", "message").Column("text"));

            player.PressBack().PressBack().Wait(0.5);
            Assert.Equal((false, "PausePopup", 0), (App.IsPaused, player.Popup, returns));
        });
    }

    [Fact]
    public void It_gets_the_push_token_and_only_its_own_pushes()
    {
        using var install = Install.PastTutorial();
        var inbox = Directory.CreateDirectory(install.PathOf("services/inbox")).FullName;
        File.WriteAllText(Path.Combine(inbox, "1.json"), """{ "data": { "origin": "helpshift", "issue": "7" } }""");
        // The origin is matched by exact case: this push stays out of the journal, and the unread
        // count below is 1, not 2.
        File.WriteAllText(Path.Combine(inbox, "2.json"), """{ "data": { "origin": "Helpshift" } }""");

        install.Launch(static player =>
        {
            player.EnterGame().Wait(3);
            Assert.NotEmpty(player.Journal("helpDesk", "pushToken"));
            Assert.Equal("7", (string?)Assert.Single(player.Journal("helpDesk", "push"))["data"]!["issue"]);

            LocalServices.HelpDesk.Listener = new HSEventsListener();
            LocalServices.HelpDesk.RequestUnreadMessageCount(fromServer: true);
            player.Step(2);
            Assert.Equal("1", HelpShiftManager.Instance!.UnreadMessageCount);
        });
    }
}
