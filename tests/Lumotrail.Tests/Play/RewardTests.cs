/*
 * Follows the rewards for watching a video: a continue after a lost game, a crystal piece and a
 * rotation. Each test brings the game to the point where the offer appears, then watches the
 * video, skips it or lets it expire, and compares the board, score or state with what was there
 * before. Saved records and preferences choose which offer is due.
 */
using Lumotrail.Puzzle;
using Lumotrail.Tests.Popups;
using static Lumotrail.Puzzle.CorvelConst.BLOCK_TYPE;

namespace Lumotrail.Tests.Play;

/// <summary>What videos buy, from the offer to the reward.</summary>
public class RewardTests
{
    /// <summary>
    /// Counts the filled tiles of whatever kind. Row marks are left out too, so the count does not
    /// change with the number of rows that the board string lists.
    /// </summary>
    static int Gems(Player player) => player.Board.Count(tile => tile != '.' && tile != '/');

    /// <summary>
    /// The first continue leaves the score at 200; the second adds 301, which gives 501.
    /// </summary>
    [Theory]
    [InlineData(false, "200"), InlineData(true, "501")]
    public void A_video_buys_a_continue_and_the_second_comes_with_a_bonus(bool isSecond, string score)
    {
        using var install = Install.PastTutorial().AboutToLose(score: 200, best: 1000).WithRecord(record => record.didContinued = isSecond);
        install.Launch(player =>
        {
            Assert.Equal("ContinuePopup", player.Lose().Settle().Popup);
            var before = Gems(player);

            player.Click("Play on").WatchVideo().Settle();
            Assert.Equal((Corvel.STATE.PLAY, score), (player.Game.GameState, player.Reads("TopBar/Score")));
            // The video empties a square of four by four tiles, so 16 is the most that can go; the
            // range allows for up to four that were already free.
            Assert.InRange(before - Gems(player), 12, 16);
        });
    }

    [Theory]
    [InlineData(false, "200"), InlineData(true, "501")]
    public void A_continue_that_was_paid_for_survives_a_close_while_the_board_is_relieved(bool isSecond, string score)
    {
        using var install = Install.PastTutorial().AboutToLose(score: 200, best: 1000).WithRecord(record => record.didContinued = isSecond);
        // The window closes half a second after the video, without Settle, so the relief of the
        // board is cut short.
        install.Launch(static player => player.Lose().Settle().Click("Play on").WatchVideo().Wait(0.5).CloseWindow());

        install.Launch(player =>
        {
            player.EnterGame();
            Assert.Equal((null, Corvel.STATE.PLAY, score), (player.Popup, player.Game.GameState, player.Reads("TopBar/Score")));
            // The last four rows of the string are the lowest ones, and their first four columns
            // are empty: the relief is complete after the restart although it was interrupted.
            Assert.EndsWith("/....###./....##.#/....#.##/.....###", player.Board);
        });
        // The continue is on record in both cases, so it counts as used and cannot be had again as
        // a first one.
        Assert.True(install.Record.didContinued);
    }

    [Fact]
    public void A_video_that_has_expired_is_not_offered()
    {
        using var install = Install.PastTutorial().AboutToLose(score: 200, best: 1000).WithSetting("ads.lifeSeconds", 60);
        install.Launch(static player =>
        {
            // The video has to be ready before the 60 seconds pass; otherwise the missing offer
            // could just mean that none had loaded.
            player.EnterGame().AwaitVideo().StepBy(TimeSpan.FromSeconds(60));
            Assert.Equal("ResultPopup", player.Lose().Popup);
        });
    }

    [Fact]
    public void Skipping_the_video_ends_the_game()
    {
        using var install = Install.PastTutorial().AboutToLose(score: 200, best: 1000);
        install.Launch(static player =>
        {
            player.Lose().Settle().Click("Play on").SkipVideo().Until(() => player.Popup == "ResultPopup");
            Assert.Equal(Corvel.STATE.OVER, player.Game.GameState);
        });
    }

    [Fact]
    public void A_video_turns_a_stuck_square_to_crystal()
    {
        using var install = Install.WithSavedGame(Boards.Scattered, [T1_1, T9_1, T1_1], hands: 3).WithPreference(Block.MagicOfferCountKey, 1);
        install.Launch(static player =>
        {
            // The first move leaves the square in seat 1 without a place. The tap has to wait for
            // its video button, since that is what opens the offer.
            player.Drag(seat: 0, x: 0, y: 0).Until(() => player.Sees("VideoButton")).Wait(0.5).Tap(seat: 1).Settle();
            Assert.Equal("MagicBlockPopup", player.Popup);

            // The count is taken after the video and before the drop, so the difference of 7 below
            // is the net effect of the drop alone.
            var before = Gems(player.Click("MagicBlockPopup/Watch").WatchVideo().Settle());
            Assert.Equal(before - 7, Gems(player.Drag(seat: 1, x: 0, y: 2).Settle()));
        });
    }

    [Fact]
    public void A_video_buys_a_rotation_and_a_skipped_one_does_not()
    {
        // The hand holds a single piece, so the first move uses it up and the offer is tested on
        // the hand that follows.
        using var install = Install.WithSavedGame("", [T1_1], hands: 2).WithPreference("TOTAL_USED_ROTATE_COUNT", 1);
        install.Launch(static player =>
        {
            var booster = player.Drag(seat: 0, x: 7, y: 0).Settle().Game.rotateHandler;
            // Skipping must leave rotation off and the offer open, because the next click uses it
            // again.
            player.Click("RotateVideo").Settle().Click("RewardRotatePopup/Watch").SkipVideo().Settle();
            Assert.False(booster.IsRotateMode);

            player.Click("RotateVideo").WatchVideo().Settle();
            Assert.True(booster.IsRotateMode);

            player.Tap(seat: 1).Settle().Drag(seat: 1, x: 0, y: 0).Settle();
            // One purchase lasts for one placement: after it the mode is off and the offer is
            // gone.
            Assert.False(booster.IsRotateMode || player.Sees("RotateVideo"));
        });
    }
}
