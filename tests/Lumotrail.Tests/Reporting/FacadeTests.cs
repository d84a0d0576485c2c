/*
 * Checks the way of an event through AnalyticsHelper: its names are cleaned, its mask picks the
 * senders, and it is held back when it cannot be sent yet. Listeners show what a sender is handed,
 * while the journals and the queue of an Install show what the real clients made of it. Events
 * wait for the main thread, for a client to start, or for the next launch, so the tests step,
 * minimise, quit and relaunch in a set order. Without agreed terms in Germany, nothing may go out
 * at all.
 */
using Lumotrail.Analytics;
using Lumotrail.Shell;
using Orvane;
using VexPlatform.AnalyticsBase;
using static VexPlatform.AnalyticsBase.ANALYTICS_TYPE;

namespace Lumotrail.Tests.Reporting;

public class FacadeTests
{
    [Fact]
    public void An_event_is_cleaned_and_reaches_the_senders_of_its_mask()
    {
        // The German locale shows that 2.5 keeps its point. The country is set to US because
        // events would otherwise be held back until the terms are agreed.
        using var install = new Install { Locale = "de-DE" }.WithSetting("device.country", "US");
        install.Launch(Startup.Hooks, static _ =>
        {
            var (log, attribution) = (Listener.For(SKELP), Listener.For(APPSFLYER));
            // A sender of the same type is already there, so the second is refused.
            Assert.False(AnalyticsHelper.AddSender(new Listener(SKELP)));

            // FIREBASE comes last among plain values here, so it is logged as the fourth value and
            // does not act as a mask.
            Assert.True(AnalyticsHelper.LogEvent("level start!", 0, 2.5f, null, FIREBASE));
            // True does not mean that anyone got the event: no listener here has the FACEBOOK
            // type.
            Assert.True(AnalyticsHelper.LogEvent("unheard", FACEBOOK, [1]));
            Assert.True(AnalyticsHelper.LogEvent("named", APPSFLYER, new EventParameters().Add("my-key", null)));
            // "v1" is also the name SetValues gives its first value. The call returns true, yet
            // neither listener receives the event.
            Assert.True(AnalyticsHelper.LogEvent("clash", ALL, new EventParameters().Add("v1", "a").SetValues(["b"])));
            // Both names are cleaned to a_b, and such a clash makes the call return false.
            Assert.False(AnalyticsHelper.LogEvent("twins", ALL, new EventParameters().Add("a b", "").Add("a_b", "")));

            Assert.Equal(["level_start_ 0,2.5,,FIREBASE"], log.Take());
            Assert.Equal(new() { ["my_key"] = "" }, Assert.Single(attribution.Events).Fields);
        });
    }

    [Fact]
    public void An_event_from_another_thread_waits_for_a_resume_or_the_quit() => Scenario.Run(Startup.Hooks, static player =>
    {
        var log = Listener.For(SKELP);
        LogFromAnotherThread(1);
        // A frame alone does not deliver the event. It comes with the resume, and the second one,
        // logged after that, comes with the quit.
        player.Step().Minimise();
        Assert.Empty(log.Take("far"));

        player.Restore();
        LogFromAnotherThread(2);
        Assert.Equal(["far 1"], log.Take("far"));

        player.CloseWindow();
        // Take has removed the first "far", so the one counted here is the second.
        Assert.Equal((1, 1), (log.Events.Count(sent => sent.Name == "far"), log.Events.Count(sent => sent.Name == "session")));

        static void LogFromAnotherThread(int value)
        {
            var thread = new Thread(() => AnalyticsHelper.LogEvent("far", value));
            thread.Start();
            // Waiting for the thread makes sure the event has been handed over before the test
            // goes on.
            thread.Join();
        }
    });

    [Fact]
    public void Stages_items_and_deletions_are_reported_in_their_set_forms() => Scenario.Run(Startup.Hooks, static _ =>
    {
        var cloud = Listener.For(FIREBASE);
        Assert.False(AnalyticsHelper.EndStageEvent(true, 0, 0, level: 3));
        Assert.True(AnalyticsHelper.StartStageEvent("a", level: 3));
        // Stage "a" is still open, so this returns false and sends nothing, but the name "b" takes
        // over. That is why level_end and the later item use carry "b".
        Assert.False(AnalyticsHelper.StartStageEvent("b", level: 5));
        Assert.True(AnalyticsHelper.EndStageEvent(true, 0, 0, level: 5));
        Assert.Equal(["enter_level3 1", "level_start a", "cleared_level5 1", "level_end b"], cloud.Take());

        AnalyticsHelper.LogItemUse("coin", 2, 8, "shop", 0.25f);
        Assert.Equal(["spend_virtual_currency coin,2", "Quorrel_Use coin,2,8,b,shop,0.25"], cloud.Take());

        var piece = new string('x', 64);
        AnalyticsHelper.LogAccountDeleteSucceed("secret");
        // The reason is cut into three pieces of 64, so of 200 characters 192 are sent and 8 are
        // lost. The text given on success is not sent at all.
        AnalyticsHelper.LogAccountDeleteFailed(new('x', 200));
        Assert.Equal(["account_deletion success,,,", $"account_deletion fail,{piece},{piece},{piece}"], cloud.Take());
    });

    [Fact]
    public void The_clients_get_what_came_before_their_start_each_in_its_own_form()
    {
        using var install = new Install().WithSetting("nativeExtension.starts", false);
        install.Launch(Startup.Hooks, static player =>
        {
            // Logged before the platform starts, the event is kept and handed over later. The
            // analytics client shortens its text to 97 characters and "___", 100 in all, while the
            // number stays a number.
            AnalyticsHelper.LogEvent("early", ALL, new EventParameters().Add("text", new string('x', 150)).Add("number", 1.5));
            player.StartPlatform();
            AnalyticsHelper.LogEvent("late", APPSFLYER, new EventParameters().Add("vid", "mine"));
        });

        var early = Assert.Single(install.Parameters("early"));
        Assert.Equal((new string('x', 97) + "___", 1.5), ((string?)early["text"], (double?)early["number"]));
        Assert.Single(install.Parameters("TS_AsycTaskNotExist"));

        Assert.Equal(["early", "late"], install.Events("attribution"));
        var late = install.Journal("attribution", "event")[1]["values"]!;
        // A "vid" given by the caller wins over the one the sender would add, while "iv" and
        // "af_id" are filled in.
        Assert.Equal(("mine", App.Version), ((string?)late["vid"], (string?)late["iv"]));
        Assert.NotEmpty((string)late["af_id"]!);
    }

    [Fact]
    public void What_is_logged_while_quitting_on_iOS_is_sent_once_at_the_next_start()
    {
        using var install = new Install().WithSetting("device.platform", "ios");
        install.Launch(Startup.Hooks, static player =>
        {
            App.Quit();
            // False says that the event was not sent now; on iOS it is stored for the next start
            // instead. The third launch below shows that it is not sent again.
            Assert.False(AnalyticsHelper.LogEvent("last_words", SKELP, new EventParameters().Add("n", 1.5).SetValues([7])));
            player.Step();
        });

        Assert.DoesNotContain("last_words", install.Queued);
        install.Launch(Startup.Hooks, static player => player.Step());
        install.Launch(Startup.Hooks, static player => player.Step());
        var row = Assert.Single(install.QueuedRows(), row => row["EventName"] == "last_words")["Log"].AsArray;
        Assert.Equal(["n=1.5", "v1=7"], row.TakeLast(2).Select(pair => $"{pair[0].AsString}={pair[1].AsString}"));
    }

    [Fact]
    public void Nothing_leaves_Germany_before_the_terms_are_agreed()
    {
        using var server = new LoopbackServer();
        using var install = new Install { Locale = "de-DE" }.WithSetting("backends.logUrl", server.Url)
            .WithSetting("backends.clickPostbackUrl", server.Url).WithSetting("backends.impressionPostbackUrl", server.Url);

        install.Launch(Startup.Hooks, static player =>
        {
            player.StartPlatform();
            // One assertion covers both: the terms are not agreed, and the event is refused.
            Assert.False(Platform.IsTOSAgreed || AnalyticsHelper.LogEvent("any", ALL, [1]));
            AnalyticsHelper.SetUserProperty("any", "thing");
            FirebaseEvent.BestScoreEvent(1000, [1000]);
            AppsFlyerCustomSender.SendCPClickEvent(AttributionTests.Promotion("123"));
            AppsFlyerCustomSender.SendCPImpressionEvent(AttributionTests.Promotion("123"));
            // Pausing, resuming and waiting give anything held back a chance to leave before the
            // journals are checked.
            player.Wait(3).Minimise().Restore().Wait(2);
        });

        Assert.Empty(server.Requests);
        Assert.Empty(install.Journal("attribution"));
        // The client may still journal other kinds of entry; only those that carry data about the
        // player are ruled out.
        Assert.Empty(install.Journal("analytics").Column("kind").Intersect(["event", "userProperty", "userId"]));
        Assert.False(File.Exists(install.PathOf(Reports.QueueFile)));
    }

    /// <summary>
    /// A field already in the address is replaced and the others stay. If one part has no "=", as
    /// "b" here, the whole old query is dropped, "a=1" included.
    /// </summary>
    [Theory]
    [InlineData("http://h/", "http://h/?e=x&v1=1.5")]
    [InlineData("http://h:81/p?e=old&k=v", "http://h:81/p?e=x&k=v&v1=1.5")]
    [InlineData("http://h/?a=1&b", "http://h/?e=x&v1=1.5")]
    public void Fields_are_merged_into_an_address(string address, string expected) =>
        Assert.Equal(expected, AnalyticsUtils.AddDict2Uri(address, new Dictionary<string, string> { ["e"] = "x", ["v1"] = "1.5" }));
}
