/*
 * Loses a game below the best score and tries the ways on from the result popup: sharing, rating,
 * and retrying by button or back key. AboutToLose prepares the game and Lose plays the last move,
 * so each test begins at the popup's first frame. Sharing and rating must lead back to the same
 * popup, while a retry closes it and keeps the music playing.
 */
using VexModule.OVSound;

namespace Lumotrail.Tests.Popups;

public class ResultButtonTests
{
    /// <summary>
    /// The text boasts of the best score, 900, and not of the 86 points just made.
    /// </summary>
    const string Boast = "I scored 900 points with Lumotrail! Can you beat this? Join this game and score high! #Lumotrail "
        + "https://play.google.com/store/apps/details?id=com.orvane.go.lumotrail";

    [Fact]
    public void Sharing_and_rating_lead_back_to_the_result_and_the_music_outlasts_a_retry()
    {
        using var install = Install.PastTutorial().AboutToLose(score: 86, best: 900);

        install.Launch(static player =>
        {
            player.Lose().Wait(2).Screenshot("result-in-play").Click("Share").Wait(0.3).Screenshot("share");
            // The app counts as paused while the share sheet covers it.
            Assert.Equal((Boast, true), (player.Reads("ShareSheet/Message"), App.IsPaused));
            Assert.EndsWith(DataFolder.PathOf("shot.png"), player.Reads("ShareSheet/Path"));
            Assert.Equal(new(540, 960), player.Find("ShareSheet/Picture").Require<Image>().Sprite!.Size);
            Assert.Equal(Boast, player.Click("Copy text").Host.Clipboard);

            player.PressBack().Wait(0.3).Click("ResultPopup/Rate").Wait(0.3).Screenshot("store-page");
            Assert.Equal("Lumotrail", player.Reads("StorePage/Name"));
            Assert.Equal("ResultPopup", player.Click("Back to the game").Wait(0.5).Popup);

            player.Click("Retry").Wait(3);
            Assert.Equal((null, true), (player.Popup, OVSound.Instance.IsPlayingBGM()));
        });
    }

    [Fact]
    public void The_back_key_retries_as_the_button_does_and_the_music_plays_on()
    {
        using var install = Install.PastTutorial().AboutToLose(score: 86, best: 900);

        install.Launch(static player =>
        {
            // From the first frame, before the retry button has come.
            player.Lose().PressBack().Wait(3);
            Assert.Equal((null, "0", true), (player.Popup, player.Reads("TopBar/Score"), OVSound.Instance.IsPlayingBGM()));
            // An empty board as well as a zero score: the retry began a new game and did not bring
            // back the lost one.
            Assert.Equal("", player.Board);
        });
    }

    [Fact]
    public void Without_the_storage_permission_the_text_is_shared_alone_and_the_permission_is_asked_for()
    {
        using var install = Install.PastTutorial().WithSetting("device.permissions", "grantedOnRequest").AboutToLose(score: 86, best: 900);

        install.Launch(static player =>
        {
            player.Lose().Wait(0.5).Click("Share").Wait(0.3);
            // The first share goes out without a picture, as the permission is missing. The
            // request made along the way is granted, so the second share has one.
            Assert.Equal((Boast, false), (player.Reads("ShareSheet/Message"), player.Sees("ShareSheet/Picture")));
            Assert.True(player.PressBack().Wait(0.3).Click("Share").Wait(0.3).Sees("ShareSheet/Picture"));
        });
    }
}
