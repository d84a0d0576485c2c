/*
 * Checks what goes to the attribution client and to the postback and cap addresses. Launches run
 * on an Install whose clock, settings and preferences outlive the single launch, so a test can
 * move the time on and then read the journals of all its launches together. A LoopbackServer
 * stands in for the addresses and records the requests it gets.
 */
using System.Text.Json.Nodes;
using Lumotrail.Ads;
using Lumotrail.Analytics;
using Lumotrail.Services.Ads;
using Orvane;
using Orvane.Promotion;
using VexPlatform.AnalyticsBase;

namespace Lumotrail.Tests.Reporting;

public class AttributionTests
{
    /// <summary>
    /// The space and the slash in "a b/c" are there to show the escaping. FacadeTests sends the
    /// same fields to show that nothing goes out.
    /// </summary>
    internal static Dictionary<string, string> Promotion(string appId) =>
        new() { ["appid"] = appId, ["af_siteid"] = "s", ["af_ad"] = "a b/c", ["af_cost_value"] = "1", ["c"] = "x" };

    [Fact]
    public void The_client_brings_the_campaign_reports_retention_at_each_launch_and_stops_with_consent()
    {
        // The three values tell the cases apart: "campaign" is set, a null "media_source" empties
        // the old value, and keywords the client does not mention are kept.
        using var install = new Install().WithPreference("AFKeywords", "kept").WithPreference("MediaSource", "old")
            .WithSetting("attribution.conversionData", new JsonObject { ["campaign"] = "spring", ["media_source"] = null });
        install.Launch(Startup.Hooks, static player =>
        {
            player.StartPlatform();
            Assert.Equal(("spring", "", "kept"), (Profile.Campaign, Profile.MediaSource, Profile.AFKeywords));

            // Once consent is withdrawn the event must not arrive, so "too_late" is missing from
            // the list checked at the end.
            Platform.IsTargetingAdsAgreed = false;
            AnalyticsHelper.LogEvent("too_late", ANALYTICS_TYPE.APPSFLYER, [1]);
            player.Minimise();
        });

        // The launches fall on day 7, an hour later on day 7, and on day 8. The first two send
        // af_d7 and the last sends nothing, while the revenue client starts in all four launches.
        foreach (var hours in new[] { 7 * 24, 1, 24 })
        {
            install.Now += TimeSpan.FromHours(hours);
            install.Launch(Startup.Hooks, static player => player.StartPlatform());
        }

        Assert.Equal(["af_d7", "af_d7"], install.Events("attribution"));
        Assert.Equal(2, install.Parameters("d7").Length);
        Assert.Equal(4, install.Journal("attribution", "adRevenueStart").Length);
    }

    [Fact]
    public void A_postback_names_the_promoted_game_and_escapes_its_values_as_a_form()
    {
        const string Values = "&af_siteid=s&af_ad=a+b%2fc&af_cost_value=1&c=x&pid=orvane&af_cost_model=CPI&af_cost_currency=USD";
        using var server = new LoopbackServer();
        using var install = new Install()
            .WithSetting("backends.clickPostbackUrl", server.Url + "/click")
            .WithSetting("backends.impressionPostbackUrl", server.Url + "/seen/");

        install.Launch(Startup.Hooks, player =>
        {
            // Promotion fields without the rest send no request, so four calls make three
            // requests. The extra steps after the third leave time for a fourth to show up.
            AppsFlyerCustomSender.SendCPClickEvent(new() { ["appid"] = "incomplete" });
            AppsFlyerCustomSender.SendCPClickEvent(Promotion("../x"));
            AppsFlyerCustomSender.SendCPImpressionEvent(Promotion("123456"));
            AppsFlyerCustomSender.SendCPImpressionEvent(Promotion("com.abc.game"));
            player.Until(() => server.Requests.Length == 3).Step(5);

            // Requests may arrive in any order, hence the sorting. A numeric id gains "id" and
            // goes with advertising_id, a package name goes with idfa, and "../x" is escaped so
            // that it stays one path segment.
            Assert.Equal(
                [
                    $"/click/..%2fx?{Values}",
                    $"/seen/com.abc.game?&idfa={Profile.VID}{Values}",
                    $"/seen/id123456?&advertising_id={Profile.VID}{Values}",
                ],
                server.Requests.Select(request => request.Target).Order(StringComparer.Ordinal));
        });
    }

    [Fact]
    public void The_cap_is_asked_for_without_frames_and_read_in_the_invariant_culture()
    {
        // The replies are used up in order: the banner report takes the first and the loop below
        // the other four.
        using var server = new LoopbackServer()
            .Otherwise(Reply.Text("1000.0"), Reply.Text("0.85\n"), Reply.Text(""), Reply.Text("NaN"), Reply.Text("5", 500));
        using var install = new Install { Locale = "de-DE" }
            .WithSetting("backends.cipherKey", "0123abcd0123abcd")
            .WithSetting("backends.ecpmCapUrl", server.Url + "/api/v1/ecpm_cap?data=");

        install.Launch(Startup.Hooks, player =>
        {
            Platform.IsTOSAgreed = true;
            player.StartPlatform();
            AdRevenueReport.Send("banner", new(2_500_000, AdValue.PrecisionType.PublisherProvided, "USD"), null, AdManager.AdType.BANNER);
            // 2,500,000 micros are 2.5, but a cap of 1000 per thousand views allows 1000 / 1000 =
            // 1.0. Read in the German culture, "1000.0" would be 10000 and the cap would not bite.
            Assert.Equal(1.0, (double?)Assert.Single(player.Journal("attribution", "adRevenue"))["revenue"]);
            Assert.Equal("platform=android&adtype=banner&geo=de", Encryptor.Decrypt(server.Requests[0].Query["data"]));
            AnalyticsHelper.LogEvent("after_the_ad", 1);

            // No frame is stepped here, so each answer must be ready when the call returns. A
            // trailing line break is accepted; empty text, NaN and a status of 500 give false and
            // 0.
            foreach (var expected in new[] { (true, 0.85), (false, 0), (false, 0), (false, 0) })
                Assert.Equal(expected, (AppsFlyerAdRevenueHelper.GetECPMCap("VIDEO", out var cap), cap));
        });

        // The player's value is what the ad paid, not what was reported against the cap.
        var row = Assert.Single(install.QueuedRows(), row => row["EventName"] == "after_the_ad")["Log"].AsArray;
        Assert.Equal("2.5", row.Single(pair => pair[0].AsString == "ltv")[1].AsString);
    }
}
