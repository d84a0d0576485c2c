/*
 * Follows the result popup from opening to answer on a bare play page: the score counting up, the
 * retry, the leaderboard sign-in and the shared picture. Open starts the game, shows the popup and
 * returns a list that fills as the popup answers, so a test can see both what was answered and how
 * often.
 */
using Lumotrail.Shell;
using Vivav;

namespace Lumotrail.Tests.Shell;

public class ResultPopupTests
{
    [Fact]
    public void A_new_best_flashes_counts_up_and_then_offers_a_retry() => Scenario.Run(Startup.Game, static player =>
    {
        var results = Open(player, score: 2315, best: 2315, isNewBest: true);
        Assert.Equal(("0", "2315"), (player.Reads("Final Score"), player.Reads("Best Score")));
        Assert.Equal(200 / 255f, player.Find("Flash").Require<Image>().Alpha);

        player.Wait(0.9).Screenshot("result-counting");
        // Halfway through the count the number must lie strictly between 0 and 2315, and the
        // buttons must not be there yet.
        Assert.InRange(int.Parse(player.Reads("Final Score")), 1, 2314);
        Assert.DoesNotContain(["Flash", "Retry", "Help", "Lantern"], player.Sees);

        player.Wait(1.5).Screenshot("result-new-best");
        Assert.Equal(("New best!", "2315"), (player.Reads("ResultPopup/Title"), player.Reads("Final Score")));

        // The back key also means a retry, so pressing it after the click must not add a second
        // RETRY.
        player.Click("Retry").PressBack().Wait(0.5);
        Assert.Equal(["RETRY"], results);
        Assert.Null(APPopupManager.CurrentPopup);
    });

    [Fact]
    public void The_back_key_retries_at_once_and_the_next_result_starts_afresh() => Scenario.Run(Startup.Game, static player =>
    {
        var results = Open(player, score: 900, best: 900, isNewBest: true);
        // Pressed while the score is still counting, so the answer must not wait for the count to
        // end.
        player.PressBack().Wait(0.3);
        Assert.Equal(["RETRY"], results);

        // Gives anything left over from the first showing time to run, before the second one is
        // checked for starting from its own low count without flash or trophy.
        player.Wait(2);
        Open(player, score: 86, best: 900, isNewBest: false);
        Assert.DoesNotContain(["Flash", "Retry", "Trophy", "Confetti"], player.Sees);
        player.Wait(0.1);
        Assert.InRange(int.Parse(player.Reads("Final Score")), 1, 85);

        player.Wait(2.4).Screenshot("result");
        Assert.Equal(("Game over", "86"), (player.Reads("ResultPopup/Title"), player.Reads("Final Score")));
    });

    [Fact]
    public void The_screen_is_locked_until_the_sign_in_for_the_leaderboard_answers() => Scenario.Run(Startup.Game, static player =>
    {
        var results = Open(player, score: 86, best: 900, isNewBest: false);

        player.Wait(0.3).Click("Leaderboard");
        Assert.Equal("Loading", player.Reads("__ScreenLock__"));

        player.Until(() => !ScreenLock.IsLock);
        // The sign-in has answered and the lock is off, but the popup itself must not have given a
        // result.
        Assert.Empty(results);
    });

    [Fact]
    public void The_picture_to_share_shows_the_score_and_never_the_screen() => Scenario.Run(Startup.Game, static player =>
    {
        Open(player, score: 1286, best: 2315, isNewBest: false);
        player.Wait(0.3).Click("Share");
        Assert.False(player.Sees("Share Camera"));
        Assert.DoesNotContain(player.LogLines, line => line.Contains("Fail to Build Texture2D"));

        var camera = World.Find<ResultPopup>()!.renderTextureCamera;
        // Sharing leaves this camera off, so it is switched on by hand to render the picture
        // again.
        camera.Object.IsActive = true;
        using var picture = camera.BuildTexture2D();

        Assert.Equal(("1286", "2315"), (player.Reads("Card/Final Score"), player.Reads("Card/Best Score")));
        // Display heights count from the bottom, picture rows from the top at half the size: a
        // score at height 1200 of 1920 is in row (1920 - 1200) / 2 = 360. A white pixel there
        // shows that the digits were drawn.
        var row = (Display.Height - (int)player.PointOf(player.Find("Card/Final Score")).Y) / 2;
        Assert.Contains(Color.White, Enumerable.Range(0, picture.Width).Select(x => picture.GetPixel(x, row)));
    });

    /// <summary>
    /// The popup takes its parameters by position, as score, best and whether the best is new. The
    /// list is returned while still empty and is filled later by the callback.
    /// </summary>
    static List<object?> Open(Player player, int score, int best, bool isNewBest)
    {
        List<object?> results = [];
        player.StartOnBarePage();
        APPopupManager.Show("ResultPopup", APPageManager.CurrentPage!, new object[] { score, best, isNewBest }, results.Add);
        return results;
    }
}
