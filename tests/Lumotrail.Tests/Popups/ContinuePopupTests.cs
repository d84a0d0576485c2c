/*
 * Checks the offer to continue a lost game: its countdown, what the first and second video give,
 * and when no offer is made. AboutToLose prepares the board and the scores, AwaitVideo makes sure
 * that a video is ready, and Lose brings up the popup. The continue already used stays in the
 * install's record, so launching the same install again leads to the next offer.
 */
using VexModule.OVSound;

namespace Lumotrail.Tests.Popups;

public class ContinuePopupTests
{
    [Fact]
    public void An_offer_that_is_left_alone_ticks_for_ten_seconds_and_can_be_refused_from_the_third()
    {
        using var install = Install.PastTutorial().AboutToLose(score: 100, best: 1000);

        install.Launch(static player =>
        {
            // The ring is looked up once and kept, so that its fill can still be read after the
            // popup has gone.
            var ring = player.EnterGame().AwaitVideo().Lose().Find("ContinuePopup/Progress").Require<Image>();
            Assert.Equal(("100", false), (player.Reads("ContinuePopup/Score"), player.Sees("Chest")));

            Assert.False(player.Wait(2.9).Sees("No, thanks"));
            // 2.9 + 0.2 = 3.1 seconds have passed, just beyond the third. Of ten seconds that
            // leaves 0.69 of the ring.
            Assert.True(player.Wait(0.2).Screenshot("continue").Sees("No, thanks"));
            Assert.Equal(0.69f, ring.Fill, tolerance: 0.01f);

            // The countdown stands at 9.9 seconds here and at 10.3 after the next wait, so the two
            // checks enclose its end.
            player.Wait(6.8);
            Assert.Equal(("ContinuePopup", true), (player.Popup, OVSoundHelper.IsPlaying("ticking_timer")));
            player.Wait(0.4);
            Assert.Equal((null, false, 0), (player.Popup, OVSoundHelper.IsPlaying("ticking_timer"), ring.Fill));
            player.Until(() => player.Popup == "ResultPopup");
        });
    }

    [Fact]
    public void The_first_video_clears_a_square_the_second_also_pays_a_bonus_and_there_is_no_third()
    {
        using var install = Install.PastTutorial().AboutToLose(score: 999, best: 1000);

        install.Launch(static player =>
        {
            PlayOn(player.EnterGame().AwaitVideo().Lose());
            Assert.EndsWith("/....###./....##.#/....#.##/.....###", player.Board);
            Assert.Equal("999", player.Reads("TopBar/Score"));
            player.CloseWindow();
        });
        // The board and scores are set up again, but the first continue stays on record, which
        // makes this the second offer.
        install.AboutToLose(score: 999, best: 1000).Launch(static player =>
        {
            player.EnterGame().AwaitVideo().Lose().Wait(1.2);
            // With a score of 999 against 1000 the popup shows the one point that is missing, not
            // the score.
            Assert.Equal(("So close!", "1"), (player.Reads("ContinuePopup/Title"), player.Reads("ContinuePopup/Score")));
            Assert.Equal("+301", player.Reads("Bonus"));
            // The chest opens between 1.2 and 1.4 seconds, and its sound has to start with it.
            Assert.False(player.Sees("chest_open") || OVSoundHelper.IsPlaying("star_get_bonus"));
            Assert.True(player.Wait(0.2).Sees("chest_open") && OVSoundHelper.IsPlaying("star_get_bonus"));

            PlayOn(player.Wait(2).Screenshot("continue-chest"));
            // 999 + 301 = 1300; the wait lets the score in the bar finish counting up.
            Assert.Equal("1300", player.Wait(2).Reads("TopBar/Score"));
            player.CloseWindow();
        });
        Assert.Equal("ResultPopup", PopupAfterLosing(install));
    }

    [Fact]
    public void A_second_offer_at_the_best_score_shows_that_score()
    {
        // At the best score the distance would be 0, so the usual title and the score itself are
        // expected instead.
        using var install = Install.PastTutorial().WithRecord(record => record.didContinued = true).AboutToLose(score: 500, best: 500);

        install.Launch(static player =>
        {
            player.EnterGame().AwaitVideo().Lose();
            Assert.Equal(("Continue?", "500"), (player.Reads("ContinuePopup/Title"), player.Reads("ContinuePopup/Score")));
        });
    }

    [Fact]
    public void With_a_cap_of_one_the_next_continue_has_to_wait_for_the_next_day()
    {
        using var install = Install.PastTutorial().WithSetting("remoteConfig.values.reward_cap", 1);

        // This uses up the one reward of the day. The later losses repeat the same setup, so the
        // day is what makes the difference.
        install.AboutToLose(score: 200, best: 1000).Launch(static player => PlayOn(player.EnterGame().AwaitVideo().Lose()).CloseWindow());
        Assert.Equal("ResultPopup", PopupAfterLosing(install));

        install.Now += TimeSpan.FromDays(1);
        Assert.Equal("ContinuePopup", PopupAfterLosing(install));
    }

    static Player PlayOn(Player player) => player.Wait(0.3).Click("ContinuePopup/Play on").WatchVideo().Settle();

    /// <summary>
    /// Loses once more in a launch of its own and returns the popup that comes up, or null if there
    /// is none. It waits for a video first, so a missing offer is not caused by a missing video.
    /// </summary>
    static string? PopupAfterLosing(Install install)
    {
        string? popup = null;
        install.AboutToLose(score: 200, best: 1000).Launch(player =>
        {
            popup = player.EnterGame().AwaitVideo().Lose().Popup;
            player.CloseWindow();
        });
        return popup;
    }
}
