/*
 * Runs the start of the game from splash to play page and checks what it decides on the way:
 * loading progress, the delay before interstitials, the reset of the record, the remote cap and
 * failures in platform or consent. Most tests use the bare page and prepare preferences or
 * handlers first, since the start reads them as it runs. Tests about repeated starts launch one
 * install several times.
 */
using Data;
using Lumotrail.Ads;
using Lumotrail.Services;
using Lumotrail.Shell;
using Orvane;
using VexPlatform.Ump;

namespace Lumotrail.Tests.Shell;

public class StartupTests
{
    [Fact]
    public void The_splash_fills_its_bar_and_gives_way_to_the_play_page() => Scenario.Run(Startup.Game, static player =>
    {
        player.WithBarePage().PassConsent().Until(() => player.Sees("Progress"));
        var bar = player.Find("Progress").Require<Image>();
        Assert.Equal(0, bar.Fill);

        // The bar goes from empty to full between two looks, so the first fill above 0 must
        // already be 1.
        player.Until(() => bar.Fill > 0).Screenshot("splash");
        Assert.Equal(1, bar.Fill);

        player.Until(() => player.Sees("PlayPage"), seconds: 1);
        Assert.False(player.Sees("logo"));
    });

    [Fact]
    public void The_splash_outlasts_the_loading_of_the_art() => Scenario.Run(Startup.Game, static player =>
    {
        ArtPreloader.Begin();
        player.WithBarePage().PassConsent();

        // Bounded by a real minute instead of game seconds, because loading does not keep pace
        // with the stepped clock. The page may show only once progress has reached 1.
        Assert.True(SpinWait.SpinUntil(() => player.Step().Sees("PlayPage"), TimeSpan.FromMinutes(1)));
        Assert.Equal(1, ArtPreloader.Progress);
    });

    [Fact]
    public void Interstitials_are_held_back_longest_on_the_first_run_and_least_on_the_second()
    {
        using var install = new Install();
        // The install is kept across the launches, so each start counts as one more run: 600
        // seconds on the first, 20 on the second and 120 from then on.
        foreach (var seconds in (int[])[600, 20, 120, 120])
        {
            install.Launch(player =>
            {
                player.StartOnBarePage();
                Assert.Equal(seconds, AdManager.Instance.TimeOfEndSkip - Clock.RealTime, tolerance: 0.1);
                player.CloseWindow();
            });
        }
    }

    /// <summary>
    /// A start that finds an earlier version, such as 0.9, keeps the record of 500; a first start
    /// sets it to 0. Both leave a version stored.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("0.9", 500)]
    public void Only_a_first_start_resets_the_record(string storedVersion, int best) => Scenario.Run(Startup.Game, player =>
    {
        Preferences.SetString("CURRENT_VERSION", storedVersion);
        GameData.Current.record.bestScore = 500;

        player.StartOnBarePage();

        Assert.Equal(best, GameData.Current.record.bestScore);
        Assert.NotEmpty(Preferences.GetString("CURRENT_VERSION"));
    });

    /// <summary>
    /// 4294967297 is 2^32 + 1, which wraps round to 1 in 32 bits. Text that is not a number leaves
    /// the stored 3 in place.
    /// </summary>
    [Theory]
    [InlineData("7", 7)]
    [InlineData("4294967297", 1)]
    [InlineData("many", 3)]
    public void The_remote_cap_replaces_the_stored_one_if_it_is_a_number(string remote, int stored)
    {
        const string Cap = "FIRB_REMOTE_CONFIG_reward_cap";
        using var install = new Install().WithPreference(Cap, 3).WithSetting("remoteConfig.values.reward_cap", remote);

        install.Launch(player =>
        {
            // The fetch is not awaited, so the start and the two seconds after it give the value
            // time to arrive and be stored.
            LocalServices.RemoteConfig.FetchAsync(TimeSpan.Zero).Forget();
            player.StartOnBarePage().Wait(2);
            Assert.Equal(stored, Preferences.GetInt(Cap));
        });
    }

    [Fact]
    public void A_platform_that_cannot_start_ends_the_program_with_the_reason() => Scenario.Run(Startup.Game, static player =>
    {
        player.ExpectsExceptions = true;
        // The handler has to be in place before the start reaches the platform step. Its message
        // must come out in App.Failure behind the fixed opening words.
        Platform.InitBAAS += static () => throw new InvalidOperationException("The backends are missing.");

        player.WithBarePage().PassConsent().Until(() => !App.IsRunning);

        Assert.Equal("Lumotrail could not start: The backends are missing.", App.Failure);
        Assert.False(player.Sees("PlayPage"));
    });

    [Fact]
    public void A_consent_step_that_fails_is_logged_and_the_game_goes_on_without_an_answer()
    {
        using var install = new Install { Locale = "de-DE" };
        install.Launch(static player =>
        {
            player.ExpectsExceptions = true;
            UmpHelper.OnChangeConsent += static _ => throw new InvalidOperationException("The form broke down.");

            player.StartOnBarePage();

            // Unlike a platform failure, this one is only logged: the play page is reached, the
            // lock is released, and the missing key shows that no answer was stored, not even a
            // refusal.
            Assert.Equal("The form broke down.", Assert.Single(player.TakeExceptions()).Message);
            Assert.False(VexModule.Core.ScreenLock.IsLock);
            Assert.False(Preferences.Has("Targeting_Ads_Agreed"));
        });
    }
}
