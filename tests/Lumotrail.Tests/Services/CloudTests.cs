using Lumotrail.Services;
using Lumotrail.Services.Attribution;
using Lumotrail.Services.Cloud;

namespace Lumotrail.Tests.Services;

public class CloudTests
{
    [Fact]
    public void A_remote_value_counts_once_it_is_activated_which_may_be_in_the_next_run()
    {
        using var install = new Install().WithSetting("remoteConfig.values.reward_cap", 3);

        install.Launch(Startup.Services, static player =>
        {
            var config = LocalServices.RemoteConfig;
            // With neither a default nor an activated value there is no text to read as a number,
            // hence the exception.
            Assert.Throws<FormatException>(() => config.GetValue("reward_cap").LongValue);
            player.Await(config.SetDefaultsAsync(new Dictionary<string, object> { ["reward_cap"] = -1 }));
            player.Await(config.FetchAsync(TimeSpan.Zero));
            // The fetch has brought 3, but the default of -1 still counts: fetching stores the
            // values, and ActivateAsync puts them in force.
            Assert.Equal((-1, FetchStatus.Success), (config.GetValue("reward_cap").LongValue, config.Info.LastFetchStatus));
        });

        install.Launch(Startup.Services, static player =>
        {
            var config = LocalServices.RemoteConfig;
            // No fetch happens in this run, so the first true comes from values stored by the run
            // before. The second call finds nothing new and gives false.
            Assert.Equal((true, false), (player.Await(config.ActivateAsync()), player.Await(config.ActivateAsync())));
            Assert.Equal(3, config.GetValue("reward_cap").LongValue);
        });
    }

    [Fact]
    public void Values_are_handed_on_as_they_stand_whatever_their_names()
    {
        // The two names differ in the case of one letter and must stay two values. The number 2 is
        // handed on as the text "2".
        using var install = new Install().WithSetting("remoteConfig.values.promo_url", "market://details?id=x")
            .WithSetting("remoteConfig.values.Promo_url", 2).WithSetting("attribution.conversionData.click_url", "af://x");

        install.Launch(Startup.Services, static player =>
        {
            var config = LocalServices.RemoteConfig;
            player.Await(config.FetchAsync(TimeSpan.Zero));
            Assert.True(player.Await(config.ActivateAsync()));
            Assert.Equal(("market://details?id=x", "2"), (config.GetValue("promo_url").StringValue, config.GetValue("Promo_url").StringValue));
            Assert.Equal("""{"click_url":"af://x"}""", Settings.Section<AttributionSettings>("attribution").ConversionData.ToJsonString());
        });
    }

    [Theory]
    [InlineData("error")]
    [InlineData("throttled")]
    public void A_failed_fetch_says_why_and_brings_nothing(string outcome)
    {
        // The value is there to be fetched, so the false from ActivateAsync below shows that a
        // failed fetch stored nothing.
        using var install = new Install().WithSetting("remoteConfig.values.cp_order", "zoomlet").WithSetting("remoteConfig.fetch", outcome);

        install.Launch(Startup.Services, player =>
        {
            var config = LocalServices.RemoteConfig;
            Assert.Throws<ServiceException>(() => player.Await(config.FetchAsync(TimeSpan.Zero)));
            Assert.Equal(outcome, config.Info.LastFetchFailureReason.ToString(), ignoreCase: true);
            Assert.False(player.Await(config.ActivateAsync()));
        });
    }

    [Fact]
    public void Analytics_collect_nothing_while_switched_off_or_denied()
    {
        using var install = new Install();

        // Switched off in a run of its own, so that the missing "switched_off" event shows that
        // the switch outlasts the run.
        install.Launch(Startup.Services, static _ => LocalServices.Analytics.SetAnalyticsCollectionEnabled(false));
        install.Launch(Startup.Services, static _ =>
        {
            var analytics = LocalServices.Analytics;
            analytics.LogEvent("switched_off");
            analytics.SetAnalyticsCollectionEnabled(true);
            analytics.LogEvent("allowed");
            // Denied consent stops collection by itself, though the switch is on again by now.
            analytics.SetConsent(new Dictionary<ConsentType, ConsentStatus> { [ConsentType.AnalyticsStorage] = ConsentStatus.Denied });
            analytics.LogEvent("denied");
        });

        Assert.Equal(["allowed"], install.Journal("analytics", "event").Column("name"));
    }
}
