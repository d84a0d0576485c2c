/*
 * Follows the banner through loading, refreshing, hiding and clicking, using the launches of
 * AdLaunch. The tests compare what is on screen with the ad journal, and change the network
 * settings while the game runs to slow down loading or to bring back the supply of ads.
 */
using Lumotrail.Ads;
using Orvane;
using static Lumotrail.Tests.Ads.AdLaunch;

namespace Lumotrail.Tests.Ads;

public class BannerTests
{
    [Fact]
    public void The_banner_is_still_until_its_next_ad_and_stays_hidden_through_a_refresh() => WithAds(static player =>
    {
        Assert.Equal(new Rect(0, 0, Display.Width, 150), player.Find("BannerAd/Card").Require<Box>().ScreenRect);
        Assert.Equal(159, AdManager.GetBannerHeightInPixel());
        Assert.Equal((0, 0), player.Wait(3).WatchFrames());

        var first = player.Screenshot("banner-first").Reads("BannerAd/Name");
        Assert.NotEqual(first, player.Wait(60).Screenshot("banner-second").Reads("BannerAd/Name"));

        // A slow load lets hiding fall into the middle of a refresh: the third ad starts loading
        // within the next 60 seconds and arrives during the 10 after HideBanner. It must count as
        // loaded yet stay unseen.
        Network.LoadSeconds = 10;
        player.Wait(60);
        Manager.HideBanner();
        Assert.False(player.Wait(10).Sees("BannerAd"));

        Manager.ShowBanner();
        Assert.True(player.Sees("BannerAd"));
        Assert.Equal(3, player.AdJournal("event", "banner", "name").Count(name => name == "loaded"));
    });

    [Fact]
    public void A_click_opens_the_page_of_the_game_that_it_shows() => WithAds(static player =>
    {
        var game = player.Reads("BannerAd/Name");
        Assert.Equal(game, player.Click("BannerAd/Card").Step().Reads("InterstitialAd/Name"));
        Assert.True(App.IsPaused);

        player.CloseInterstitial();
        // Loads come earlier in the journal, so just the last two entries are compared.
        Assert.Equal(["opened", "closed"], player.AdJournal("event", "banner", "name")[^2..]);
    });

    [Fact]
    public void Only_a_reload_brings_it_back_after_no_fill_and_a_school_code_ends_all_but_the_videos() => WithAds(
        static install => install.WithSetting("ads.hasFill", false), static player =>
    {
        Network.HasFill = true;
        // 61 seconds is longer than the refresh interval, which shows that a banner without fill
        // does not retry by itself.
        Assert.False(player.Wait(61).Sees("BannerAd"));

        Manager.BannerReload();
        Assert.True(player.Step(3).Sees("BannerAd"));

        Profile.AuthorizeEduUser("class-4b");
        // The ads are run again after the code has been entered, and this second run leaves just
        // the videos available.
        Manager.Run(AdManagerMode.All);
        Assert.False(player.Step().Sees("BannerAd") || Manager.IsPossibleToShowInterstitial("restart", isEnter: true));
        Assert.True(Manager.IsPossibleToShowVideo());
    });
}
