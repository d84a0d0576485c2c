/*
 * Follows a rewarded video from request to answer, through normal closes, lost closes, expiry,
 * failed shows, missing fill and slow loads. A test sets up the simulated network, asks for a
 * video and keeps the list that its answer arrives in. It then moves the player through time and
 * compares the list, so a second answer is noticed as well as a missing one. Several tests also
 * check that the screen lock, the pause and the muted sound are released, since a leftover would
 * block the game after the ad.
 */
using Lumotrail.Services.Ads;
using Orvane.Promotion;
using VexModule.Core;
using static Lumotrail.Tests.Ads.AdLaunch;
using static Orvane.Promotion.Video.Result;

namespace Lumotrail.Tests.Ads;

public class VideoTests
{
    [Fact]
    public void A_finished_video_rewards_once_in_silence_and_a_skipped_one_does_not() => WithAds(static player =>
    {
        // The close is reported twice, as the journal below shows with two "closed" entries, and
        // still only one answer and one reward may result.
        Network.Close = CloseReport.Twice;
        var watched = AskForVideo();
        player.Wait(2.5);
        Assert.True(App.IsPaused && Mixer.IsPaused && ScreenLock.IsLock);
        Assert.Equal("Reward in 3", player.Reads("Countdown"));

        player.WatchVideo();
        Assert.Equal([COMPLETE_SHOW], watched);
        Assert.False(App.IsPaused || Mixer.IsPaused || ScreenLock.IsLock);
        Assert.Equal(["opened", "impression", "paid", "reward", "closed", "closed"], player.AdJournal("event", "video", "name"));
        Assert.Equal(1, Orvane.Platform.IAARewardImp);

        var skipped = AskForVideo();
        player.SkipVideo().Wait(3);
        Assert.Equal([COMPLETE_SHOW, USER_CANCELED], [.. watched, .. skipped]);
        // The skipped video counts as an impression too, though it earned no reward.
        Assert.Equal(2, Manager.ImpressionCount);
        // The end of an ad must not pass for a return to the game, which would bring up an
        // interstitial.
        Assert.False(player.Sees("InterstitialAd"));

        var impressions = player.Journal("analytics", "event").Where(line => $"{line["name"]}" == "impression");
        // Each video logs a chance, a delay and an outcome, so the two runs differ only in their
        // last entry.
        Assert.Equal(["chance", "delay", "success", "chance", "delay", "fail"], impressions.Select(line => $"{line["parameters"]!["v1"]}"));
    });

    [Fact]
    public void A_cancel_earns_the_reward_after_thirty_seconds() => WithAds(static player =>
    {
        // The two cases lie on either side of the limit: 29.5 idle seconds still count as a
        // cancel, while 30 earn the reward.
        foreach (var (seconds, result) in new[] { (29.5, USER_CANCELED), (30, COMPLETE_SHOW) })
        {
            var answers = AskForVideo();
            player.Step(2).Idle(seconds).PressBack().Step(3);
            Assert.Equal([result], answers);
        }
    });

    [Fact]
    public void A_lost_close_is_resolved_two_seconds_after_the_resume_and_leaves_the_slot_in_order() => WithAds(static player =>
    {
        Network.Close = CloseReport.Lost;
        var answers = AskForVideo();
        // With no close report the answer comes from a timer. It is still missing after 1.9
        // seconds and there after another 0.1.
        player.WatchVideo().Wait(1.9);
        Assert.Empty(answers);

        player.Wait(0.1);
        Assert.Equal([COMPLETE_SHOW], answers);
        Assert.False(Mixer.IsPaused || ScreenLock.IsLock);

        // Another return to the game, now with a fresh video loaded, must not resolve the answered
        // request a second time.
        player.AwaitVideo().Minimise().Restore().Wait(3);
        Assert.Single(answers);
    });

    [Fact]
    public void A_video_that_has_expired_or_fails_to_show_is_replaced() => WithAds(
        static install => install.WithSetting("ads.lifeSeconds", 100), static player =>
    {
        // An ad lives for 100 seconds here, so it is still usable after 99 and has expired one
        // second later.
        player.Idle(99).Step();
        Assert.True(Manager.IsPossibleToShowVideo());

        player.Idle(1);
        Assert.False(Manager.IsPossibleToShowVideo());
        var expired = AskForVideo();
        // The refusal is not delivered within the call, so the list is still empty here. It has
        // arrived by the final comparison.
        Assert.Empty(expired);

        player.Step(3);
        Assert.False(player.Sees("VideoAd"));
        // The request that met the expired ad also led to a new load, so a video is ready again
        // without a further request.
        Assert.True(Manager.IsPossibleToShowVideo());
        Network.FailsToShow = true;
        var failed = AskForVideo();
        player.Step(4);
        Assert.False(Mixer.IsPaused || ScreenLock.IsLock);

        Network.FailsToShow = false;
        var watched = AskForVideo();
        player.WatchVideo();
        Assert.Equal([NOT_POSSIBLE_TO_SHOW, SHOW_FAILED, COMPLETE_SHOW], [.. expired, .. failed, .. watched]);
    });

    [Fact]
    public void Without_fill_there_is_no_video_until_the_next_try() => WithAds(
        static install => install.WithSetting("ads.hasFill", false), static player =>
    {
        var answers = AskForVideo();
        // Fill returns right after the refusal, so only the wait for the next try keeps the video
        // away. Nothing is ready after 29 seconds, and the next 1.1 take it past the retry.
        Network.HasFill = true;
        player.Wait(29);
        Assert.Equal([NOT_POSSIBLE_TO_SHOW], answers);
        Assert.False(Manager.IsPossibleToShowVideo());

        player.Wait(1.1);
        Assert.True(Manager.IsPossibleToShowVideo() && Manager.IsPossibleToShowInterstitial("restart", isEnter: true));
        Assert.False(player.Sees("BannerAd"));
    });

    [Fact]
    public void A_network_that_never_starts_is_asked_for_nothing() => WithAds(
        static install => install.WithSetting("ads.starts", false), static player =>
    {
        Assert.False(Manager.IsPossibleToShowVideo());
        // The journal must hold no request of any format, not just none for a video.
        Assert.Empty(player.Journal("ads", "request"));
    });

    [Fact]
    public void With_little_memory_a_slow_load_times_out_at_three_seconds_and_serves_the_next_request() => WithAds(
        static install => install.WithSetting("device.memoryMegabytes", LittleMemory).WithSetting("ads.loadSeconds", 4), static player =>
    {
        // With little memory nothing is loaded ahead, so the load starts with the request and the
        // player has to wait for it.
        Assert.Empty(player.AdJournal("request", "video", "unit"));
        var timedOut = AskForVideo();

        // Coming back while it loads must not pass for the end of a video.
        player.Step().Minimise().Restore().Wait(2.9);
        Assert.Empty(timedOut);
        Assert.True(ScreenLock.IsLock);

        // The wait now passes 3 seconds while the load needs 4, so the request ends with
        // LOAD_TIMEOUT.
        player.Wait(0.2);
        Assert.Equal([LOAD_TIMEOUT], timedOut);
        Assert.False(ScreenLock.IsLock);
        Assert.Equal(0, Manager.ImpressionCount);

        var watched = AskForVideo();
        // The timed-out load keeps running and about a second later supplies this request. The
        // extra 5 seconds give a stray second load or answer time to show up.
        player.WatchVideo().Wait(5);
        Assert.Equal([LOAD_TIMEOUT, COMPLETE_SHOW], [.. timedOut, .. watched]);
        Assert.Single(player.AdJournal("request", "video", "unit"));
    });

    // Whichever kind of ad waited for its load, its wait ends with its show, and leaves the next ad's lock alone.
    [Theory]
    [InlineData(true), InlineData(false)]
    public void With_little_memory_the_wait_for_an_ad_ends_with_it_and_leaves_the_next_ad_its_lock(bool isVideoFirst) => WithAds(
        static install => install.WithSetting("device.memoryMegabytes", LittleMemory).WithSetting("ads.loadSeconds", 2), player =>
    {
        // The lists are replaced when an ad is asked for, so the lambdas assign these variables
        // and the final check reads whatever they hold by then.
        List<Video.Result> watched = [];
        List<Interstitial.Result> seen = [];
        (Action Ask, string Screen, Func<Player, Player> End)[] ads =
        [
            (() => watched = AskForVideo(), "VideoAd", static player => player.WatchVideo()),
            (() => seen = AskForInterstitial(), "InterstitialAd", static player => player.CloseInterstitial()),
        ];
        var (first, next) = isVideoFirst ? (ads[0], ads[1]) : (ads[1], ads[0]);

        first.Ask();
        // The long pause lets the interstitial interval pass, and gives a wait left over from the
        // first ad time to run out.
        first.End(player).Idle(121);

        next.Ask();
        // Stops at whichever comes first, the next ad or the loss of its lock. A lock released too
        // early is caught before the ad appears.
        player.Until(() => player.Sees(next.Screen) || !ScreenLock.IsLock);
        Assert.True(ScreenLock.IsLock);

        next.End(player).Wait(4);
        Assert.Equal((COMPLETE_SHOW, Interstitial.Result.CLICKED), (Assert.Single(watched), Assert.Single(seen)));
        Assert.False(ScreenLock.IsLock);
    });

    [Fact]
    public void A_request_during_a_show_is_refused_and_one_from_its_close_is_served() => WithAds(
        static install => install.WithSetting("device.memoryMegabytes", LittleMemory), static player =>
    {
        List<Video.Result> next = [];
        // The second video is requested from inside the first one's callback, so the slot must
        // already be free when the callback runs.
        Manager.ShowVideo("rewardad", _ => next = AskForVideo());
        var (video, interstitial) = (AskForVideo(), AskForInterstitial());

        // The skip ends the first video, and the watch then applies to the one its callback asked
        // for.
        player.SkipVideo().WatchVideo().Wait(4);
        Assert.Equal([NOT_POSSIBLE_TO_SHOW, COMPLETE_SHOW], [.. video, .. next]);
        Assert.Equal([Interstitial.Result.NOT_POSSIBLE_TO_SHOW], interstitial);
        Assert.False(ScreenLock.IsLock);
    });

    [Fact]
    public void Every_companion_has_its_turn_and_plays_its_skit_through() => WithAds(static player =>
    {
        HashSet<string> games = [];
        for (var i = 0; i < 5; i++)
        {
            AskForVideo();
            var game = player.Wait(2.2).Reads("VideoAd/Name");
            player.Screenshot($"video-{game}").Wait(2.2).Screenshot($"video-{game}-end").WatchVideo();
            // Add returns false for a name already seen, so five passes prove five different
            // companions.
            Assert.True(games.Add(game));
        }

        // A finite tween still running here would mean that a skit outlived its ad.
        Assert.False(Tween.IsAnyFinitePlaying);
    });
}
