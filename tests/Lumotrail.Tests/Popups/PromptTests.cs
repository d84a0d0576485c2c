/*
 * Checks the prompts that open over the game: what they return, how the back key and their buttons
 * close them, and when they may appear at all. Most of the work goes through PopupSteps: Open
 * shows a popup by name and hands back a list that fills with its results, so a result given twice
 * shows up as a second entry. The quit tests play real moves instead, and the update prompt is
 * brought up by a version check against a local server.
 */
using Lumotrail.Loopback;
using Lumotrail.Puzzle;
using Orvane;
using VexModule.OVSound;
using VexModule.StoreUpdateBase;
using static Lumotrail.Puzzle.CorvelConst.BLOCK_TYPE;

namespace Lumotrail.Tests.Popups;

public class PromptTests
{
    [Fact]
    public void The_back_key_asks_before_quitting_and_quitting_keeps_the_game()
    {
        using var install = Install.WithSavedGame("###.....", [T1_1, T2_1], score: 40);

        install.Launch(static player =>
        {
            // The 1x1 piece fills the fourth cell and earns one point, so "###....." with 40
            // becomes "####...." with 41. The second launch must find exactly that, though the
            // game was left through the quit prompt.
            Assert.Equal("QuitPopup", player.Drag(seat: 0, x: 3, y: 0).Settle().PressBack().Settle().Screenshot("quit").Popup);
            // Back on the quit prompt means staying: it closes the prompt, and the app runs on.
            Assert.Null(player.PressBack().Wait(0.5).Popup);
            Assert.True(App.IsRunning);

            player.PressBack().Settle().Click("Quit");
            Assert.False(App.IsRunning);
        });
        install.Launch(static player => Assert.Equal(("####....", "41"), (player.EnterGame().Board, player.Reads("TopBar/Score"))));
    }

    [Fact]
    public void The_back_key_asks_nothing_while_a_game_ends_and_asks_again_in_the_next()
    {
        // A new best: after the greying under the lock, the celebration holds the screen without one.
        using var install = Install.PastTutorial().AboutToLose(score: 50, best: 40);

        install.Launch(static player =>
        {
            // Lose would wait for a popup, which comes too late for this test. Waiting for the
            // OVER state stops earlier, while the screen is still locked.
            player.EnterGame().Drag(seat: 0, x: 0, y: 0).Until(() => player.Game.GameState == Corvel.STATE.OVER);
            Assert.Null(player.PressBack().Wait(0.5).Popup);

            // The lock is gone but no popup is open yet, so here something other than the lock has
            // to keep the quit prompt away.
            player.Until(() => !Lumotrail.Shell.ScreenLock.IsLock);
            Assert.Null(player.PressBack().Wait(0.5).Popup);

            player.Until(() => player.Sees("Retry")).Click("Retry").Settle().PressBack().Settle();
            Assert.Equal(("QuitPopup", Corvel.STATE.PLAY, "0"), (player.Popup, player.Game.GameState, player.Reads("TopBar/Score")));
        });
    }

    [Fact]
    public void Each_way_out_gives_its_result_once_and_only_a_button_clicks()
    {
        using var install = Install.PastTutorial();

        install.Launch(static player =>
        {
            // A null in the Button column stands for the back key.
            const string? BackKey = null;
            (string Popup, object? Param, string? Button, object? Result)[] ways =
            [
                ("QuitPopup", "", "Play on", false), ("QuitPopup", "", BackKey, false),
                ("HavingFunPopup", null, BackKey, "CANCEL"),
                ("RateUsPopup", "", "Rate", "RATE"), ("RateUsPopup", "", "No, thanks", "CANCEL"), ("RateUsPopup", "", BackKey, "CANCEL"),
                ("GiveUsFeedbackPopup", "", "Write to us", "CRM"), ("GiveUsFeedbackPopup", "", "No, thanks", "CANCEL"),
                ("MagicBlockPopup", 0, "Try it free", true), ("MagicBlockPopup", 1, "Watch", true), ("MagicBlockPopup", 0, BackKey, false),
                ("RewardRotatePopup", null, "Watch", true), ("RewardRotatePopup", null, "No, thanks", false),
                ("WarningPopup", null, "OK", null), ("WarningPopup", null, BackKey, null),
                ("ContinuePopup", 100, "Play on", true), ("ContinuePopup", 100, BackKey, false),
                ("StoreUpdatePopup", null, "Close", null),
            ];

            foreach (var (popup, param, button, result) in ways)
            {
                var results = player.Open(popup, param);
                // The click sound of the previous row may still be playing, and would make a back
                // key press look like a button click.
                OVSoundHelper.Stop("button");
                _ = button is null ? player.PressBack() : player.Click($"{popup}/{button}");
                // The popup's name is on both sides only so that a failure tells which row it came
                // from.
                Assert.Equal((popup, button is not null), (popup, OVSoundHelper.IsPlaying("button")));

                // This second back press comes while the popup is closing. It must neither add a
                // result, which Single would catch, nor open the quit prompt, which would leave
                // Popup non-null. A null result still counts as one entry.
                player.PressBack().Wait(0.3);
                Assert.Equal((popup, result, null), (popup, Assert.Single(results), player.Popup));
            }
        });
    }

    [Theory]
    [InlineData(4, true), InlineData(5, false)]
    public void The_update_prompt_stays_behind_the_store_and_can_be_closed_unless_the_update_is_a_must(int priority, bool canClose)
    {
        // With two dollar signs only the doubled braces are filled in, so the single ones remain
        // as JSON. The version code 900 matches the one that the install's setting offers.
        using var server = new LoopbackServer()
            .On("/lumotrail", Reply.Text($$"""[{ "version": "9.0.0", "versionCode": 900, "priority": {{priority}} }]"""));
        using var install = Install.PastTutorial()
            .WithSetting("appUpdate.availableVersionCode", 900).WithSetting("backends.storeUpdateUrl", server.Url + "/");

        install.Launch(player =>
        {
            player.Until(() => Platform.IsInitialized).Await(StoreUpdateChecker.InitializeAsync());
            player.Until(() => player.Popup == "StoreUpdatePopup").Settle().Screenshot($"store-update-{priority}");
            Assert.Equal("New version is now available!\nUpdate from Google Play\n& enjoy Lumotrail!", player.Reads("Description"));

            Assert.True(player.Click("Update now").Wait(0.3).Sees("StorePage"));
            // After two back presses the prompt is still on top, with either priority. Where
            // closing is allowed, it is the Close button that offers it.
            player.PressBack().Wait(0.3).PressBack().Wait(0.3);
            Assert.Equal(("StoreUpdatePopup", canClose), (player.Popup, player.Sees("StoreUpdatePopup/Close")));
        });
    }

    [Fact]
    public void A_button_and_the_back_key_in_the_same_frame_close_a_popup_once()
    {
        using var install = Install.PastTutorial();

        install.Launch(static player =>
        {
            var results = player.Open("RewardRotatePopup");
            // The key and the pointer go down before either is let go, so both ways of closing
            // compete for one popup.
            player.Do(InputEvent.KeyDown(Key.Back)).Press(player.PointOf(player.Find("Watch")))
                .Do(InputEvent.KeyUp(Key.Back), InputEvent.Release(PointerButton.Primary)).Wait(0.5);

            // It does not matter which of the two wins, only that the popup reports once.
            Assert.Single(results);
            Assert.Null(player.Popup);
        });
    }
}
