/*
 * Covers the choice of a store update and the check that leads to it. InitializeAsync fetches
 * suggestions from the server, takes the store's available version into account and passes the
 * chosen one to callbacks, after which the update popup can be shown. Installed prepares a device
 * at version 1.2.0 (120) with 1.3.0 (130) in the store, the bounds that most expectations rest on.
 * The remaining tests cover failing sources, silence, being offline and a check that is not
 * started.
 */
using Orvane;
using VexModule.ConfigurationSystem;
using VexModule.StoreUpdateBase;
using VexModule.Utility;
using VexModule.Wirret.Generated;

namespace Lumotrail.Tests.Net;

public sealed class StoreUpdateTests
{
    const string Path = "/api/storeupdate/lumotrail";
    /// <summary>
    /// The first entry lies within the store's 130, the second above it, so the chosen one shows
    /// whether that bound was applied.
    /// </summary>
    const string Suggestions = """
        [{"version":"1.3.0","versionCode":130,"priority":3,"message":"Nicer"},
         {"version":"1.4.0","versionCode":140,"priority":5,"message":"AndroidAPILevel:20"}]
        """;

    /// <summary>
    /// Entries read version/code/priority. In the first row 125 and 128 share priority 4, so the
    /// newer wins over the less urgent 130. In the third, equal entries leave the first. In the
    /// fourth, 120 is the installed version and drops out, so 121 wins despite priority 0.
    /// </summary>
    [Theory]
    [InlineData("1.2.5/125/4 1.2.8/128/4 1.3.0/130/3", 1)]
    [InlineData("1.3.0/130/5 1.2.5/125/9 1.2.4/124/70", 1)]
    [InlineData("1.2.5/125/2 1.2.5/125/2", 0)]
    [InlineData("1.2.0/120/5 1.2.1/120/0", 1)]
    [InlineData("1.1.0/110/5 1.3.1/131/5", -1)]
    public void The_most_urgent_then_the_newest_then_the_first_within_the_bounds_is_chosen(string list, int chosen)
    {
        var suggestions = list.Split(' ').Select(entry => entry.Split('/'))
            .Select(part => new VersionSuggestion { version = part[0], versionCode = int.Parse(part[1]), priority = int.Parse(part[2]) })
            .ToList();

        // Index -1 turns into null, the expected result when nothing lies within the bounds. Same,
        // unlike Equal, tells identical entries apart.
        Assert.Same(suggestions.ElementAtOrDefault(chosen), VersionSuggestion.Choose(suggestions, new("1.2.0", 120), new VexVersion(130)));
    }

    [Theory]
    [InlineData(false, "(1.3.0, 130, Recommended, Nicer)", "Flexible")]
    [InlineData(true, "(1.4.0, 140, MustImmediately, AndroidAPILevel:20)", "Immediate")]
    public void The_store_bounds_the_choice_except_for_a_cheater(bool cheats, string chosen, string flow)
    {
        using var server = new LoopbackServer().On(Path, Reply.Text(Suggestions));
        using var install = Installed(server).WithPreference("storeupdate_lastversion", "1.1.0");
        install.Launch(Startup.Hooks, player =>
        {
            // Has to come before the check, which decides by it whether the store's bound applies.
            if (cheats)
                Profile.SetUserLv(Profile.ENABLE_CHEAT);
            List<string> heard = [];
            StoreUpdateChecker.AddCallback(suggestion => heard.Add($"{suggestion}"));
            StoreUpdateChecker.InitializeAsync().Forget();
            Assert.True(player.Await(StoreUpdateChecker.IsStoreUpdated()));
            // Added after the result is known, this callback is still called, so both hear the
            // same suggestion.
            StoreUpdateChecker.AddCallback(suggestion => heard.Add($"{suggestion}"));
            Assert.Equal([chosen, chosen], heard);
            Assert.Equal(cheats ? "1.2.0" : null, Preferences.Get("storeupdate_lastversion"));
            Assert.Equal(!cheats, StoreUpdateChecker.IsAvailableSystemUpdatePopup());

            StoreUpdateChecker.ShowSystemUpdatePopup();
            player.Await(StoreUpdateChecker.InitializeAsync());
            // The first question uses up the answer, and the second gets false although the
            // suggestion still stands.
            Assert.Equal([true, false], [StoreUpdateChecker.IsNeedUpdateOnce(), StoreUpdateChecker.IsNeedUpdateOnce()]);
            Assert.False(player.Await(StoreUpdateChecker.IsNeedUpdateAsync()));
            // The second call must not start another flow: the journal below holds one entry.
            StoreUpdateChecker.ShowSystemUpdatePopup();
            Assert.Equal([flow], player.Step(3).Journal("appUpdate", "flow").Column("type"));
        });

        // The second InitializeAsync reuses the result instead of asking the server again.
        Assert.Single(server.Requests);
    }

    /// <summary>
    /// A lone object where a list is expected counts as a parsing failure and ends the check. In
    /// the rows with completes false, an exception leaves IsProgressing true.
    /// </summary>
    [Theory]
    [InlineData(Suggestions, "appNotOwned", true, "AppUpdateHelper.InitializeAsync Failed!")]
    [InlineData("""{"version":"1.3.0"}""", "none", true, "json 파싱에 실패했습니다 : ")]
    [InlineData("<html>", "none", false, "StoreUpdateChecker Exception: ")]
    [InlineData("""[{"version":"new"}]""", "none", false, "Version string is not semVer format! new")]
    public void A_failing_source_is_logged_and_suggests_nothing(string reply, string infoError, bool completes, string logged)
    {
        using var server = new LoopbackServer().On(Path, Reply.Text(reply));
        using var install = Installed(server).WithSetting("appUpdate.infoError", infoError);
        install.Launch(Startup.Hooks, player =>
        {
            player.Await(StoreUpdateChecker.InitializeAsync());

            Assert.Equal((!completes, null), (StoreUpdateChecker.IsProgressing, StoreUpdateChecker.GetVersionSuggestion()));
            Assert.Contains(player.Host.Log, entry => entry.Kind == LogKind.Error && entry.Message.Contains(logged));
        });
    }

    [Fact]
    public void The_check_waits_to_be_online_and_gives_silent_sources_the_configured_time()
    {
        using var server = new LoopbackServer().Otherwise(Reply.Silence);
        // The store's answer is delayed far beyond the configured eight seconds, so both sources
        // are silent.
        using var install = Installed(server)
            .WithSetting("appUpdate.delay", 60).WithSetting("backends.storeUpdateTestUrl", server.Url + "/test/");
        install.Launch(Startup.Services, player =>
        {
            Content.Define(Configuration.FileName, () => """{"StoreupdateTimeoutSeconds":8,"UseStoreUpdateTestServer":true}""");
            RuntimeGeneratedInitializer.AfterSceneLoad();
            player.GoOffline();
            var check = StoreUpdateChecker.InitializeAsync();
            player.Wait(10);
            Assert.Empty(server.Requests);

            // The time runs from going online, so the ten seconds spent offline do not count.
            var deadline = Clock.Time + 8;
            player.GoOnline().Until(() => server.Requests.Length > 0);
            // The last step starts before deadline - 0.3 and adds 0.25, so the loop ends at least
            // 0.05 seconds early and the check must still be open.
            while (Clock.Time < deadline - 0.3)
                player.StepBy(TimeSpan.FromSeconds(0.25));
            Assert.False(check.IsCompleted);
            player.Await(check, seconds: 1).Until(() => !WebCall.AreAnyInFlight);
            Assert.False(StoreUpdateChecker.IsProgressing);
        });

        Assert.Equal("/test/lumotrail", Assert.Single(server.Requests).Target);
    }

    [Fact]
    public void Nothing_in_the_game_starts_the_check_so_the_question_waits_out_its_time()
    {
        using var server = new LoopbackServer().On(Path, Reply.Text(Suggestions));
        using var install = Installed(server);
        install.Launch(static player =>
        {
            var answer = StoreUpdateChecker.IsNeedUpdateAsync(5);
            // At 4.9 of 5 seconds the question is open; 0.2 more take it past the limit, and it
            // answers false.
            player.Wait(4.9);
            Assert.False(answer.IsCompleted);
            Assert.False(player.Await(answer, seconds: 0.2));
        });

        Assert.Empty(server.Requests);
    }

    /// <summary>
    /// The address ends before the app's name, which the check appends to reach Path.
    /// </summary>
    static Install Installed(LoopbackServer server) => new Install()
        .WithSetting("device.appVersion", "1.2.0").WithSetting("device.appVersionCode", 120)
        .WithSetting("appUpdate.availableVersionCode", 130).WithSetting("backends.storeUpdateUrl", server.Url + "/api/storeupdate/");
}
