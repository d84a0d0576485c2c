/*
 * Follows the question whether the player is having fun, which comes after a new best, and the
 * rating or feedback popup behind it. AsksAfterNewBest sets up and loses a game on the given
 * Install and tells whether the question came. It changes that Install, so repeated calls build on
 * each other.
 */
using Lumotrail.PlatformCore;

namespace Lumotrail.Tests.Popups;

public class RatingFunnelTests
{
    [Fact]
    public void It_appears_three_times_at_the_most()
    {
        using var install = Install.PastTutorial().WithRecord(record => record.playedCount = 1);

        // The four launches share one install and run in order as ToArray draws them, so the count
        // of earlier questions carries over: three times yes, then no.
        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(_ => AsksAfterNewBest(install)).ToArray());
    }

    [Theory]
    [InlineData("Yes!", "Rate", false), InlineData("Yes!", "No, thanks", true), InlineData("Not really", "Write to us", true)]
    public void It_comes_back_unless_the_player_has_rated(string verdict, string answer, bool comesBack)
    {
        using var install = Install.PastTutorial().WithRecord(record => record.playedCount = 1).AboutToLose(score: 50, best: 10);

        install.Launch(player =>
        {
            var wasHelpShown = false;
            player.Lose().PressBack().Until(() => player.Popup == "HavingFunPopup").Settle().Screenshot("having-fun");
            Help.OnShowHelp += () => wasHelpShown = true;

            // The chain runs from left to right, so Popup is read after the verdict's click and
            // names the popup that the verdict led to.
            player.Click(verdict).Wait(0.5).Screenshot(player.Popup!).Click($"{player.Popup}/{answer}").Wait(0.5);
            Assert.Equal((null, answer == "Write to us"), (player.Popup, wasHelpShown));
            player.CloseWindow();
        });

        Assert.Equal(comesBack, AsksAfterNewBest(install));
    }

    static bool AsksAfterNewBest(Install install)
    {
        var asks = false;
        // The best is put back to 10 before each launch, so that a score of 50 is a new best
        // again.
        install.AboutToLose(score: 50, best: 10).Launch(player =>
        {
            asks = player.Lose().PressBack().Wait(0.5).Popup == "HavingFunPopup";
            player.CloseWindow();
        });
        return asks;
    }
}
