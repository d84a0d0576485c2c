/*
 * Checks how the ad configuration is read from JSON, which interstitial zones a launch ends up
 * with, and how ad revenue is reported. The reading test feeds small documents straight to the
 * parser. The zone test launches one install three times, because preferences and the app version
 * carry over from launch to launch. The revenue test sends two reports and compares the journal
 * with the platform's running totals.
 */
using System.Text.Json;
using Lumotrail.Ads;
using Lumotrail.Services;
using Lumotrail.Services.Ads;
using Orvane.Promotion;
using static Lumotrail.Tests.Ads.AdLaunch;

namespace Lumotrail.Tests.Ads;

public class ConfigurationTests
{
    const string Video = """{ "adNetwork": "other", "adType": "VIDEO", "placementID": ["a"], "primaryKey": "None" }""";

    [Fact]
    public void A_misshapen_value_ends_the_reading_and_any_other_flaw_throws() => Scenario.OnEngine(static player =>
    {
        var whole = Configuration.LoadFromJson($$"""{ "order": [{{Video}}], "mediation": "Max", "bannerSize": "Leaderboard" }""")!;
        Assert.Equal(("Max", AdSize.Leaderboard, false), (whole.mediation, whole.bannerSize, whole.order.Single().HasSlot));
        Assert.Null(whole.GetOrdersByFilter(AdManager.AdType.VIDEO, "max"));
        whole.UpdateZoneListByResource();
        Assert.StartsWith("Error: Order AdType:VIDEO, Network:other, Mediation:max", whole.Validate());

        // Replacing ["a"] with 7 gives the second order a placement of the wrong type. Reading
        // stops there without throwing: the first order is kept and the mediation, which comes
        // later, stays "".
        var half = Configuration.LoadFromJson($$"""{ "order": [{{Video}}, {{Video.Replace("[\"a\"]", "7")}}], "mediation": "max" }""")!;
        Assert.Equal(("", 1), (half.mediation, half.order.Count));

        Assert.Null(Configuration.LoadFromJson(""));
        Assert.ThrowsAny<JsonException>(() => Configuration.LoadFromJson("order"));
        Assert.Throws<KeyNotFoundException>(() => Configuration.LoadFromJson("""{ "order": [] }"""));
        Assert.Throws<ArgumentException>(() => Configuration.LoadFromJson($$"""{ "order": [{{Video.Replace("VIDEO", "video")}}] }"""));
    });

    [Fact]
    public void The_stored_zones_rule_until_the_version_changes_and_data_use_is_limited_once()
    {
        // Both zones are called "shop". The number 2 reads as OUT, so the first one already
        // matches and its interval of 5 wins over the 9.
        const string stored = """[{ "Name": "shop", "When": 2, "Interval": 5 }, { "Name": "shop", "When": "OUT", "Interval": 9 }]""";
        using var install = Install.PastTutorial();
        var limits = 0;
        string Launch()
        {
            var found = "";
            install.Launch(Startup.Hooks, player =>
            {
                player.Await(Orvane.Platform.InitAsync());
                var config = AdManager.Config!;
                // The "resume" zone is only the fallback, so the text shows whether the stored
                // zones were in force.
                found = $"{config.Validate()}: {config.GetZoneByCondition("shop", false) ?? config.GetZoneByCondition("resume", true)}";
                limits += player.LogLines.Count(line => line == "Promotion LDU enabled");
                player.CloseWindow();
            });
            return found;
        }

        Assert.Equal("success: Zone (resume) When (IN) Interval (300)", Launch());
        install.WithPreference("InterstitialZone", stored);
        Assert.Equal("success: Zone (shop) When (OUT) Interval (5)", Launch());
        // A new app version drops the stored zones, and the next launch finds the defaults again.
        install.WithSetting("device.appVersion", "2.0.0");
        Assert.Equal("success: Zone (resume) When (IN) Interval (300)", Launch());
        Assert.Equal(1, limits);
    }

    [Fact]
    public void Revenue_is_reported_and_added_up() => WithAds(static player =>
    {
        LocalServices.Attribution.Start();
        // 2,500,000 micros are 2.5. Two reports make a total of 5, but only the video counts
        // towards the reward revenue and its single impression.
        var value = AdValue.Nothing with { Micros = 2_500_000 };
        AdRevenueReport.Send("Test", value, new("", "Adapter"), AdManager.AdType.VIDEO);
        AdRevenueReport.Send("Test", value, new("7", "Adapter"), AdManager.AdType.BANNER);

        var reports = player.Journal("attribution", "adRevenue")[^2..];
        Assert.Equal(["2.5", "2.5"], reports.Column("revenue"));
        Assert.Equal(["unknown", "7"], reports.Select(report => $"{report["values"]!["ad_imp_id"]}"));
        Assert.Equal((5, 2.5f, 1), (Orvane.Platform.LTV, Orvane.Platform.IAARewardRevenue, Orvane.Platform.IAARewardImp));
    });
}
