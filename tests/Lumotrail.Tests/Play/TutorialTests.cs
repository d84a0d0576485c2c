/*
 * Walks through the tutorial of a new install and checks how it ends. The first test plays the
 * three placing steps and then the rotating step, and looks at the pointing hand before each
 * action. The second shows what becomes of a tutorial that is closed and of one that is restarted.
 * Two helpers compare the guided state and the hand's position; both depend on the moving hand
 * having been given time to arrive.
 */
using Lumotrail.Puzzle;
using static Lumotrail.Puzzle.CorvelConst.BLOCK_TYPE;

namespace Lumotrail.Tests.Play;

public class TutorialTests
{
    [Fact]
    public void A_first_start_teaches_four_steps_and_then_begins_a_game()
    {
        // A bare Install has no cleared tutorial on record, unlike the PastTutorial installs of
        // other tests.
        using var install = new Install();

        install.Launch(static player =>
        {
            player.EnterGame();
            foreach (var (step, x, y) in new[] { (0, 5, 4), (1, 6, 3), (2, 3, 3) })
            {
                AssertGuided(player, step);
                player.Drag(seat: 1, x, y).Settle();
            }

            // The fourth step grants one charge and has to be followed in order: press the button,
            // tap the piece twice, then place it. The hand still points at the seat after the
            // first tap, because one turn is not enough.
            AssertGuided(player, 3);
            Assert.Equal("1", player.Reads("Charges"));
            AssertPointsAt(player, player.PointOf(player.Find("RotateButton")));
            AssertPointsAt(player.Click("RotateButton"), player.PointOfSeat(1));
            AssertPointsAt(player.Tap(seat: 1).Wait(0.6), player.PointOfSeat(1));
            // Tile 27 is 3 * 8 + 3, the target at (3, 3) of the drag below.
            AssertPointsAt(player.Tap(seat: 1).Wait(2), player.PointOf(player.Game.board.Tiles[27].Object));

            // An empty board alone could be the moment between tutorial and game; three filled
            // seats show that the new hand has been dealt.
            player.Drag(seat: 1, x: 3, y: 3).Until(() => player.Board == "" && !player.Hand.Contains(NONE));
            player.Wait(1.2).Screenshot("tutorial-done").Settle();
            Assert.Equal(("0", 0, false), (player.Reads("Score"), player.Game.rotateHandler.GaugeCount, player.Sees("Tutorial")));
        });
        // The tutorial is marked as cleared but does not count as a game played.
        Assert.Equal((true, 0), (install.Record.didClearedTutorial, install.Record.playedCount));
    }

    [Fact]
    public void A_tutorial_that_was_closed_begins_again_but_one_that_was_restarted_is_over()
    {
        using var install = new Install();
        var board = "";

        // One step is finished before the window closes, so the next launch shows whether the
        // progress is dropped.
        install.Launch(static player => player.Drag(seat: 1, x: 5, y: 4).Settle().CloseWindow());
        install.Launch(player =>
        {
            Assert.Equal([NONE, T1_1, NONE], player.EnterGame().Hand);
            // The restart ends the tutorial for good: the piece played after it belongs to a
            // normal game, which the third launch has to bring back.
            player.Game.OnRestart();
            board = player.Settle().Drag(seat: 0, x: 0, y: 0).Settle().Board;
            player.CloseWindow();
        });
        install.Launch(player => Assert.Equal((board, false), (player.EnterGame().Board, player.Sees("Tutorial"))));
    }

    /// <summary>
    /// Waits for the step to come in, then expects its piece in the middle seat with the other two
    /// empty. The step number must be an index into TutorialStep.All.
    /// </summary>
    static void AssertGuided(Player player, int step)
    {
        player.Wait(1.2).Screenshot($"tutorial-{step}");
        Assert.Equal([NONE, TutorialStep.All[step].Piece, NONE], player.Hand);
        Assert.True(player.Sees("Veil") && player.Sees("Outline") && player.Sees("Finger"));
    }

    static void AssertPointsAt(Player player, Vector2 point) =>
        Assert.Equal(0, Vector2.Distance(point, player.PointOf(player.Find("PointingHand"))), tolerance: 1);
}
