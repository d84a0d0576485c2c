/*
 * Tests two guards against ads that do not end: a reserved kill that closes the ad after a wait,
 * and a checker that asks the player about an overlong one.
 */
using Lumotrail.Services.Ads;
using Orvane.Promotion;
using VexModule.Core;
using VexPlatform.Promotion;
using static Lumotrail.Tests.Ads.AdLaunch;

namespace Lumotrail.Tests.Ads;

public class WatchdogTests
{
    [Fact]
    public void A_killed_video_rewards_once_and_leaves_the_slot_in_order() => WithAds(static player =>
    {
        Network.Close = CloseReport.Lost;
        Manager.ReserveKillAds(waitSeconds: 2);
        var killed = AskForVideo();
        AdsKiller.ReserveKillAds(1, () => Assert.Fail("A second reservation is refused."));

        player.Wait(2.2);
        Assert.False(App.IsPaused || Mixer.IsPaused || ScreenLock.IsLock);

        // The reservation is spent on the first video. This one is still on screen after 4 seconds
        // and has no answer yet, hence the single result below.
        var next = AskForVideo();
        Assert.True(player.Wait(4).Sees("VideoAd"));
        Assert.Equal([Video.Result.COMPLETE_SHOW], [.. killed, .. next]);
    });

    [Fact]
    public void The_checker_asks_only_about_an_ad_that_outlasted_its_limit() => WithAds(static player =>
    {
        Manager.SetUseAdsChecker(true, "Too long?");
        Manager.SetAdsCheckerVideoLimit(3000);
        // A limit of zero is ignored and 3000 stays in force: the skipped video raises no alert,
        // while the watched one does.
        Manager.SetAdsCheckerVideoLimit(0);
        AskForVideo();
        Assert.False(player.SkipVideo().Sees("Alert"));

        List<bool> answers = [];
        AskForVideo();
        AdsChecker.SetAlertCallback(answers.Add);
        Assert.Equal("Too long?", player.WatchVideo().Reads("Alert/Message"));

        player.Click("Ok").Step(2);
        // A cancel that arrives after Ok must not produce a second answer.
        AdsCheckerAndroid.alertButtonCanceledEvent();
        Assert.Equal([true], answers);
    });
}
