/*
 * Covers when an interstitial may appear and which result its caller gets. Timing is driven by
 * idling the player just short of a limit and then past it. The tests cover the result popup, a
 * return from the background, skips, expiry and loading on a device with little memory. Results
 * are collected in lists, so an answer that is missing or comes twice fails the comparison.
 */
using Lumotrail.Tests.Popups;
using VexModule.Core;
using static Lumotrail.Tests.Ads.AdLaunch;
using static Orvane.Promotion.Interstitial.Result;

namespace Lumotrail.Tests.Ads;

public class InterstitialTests
{
    [Fact]
    public void Leaving_the_result_shows_one_after_the_grace_period_and_then_none_within_the_interval()
    {
        using var install = Install.PastTutorial();
        install.Launch(static player =>
        {
            bool ShowsOnLeavingResult()
            {
                player.Open("ResultPopup", new object[] { 0, 0, false });
                return player.PressBack().Wait(2).Sees("InterstitialAd");
            }

            // The first attempt falls just short of the grace period, and the 10 idle seconds
            // below carry the second one past it.
            player.EnterGame().Idle(590);
            Assert.False(ShowsOnLeavingResult());

            player.Idle(10);
            Assert.True(ShowsOnLeavingResult());
            Assert.True(App.IsPaused && Mixer.IsPaused);

            // The same bracketing for the interval after a show: 115 idle seconds are too few, and
            // 5 more are enough.
            player.Wait(1).Screenshot("interstitial").Click("Back to the game").Settle().Idle(115);
            Assert.False(Mixer.IsPaused || ScreenLock.IsLock || ShowsOnLeavingResult());

            player.Idle(5);
            Assert.True(ShowsOnLeavingResult());
        });
    }

    [Fact]
    public void Coming_back_to_the_game_shows_one_but_the_end_of_an_ad_does_not() => WithAds(static player =>
    {
        List<string> events = [];
        Manager.OnPrevShow += type => events.Add($"before {type}");
        Manager.OnShown += type => events.Add($"shown {type}");
        Manager.OnClosed += type => events.Add($"closed {type}");

        // The idle time lets the interval run out, so only the rule about returning from an ad can
        // prevent a second set of events after the close.
        player.Minimise().Restore().Wait(1.5).Idle(400).CloseInterstitial().Wait(2);
        Assert.Equal(["before INTERSTITIAL", "shown INTERSTITIAL", "closed INTERSTITIAL"], events);
    });

    [Fact]
    public void A_single_skip_outlasts_a_skip_window_and_other_zones() => WithAds(static player =>
    {
        static bool IsDue() => Manager.IsPossibleToShowInterstitial("restart", isEnter: true);

        Manager.SkipInterstitialOnce();
        Manager.SkipInterstitial(10);
        Assert.False(IsDue());

        player.Idle(10.1);
        // Asking about the wrong zone is refused without using up the single skip. The next
        // matching question uses it and gets false, and the one after that gets true.
        Assert.False(Manager.IsPossibleToShowInterstitial("restart", isEnter: false));
        Assert.Equal([false, true], [IsDue(), IsDue()]);
    });

    [Fact]
    public void An_expired_one_is_replaced_and_an_impression_counts_as_a_click() => WithAds(
        static install => install.WithSetting("ads.lifeSeconds", 200), static player =>
    {
        player.Idle(200);
        var expired = AskForInterstitial();
        player.Wait(1.2).Idle(121);

        // The ad is merely closed, yet the result is CLICKED, because the impression alone counts.
        var seen = AskForInterstitial();
        player.CloseInterstitial();
        Assert.Equal([NOT_LOADED, CLICKED], [.. expired, .. seen]);
    });

    [Fact]
    public void With_little_memory_it_shows_only_if_it_loads_in_time() => WithAds(
        static install => install.WithSetting("device.memoryMegabytes", LittleMemory).WithSetting("ads.loadSeconds", 4), static player =>
    {
        var late = AskForInterstitial();
        player.Wait(6);
        Assert.False(ScreenLock.IsLock || App.IsPaused);

        Network.LoadSeconds = 2;
        player.Idle(121);
        // The 4-second load was too late for the first request but went on, so its ad serves this
        // one. Only the third request needs a new load, which makes two in the journal.
        var loadedMeanwhile = AskForInterstitial();
        player.CloseInterstitial().Idle(121);

        var inTime = AskForInterstitial();
        player.CloseInterstitial().Wait(2);
        Assert.Equal([SHOW_FAILED, CLICKED, CLICKED], [.. late, .. loadedMeanwhile, .. inTime]);
        Assert.Equal(2, player.AdJournal("request", "interstitial", "unit").Length);
    });
}
