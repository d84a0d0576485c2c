/*
 * Plays the game's popups by button, back key and waiting, and checks the result each one hands
 * back. Every test starts from its own install with the tutorial done, and LegacyPopups.Launch
 * opens the stage on it. Show opens a popup by name and returns the list its results go to, so a
 * test acts first and reads the list afterwards. State that outlives a popup, such as preferences,
 * the saved record and the sound switches, is checked or prepared beside it.
 */
using Data;
using Lumotrail.PlatformCore;
using Lumotrail.Presentation;
using VexModule.OVSound;
using static Lumotrail.Tests.Presentation.Directing.LegacyPopups;

namespace Lumotrail.Tests.Presentation.Directing;

public class LegacyPopupTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no saved data passes from one
    /// test to the next.
    /// </summary>
    readonly Install install = Install.PastTutorial();

    public void Dispose() => install.Dispose();

    /// <summary>
    /// The table gives each popup's result for the back key and for its buttons. HavingFunPopup
    /// lists no buttons because they lead on to other popups, and Quit is left for the end because
    /// it stops the app.
    /// </summary>
    [Fact]
    public void Each_popup_closes_with_the_result_of_its_button_or_of_the_back_key() => Launch(install, static player =>
    {
        (string Popup, object? Escape, (string Button, object? Result)[] Answers)[] popups =
        [
            ("ContinuePopup", false, [("PlayOn", true), ("NoThanks", false)]),
            ("GiveUsFeedbackPopup", "CANCEL", [("Send", "CRM"), ("NoThanks", "CANCEL")]),
            ("HavingFunPopup", "CANCEL", []),
            ("MagicBlockPopup", false, [("Watch", true), ("NoThanks", false)]),
            ("PausePopup", null, [("Resume", null), ("Restart", null)]),
            ("QuitPopup", false, [("PlayOn", false)]),
            ("RateUsPopup", "CANCEL", [("Send", "RATE"), ("NoThanks", "CANCEL")]),
            ("ResultPopup", "RETRY", [("Retry", "RETRY")]),
            ("RewardRotatePopup", false, [("Watch", true), ("NoThanks", false)]),
            ("WarningPopup", null, [("OK", null)]),
        ];

        Scene.EnableAndroidEscapeEvent = true;
        foreach (var (popup, escape, answers) in popups)
        {
            var results = Show(popup);
            player.Wait(1.1).Screenshot($"legacy-{popup}").PressBack();
            // The name is compared along with the result so that a failure says which popup it
            // was. Exactly one result is allowed for each opening.
            Assert.Equal((popup, escape), (popup, Assert.Single(results)));

            foreach (var (button, result) in answers)
            {
                // The popup is opened again for each button, since the answer before has closed
                // it.
                results = Show(popup);
                player.Click(button);
                Assert.Equal((popup, result, false), (popup, Assert.Single(results), player.Sees(popup)));
            }
        }

        // Show was called without a parameter throughout the loop, so a popup that expects one has
        // to complain in the log and still work.
        Assert.True(Theatre.Complained(player, "UpdateData : parameter _param is null"));
        Show("QuitPopup");
        player.Click("Quit");
        Assert.False(App.IsRunning);
    });

    [Fact]
    public void A_verdict_leads_on_to_the_help_desk_or_the_store() => Launch(install, static player =>
    {
        var wasHelpShown = false;
        Help.OnShowHelp += () => wasHelpShown = true;
        var results = Show("HavingFunPopup");
        player.Click("Yes").Click("RateUsPopup/NoThanks");
        // The list belongs to the first popup, which closes with null when it leads on. Declining
        // to rate leaves the stored count at 0.
        Assert.Equal((null, 0), (Assert.Single(results), Preferences.GetInt("HAVINGFUN_SHOW_COUNT")));

        Show("HavingFunPopup");
        player.Click("Yes").Click("RateUsPopup/Send").Wait(0.3).Click("Back to the game").Wait(0.5);
        // Agreeing to rate sets the count to 3 and goes by way of the store, so the help desk must
        // not have appeared yet.
        Assert.Equal((3, false), (Preferences.GetInt("HAVINGFUN_SHOW_COUNT"), wasHelpShown));

        Show("HavingFunPopup");
        player.Click("NoReally").Click("GiveUsFeedbackPopup/Send").Until(() => wasHelpShown);
    });

    /// <summary>
    /// With a best score of 500, a second offer at 120 shows the 380 still missing. At 600 the best
    /// is already beaten, so the score itself appears under the other title. A first offer shows
    /// its score.
    /// </summary>
    [Theory]
    [InlineData(false, 120, "First/score", "120", null)]
    [InlineData(true, 120, "Second/score", "380", "New Best Title")]
    [InlineData(true, 600, "Second/score", "600", "Continue Title")]
    public void The_continue_offer_shows_its_number_and_runs_out(bool isSecond, int score, string label, string number, string? title) =>
        Launch(install, player =>
        {
            (GameData.Current.record.didContinued, GameData.Current.record.bestScore) = (isSecond, 500);
            var results = Show("ContinuePopup", score);
            Assert.Equal(number, player.Reads(label));
            if (title is not null)
                Assert.Equal([title], ((string[])["New Best Title", "Continue Title"]).Where(player.Sees));

            // The waits add up from the opening: no refusal at 2.9 seconds, one at 5.0 with the
            // ring at half, still open at 9.9 and closed at 10.1. That is a countdown of ten
            // seconds, which answers false and stops its ticking.
            Assert.False(player.Wait(2.9).Sees("Refusal"));
            Assert.True(player.Wait(2.1).Sees("Refusal") && OVSoundHelper.IsPlaying("ticking_timer"));
            Assert.Equal(0.5f, player.Find("progress").Require<Image>().Fill, 0.01f);
            Assert.True(player.Wait(4.9).Sees("ContinuePopup"));
            player.Wait(0.2);
            Assert.Equal((false, false), (Assert.Single(results), OVSoundHelper.IsPlaying("ticking_timer")));
        });

    [Fact]
    public void The_result_counts_up_and_is_shared_without_a_picture() => Launch(install, static player =>
    {
        Show("ResultPopup", new object[] { 1234, 1234, true });
        // Checked before any time passes: the count starts from 0, and the button for the next
        // game is held back until the counting is over.
        Assert.Equal(("0", true, false), (player.Reads("Score"), player.Sees("Flash"), player.Sees("Next Game")));
        Assert.Equal(3, player.Find("Scores").LocalPosition.Y);

        player.Wait(1.5);
        Assert.Equal(("1234", false, true), (player.Reads("Score"), player.Sees("Flash"), player.Sees("Next Game")));
        Assert.StartsWith("I scored 1234 points", player.Click("Share").Wait(0.3).Reads("ShareSheet/Message"));
    });

    [Fact]
    public void The_pause_menu_switches_sound_restarts_and_locks_while_it_signs_in() => Launch(install, static player =>
    {
        // Music is switched off before the popup opens, so the click on its toggle must turn it
        // on, while the same click on the sounds turns them off.
        OVSoundHelper.EnableBGM = false;
        var restarts = 0;
        PausePopupHandler.OnRestart += () => restarts++;
        Show("PausePopup");
        player.Step();
        Assert.Equal(($"v{App.Version}", true, false), (player.Reads("Version"), player.Sees("Android"), player.Sees("IOS")));
        Assert.False(player.Sees("Privacy Label") || OVSound.Instance.IsPlayingBGM());

        player.Click("Music").Click("Sounds");
        Assert.Equal((true, false), (OVSound.Instance.IsPlayingBGM(), OVSoundHelper.EnableSFX));
        player.Click("Restart");
        Assert.Equal((1, false), (restarts, Scene.IsPopupOpen()));

        Show("PausePopup");
        player.Click("Leaderboard");
        // The scene locks as soon as the leaderboard is asked for and has to unlock by itself when
        // the sign-in is over.
        Assert.True(Scene.IsLocked);
        player.Until(() => !Scene.IsLocked);
    });

    [Fact]
    public void Only_the_first_magic_block_is_free() => Launch(install, static player =>
    {
        // The number passed to the popup decides the layout: 0 shows the free one and 1 the paid
        // one.
        foreach (var (count, layout) in ((int, string)[])[(0, "Free"), (1, "Paid")])
        {
            Show("MagicBlockPopup", count);
            Assert.Equal([layout], ((string[])["Free", "Paid"]).Where(player.Sees));
            player.Click("NoThanks");
        }
    });
}
