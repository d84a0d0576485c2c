/*
 * Checks the promotion of other games, shown as a strip in the pause popup or as a single rolling
 * frame. Most tests pause a running game, touch the tiles and then read the log lines for
 * impressions and clicks, or the tiles present in the world. Remote settings can fix order and
 * count; without valid ones the order moves on at each showing. A local server stands in for the
 * postback addresses in one test.
 */
using Lumotrail.Ads;
using Lumotrail.Loopback;
using Lumotrail.Shell;

namespace Lumotrail.Tests.Popups;

public class CrossPromotionTests
{
    const string SceneOrder = "puddlewick hexabuzz hootword zoomlet shroomstack";
    /// <summary>
    /// The scene order moved on by two places, as the second showing has it: the first two tiles go
    /// to the end.
    /// </summary>
    const string Rotated = "hootword zoomlet shroomstack puddlewick hexabuzz";

    [Fact]
    public void A_tile_reports_one_impression_once_all_of_it_is_on_the_screen()
    {
        using var install = Install.PastTutorial();

        install.Launch(static player =>
        {
            player.Pause().Wait(1);
            // The fifth tile lies beyond the right edge and is reported after the strip has been
            // scrolled.
            Assert.Equal("puddlewick hexabuzz hootword zoomlet", Logged(player, "Impress"));

            var grip = player.PointOf(player.Find("Hootword"));
            player.Drag(grip, grip - new Vector2(400, 0)).Wait(1).Screenshot("strip-scrolled");
            // Scrolling back brings tiles into view again, but the log must not grow; nor may
            // either drag count as a click.
            player.Drag(grip, grip + new Vector2(400, 0)).Wait(1);
            Assert.Equal((SceneOrder, ""), (Logged(player, "Impress"), Logged(player, "OnClick")));

            // Hidden in mid-flight, it starts from the left again and stays there.
            player.Press(grip).GlideTo(grip - new Vector2(60, 0), frames: 3).Release();
            CrossPromotionManager.Instance!.Refresh();
            player.Wait(1);
            // The refresh begins a new showing, so tiles are reported again. They are the first
            // four of the rotated order, which proves that the strip went back to the left instead
            // of gliding on.
            Assert.Equal($"{SceneOrder} hootword zoomlet shroomstack puddlewick", Logged(player, "Impress"));
            Assert.False(player.PressBack().Wait(0.5).Sees("Strip"));
        });
    }

    [Fact]
    public void Only_a_tap_that_no_other_follows_opens_the_store()
    {
        using var install = Install.PastTutorial();

        install.Launch(static player =>
        {
            var tile = player.Pause().PointOf(player.Find("Hexabuzz"));
            // Neither a release far from the tile nor a slow drag of 30 units counts as a tap.
            player.Press(tile).MoveTo(tile + new Vector2(0, 300)).Release().Wait(0.5);
            player.Drag(tile, tile - new Vector2(30, 0), frames: 30).Wait(0.5);
            Assert.Equal("", Logged(player, "OnClick"));

            // The second tap comes 0.2 seconds after the first and replaces it, so a store page
            // does not open at once on a tap.
            player.Click("Hexabuzz").Wait(0.2).Click("Zoomlet").Wait(0.5);
            Assert.Equal("zoomlet", Logged(player, "OnClick"));
            Assert.Equal(("Zoomlet", true), (player.Reads("StorePage/Name"), AdManager.Instance.SkipsInterstitialOnce));
        });
    }

    [Fact]
    public void The_postbacks_name_the_game_the_site_and_the_zone()
    {
        using var server = new LoopbackServer();
        using var install = Install.PastTutorial()
            .WithSetting("backends.impressionPostbackUrl", server.Url + "/seen")
            .WithSetting("backends.clickPostbackUrl", server.Url + "/tapped");

        // Five requests are four impressions and one click. The extra second gives a surplus
        // request time to arrive, so the exact counts below would catch it.
        install.Launch(player => player.Pause().Click("Hexabuzz").Until(() => server.Requests.Length == 5).Wait(1));

        Assert.Equal(4, server.Requests.Count(request => request.Path.StartsWith("/seen/")));
        var click = Assert.Single(server.Requests, request => request.Path == "/tapped/com.orvane.go.hexabuzz");
        Assert.Equal(("com.orvane.go.lumotrail", "hexabuzz-icon", "PausePopup"),
            (click.Query["af_siteid"], click.Query["af_ad"], click.Query["c"]));
    }

    [Fact]
    public void The_banner_makes_way_for_the_strip_and_comes_back_after_it()
    {
        using var install = Install.PastTutorial();

        install.Launch(static player =>
        {
            // The pattern is false without a banner as well as for a hidden one, so the test first
            // waits until it is true; otherwise the check during the pause would prove nothing.
            static bool SeesBanner() => AdManager.Instance.BannerInst is { IsVisible: true };
            player.EnterGame().Until(SeesBanner).Pause().Screenshot("pause-over-banner");
            Assert.False(SeesBanner());

            player.Click("Resume").Wait(0.5);
            Assert.True(SeesBanner());
        });
    }

    /// <summary>
    /// The first row names two games and asks for three, so another fills the last place; a count
    /// of 0 leaves the strip empty. The others are refused and fall back to rotation: a game named
    /// twice, the running game itself, a count above the five there are, a count that is no number,
    /// and a fetch that failed.
    /// </summary>
    [Theory]
    [InlineData("hexabuzz -> shroomstack", "3", "success", "hexabuzz shroomstack hootword", "hexabuzz shroomstack hootword")]
    [InlineData("zoomlet", "0", "success", "", "")]
    [InlineData("zoomlet->zoomlet", "3", "success", SceneOrder, Rotated)]
    [InlineData("lumotrail", "3", "success", SceneOrder, Rotated)]
    [InlineData("zoomlet", "6", "success", SceneOrder, Rotated)]
    [InlineData("zoomlet", "many", "success", SceneOrder, Rotated)]
    [InlineData("zoomlet", "3", "throttled", SceneOrder, Rotated)]
    public void Valid_remote_values_fix_the_order_or_else_it_rotates(string order, string count, string fetch, string first, string next)
    {
        using var install = Install.PastTutorial().WithSetting("remoteConfig.fetch", fetch)
            .WithSetting("remoteConfig.values.cp_order", order).WithSetting("remoteConfig.values.cp_count", count);

        install.Launch(player =>
        {
            Assert.Equal(first, Shown(player.Pause()));
            Assert.Equal(next, Shown(player.PressBack().Wait(0.5).Pause()));
        });
    }

    [Fact]
    public void The_single_frame_shows_the_next_game_each_time_also_after_a_restart()
    {
        // The saved index lies beyond the five games and wraps around: 9 modulo 5 is 4, the last
        // in scene order. The next showing starts again at 0.
        using var install = Install.PastTutorial().WithPreference("nextAnimatorIdx", 9);

        install.Launch(static player =>
        {
            Assert.Equal(["shroomstack", "puddlewick"], [Roll(player), Roll(player)]);
            // A refresh keeps the game in the frame; it takes a new showing to move on.
            CrossPromotionManager.Instance!.Refresh();
            Assert.Equal("puddlewick", Shown(player));

            CrossPromotionManager.Instance.SetRollingPositionByPercent(25, 50);
            // The tap lands where the frame was put: 270 is 25% of 1080 and 960 is 50% of 1920.
            player.Step().Screenshot("rolling").Click(new Vector2(270, 960)).Wait(0.5);
            Assert.Equal("puddlewick", Logged(player, "OnClick"));
            player.CloseWindow();
        });
        install.Launch(static player => Assert.Equal("hexabuzz", Roll(player)));

        // Hides a frame that may still be there before showing it again, so that each call counts
        // as a new showing, and returns the game it displays.
        static string Roll(Player player)
        {
            player.EnterGame();
            CrossPromotionManager.HideIfShown();
            CrossPromotionManager.Instance!.Show("Test", CP_Mode.ROLLING);
            return Shown(player);
        }
    }

    /// <summary>
    /// Four icons fill the width of 1000 exactly; six need 1408.75, so 408.75 lies off the screen,
    /// and the first icon sits a little further left.
    /// </summary>
    [Theory]
    [InlineData(4, 1000, 147.5f), InlineData(6, 1408.75f, 138.75f)]
    public void More_than_four_icons_overflow_the_screen(int count, float width, float firstCenter)
    {
        var metrics = new LineupMetrics(new(1000, 1500), count);

        Assert.Equal(width, metrics.ContentWidth, tolerance: 0.01f);
        Assert.Equal(firstCenter, metrics.CenterOf(0), tolerance: 0.01f);
    }

    /// <summary>
    /// Names the tiles from left to right by their position, since the order in which the world
    /// finds them says nothing about the screen. Without tiles the result is an empty string.
    /// </summary>
    static string Shown(Player player) =>
        string.Join(' ', World.FindAll<CrossPromotion>().OrderBy(tile => tile.Object.Position.X).Select(tile => tile.RepoName));

    /// <summary>
    /// Picks the log lines of one deed and keeps what follows the last dot, the short name of the
    /// game. Order and repeats are kept, so a tile reported twice appears twice.
    /// </summary>
    static string Logged(Player player, string deed) =>
        string.Join(' ', player.LogLines.Where(line => line.StartsWith($"{deed} com.")).Select(line => line.Split('.')[^1]));
}
