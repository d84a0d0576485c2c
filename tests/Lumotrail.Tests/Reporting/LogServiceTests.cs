/*
 * Plays runs of the game against a loopback HTTP server and checks how logged events travel: into
 * a queue in a database file, out as requests, and off the queue once answered or given up. The
 * constructor aims the log and time addresses at that server, and a test then launches the same
 * install once or several times. Server and data folder outlast a launch, so requests add up over
 * runs and rows left by one run await the next. Sent reads what arrived; the Queued helpers open
 * the queue file themselves, after the launch has ended.
 */
using Lumotrail.Services.Device;
using Lumotrail.Tests.Engine;
using Orvane;
using VexPlatform.AnalyticsBase;
using VexPlatform.AnalyticsSkelp;

namespace Lumotrail.Tests.Reporting;

public sealed class LogServiceTests : IDisposable
{
    /// <summary>
    /// The query keys that open an event's request, in the order sent. The joined string is
    /// compared whole, so a key added, dropped or moved fails the test; the event's own values
    /// follow as v1 and v2.
    /// </summary>
    const string CommonKeys = "event logdate a b vid v dv o d it iv olvar_id ltv iaa_revenue iaa_reward_revenue iaa_reward_imp "
        + "af_id c af_siteid media_source af_keywords agreed_ad_targeting agreed_tos log_guid platform";

    // The store's pages, and where each tells what kind of page it is.
    const int PageSize = 8192, PageTypeOffset = 4;

    /// <summary>
    /// The time reply is read as 2030-03-04 12:01:30 GMT, and the logdate range in the first test
    /// rests on it.
    /// </summary>
    readonly LoopbackServer service = new LoopbackServer().On("/", Reply.Text("")).On("/time", Reply.Text("20300304120130"));
    readonly Install install;

    /// <summary>
    /// xUnit builds the class anew for each test case, so every case has its own server and
    /// install.
    /// </summary>
    public LogServiceTests() =>
        install = new Install().WithSetting("backends.logUrl", service.Url).WithSetting("backends.timeUrl", service.Url + "/time");

    public void Dispose()
    {
        install.Dispose();
        service.Dispose();
    }

    [Fact]
    public void Each_event_is_one_request_dated_by_the_server_and_the_queue_empties()
    {
        var server = service;
        // German writes a decimal comma, yet ltv=2.5 and v2=1.5 are expected below with a point,
        // whatever the locale.
        install.Locale = "de-DE";
        install.WithSetting("device.country", "US").Launch(Startup.Hooks, player =>
        {
            Platform.LTV = 2.5f;
            AnalyticsHelper.SetUserProperty("OlvarId", "a&b");
            AnalyticsHelper.LogEvent("probe", "x y&z", 1.5);
            // The parameter has the name of a common key, "platform". Such an event is expected to
            // reach neither the server nor the queue.
            AnalyticsHelper.LogEvent("clash", ANALYTICS_TYPE.SKELP, new EventParameters().Add("platform", "mine"));
            for (var i = 0; i < 25; i++)
                AnalyticsHelper.LogEvent("many", i);
            // The further wait gives a row sent twice the time to show up, which the exact counts
            // below would then catch.
            player.StartPlatform().Until(() => Sent(server, "many").Length == 25 && Sent(server, "probe") is [_]).Wait(5);
        });

        var probe = Assert.Single(Sent(service, "probe"));
        Assert.Equal($"{CommonKeys} v1 v2", string.Join(' ', probe.Target.Split('?')[1].Split('&').Select(field => field.Split('=')[0])));
        Assert.Contains("&olvar_id=a%26b&ltv=2.5&", probe.Target);
        Assert.EndsWith("&platform=ANDROID&v1=x%20y%26z&v2=1.5", probe.Target);

        // The time service stands still, so the frames before its answer come off the 90 s.
        Assert.InRange(probe.Query["logdate"], "2030-03-04 12:01:20 GMT", "2030-03-04 12:01:30 GMT");
        Assert.Equal(25, Sent(service, "many").Length);
        Assert.Empty(Sent(service, "clash"));
        Assert.Empty(install.Queued);
    }

    /// <summary>
    /// Covers two ways to fail: the server refuses "probe" with status 500, and "hollow" has no log
    /// data to build a request from. Both rows must leave the queue after six tries, so that
    /// neither blocks it for good.
    /// </summary>
    [Fact]
    public void A_refused_row_is_tried_six_times_and_so_is_one_that_cannot_be_prepared()
    {
        var server = service.On("/", Reply.Text("", 500));
        // The row goes straight into the queue in a run of its own, since LogEvent is not the way
        // to get a row whose Log is null.
        install.Launch(Startup.Services, static _ => new LogQueue().SaveToDatabase(new(Guid.NewGuid(), Clock.UtcNow, "hollow", Log: null)));
        install.Launch(Startup.Hooks, player =>
        {
            AnalyticsHelper.LogEvent("probe");
            // Stops waiting at the sixth request and then plays on, so that a seventh would be
            // counted below.
            player.StartPlatform().Until(() => Sent(server, "probe").Length == 6).Wait(5);
            Assert.Equal(6, player.LogLines.Count(line => line.EndsWith("Error - parsing logdata")));
        });

        Assert.Equal(6, Sent(service, "probe").Length);
        Assert.Empty(install.Queued);
    }

    [Fact]
    public void Rows_outlast_a_kill_offline_or_in_flight_and_the_session_row_arrives_twice()
    {
        // The server takes the request but does not answer, so the row is still unconfirmed when
        // the first run ends.
        var server = service.On("/", Reply.Silence);
        install.Launch(Startup.Hooks, player =>
        {
            AnalyticsHelper.LogEvent("in_flight");
            // The request must have arrived before the network is switched off in the next line,
            // or "in_flight" would be just another offline row.
            player.StartPlatform().Until(() => Sent(server, "in_flight") is [_]);
            Settings.Section<DeviceSettings>("device").Reachability = Reachability.None;
            AnalyticsHelper.LogEvent("offline");
        });

        // From here the server answers. Its counts span both runs: "in_flight" reaches 2 with one
        // request from each, while "offline" arrives once, in the second run.
        service.On("/", Reply.Text(""));
        install.Launch(Startup.Hooks, player => player.StartPlatform().Minimise().Restore()
            .Until(() => Sent(server, "in_flight").Length == 2 && Sent(server, "offline") is [_] && Sent(server, "session").Length == 2));

        // Both session requests carry one log_guid, which lets a receiver tell a repeated row from
        // a second session.
        Assert.Single(Sent(service, "session").DistinctBy(request => request.Query["log_guid"]));
    }

    [Theory]
    [InlineData("device.reachability", "none"), InlineData("backends.logUrl", "")]
    public void Rows_that_cannot_leave_spend_no_attempts_and_expire_after_three_days(string setting, string value)
    {
        // With no network or no address nothing can be sent. The launches start at 0, 37 and 74
        // hours, so in the third "first" is past the limit of 72 hours, while "second" is 37 hours
        // old and stays.
        install.WithSetting(setting, value);
        foreach (var name in new[] { "first", "second", "third" })
        {
            install.Launch(Startup.Hooks, player =>
            {
                AnalyticsHelper.LogEvent(name);
                player.StartPlatform().Wait(8);
            });
            install.Now += TimeSpan.FromHours(37);
        }

        // Intersect leaves out the events that the game logs by itself.
        Assert.Equal(["second", "third"], install.Queued.Intersect(["first", "second", "third"]).Order());
        // A row that merely waited must still have all its tries, or a long time offline would use
        // them up.
        Assert.All(install.QueuedRows(), row => Assert.Equal(0, row["TryCount"].AsInt32));
        Assert.Empty(service.Requests);
    }

    [Theory]
    [InlineData(40), InlineData(20_000)]
    public void A_damaged_queue_is_set_aside_and_a_new_one_takes_the_rows(int length)
    {
        // One length is below a page of 8192 bytes and the other is above two. A question mark
        // takes one byte in UTF-8 and WriteAllText puts no mark before it, so the size of the file
        // equals the length.
        File.WriteAllText(install.PathOf(Reports.QueueFile), new string('?', length));
        install.Launch(Startup.Hooks, static _ => AnalyticsHelper.LogEvent("probe"));

        Assert.Equal(length, new FileInfo(install.PathOf(Reports.QueueFile + ".damaged-1")).Length);
        // The platform is not started, so both rows are still queued; BootTime is logged by the
        // game itself.
        Assert.Equal(["BootTime", "probe"], install.Queued.Order());
    }

    // The store opens its journal itself: a pipe there would hold the queue's thread and so the quit, and a device would
    // fail the queue at every start.
    [Theory]
    [InlineData("pipe")]
    [InlineData("link to a device")]
    public void A_journal_that_is_no_regular_file_is_set_aside_unopened(string kind)
    {
        var journal = install.PathOf(Reports.JournalFile);
        var target = OddFile.Make(kind, journal);
        // Runs the launch as a task, because opening a pipe would block the thread that does it.
        OddFile.Await(Task.Run(() => install.Launch(Startup.Hooks, static _ => AnalyticsHelper.LogEvent("probe"))), journal);

        // The odd file has to be moved, not copied or followed: a link still names its target, and
        // a pipe has none, which reads as "".
        Assert.Equal(target, new FileInfo(journal + ".damaged-1").LinkTarget ?? "");
        Assert.Equal(["BootTime", "probe"], install.Queued.Order());
    }

    // Rows sent and deleted leave empty pages behind, which the next rows fill; here each page in turn claims another type.
    [Theory]
    [InlineData(1), InlineData(2)]
    public void A_queue_set_aside_for_a_damaged_page_leaves_nothing_that_fails_when_collected(byte claimedType) =>
        install.Launch(Startup.Services, player =>
        {
            var path = DataFolder.PathOf(Reports.QueueFile);
            // The values alone take 25 * 30 = 750 bytes, so a page holds ten rows at most and 60
            // rows spread over six pages or more.
            var row = Enumerable.Range(0, 25).ToDictionary(field => $"field{field}", field => new string('x', 30));
            using (var played = new LogQueue())
            {
                LogSchema[] sent = [.. Enumerable.Range(0, 60).Select(_ => new LogSchema(Guid.NewGuid(), Clock.UtcNow, "sent", row))];
                Array.ForEach(sent, played.SaveToDatabase);
                // Leaves five rows and deletes 55, so the file has both pages in use and emptied
                // ones.
                Array.ForEach(sent[5..], played.Delete);
            }

            var file = File.ReadAllBytes(path);
            for (var page = 1; page < file.Length / PageSize; page++)
            {
                // Starts from the intact bytes in each round, so that one page at a time is
                // damaged. For page 2 the changed byte is at 2 * 8192 + 4 = 16388.
                var damaged = (byte[])file.Clone();
                damaged[(page * PageSize) + PageTypeOffset] = claimedType;
                File.WriteAllBytes(path, damaged);

                var queue = new LogQueue();
                for (var i = 0; i < 40; i++)
                    queue.SaveToDatabase(new(Guid.NewGuid(), Clock.UtcNow, "next", row));
                // Whether or not this page made the queue set its file aside, it must go on
                // handing out rows.
                Assert.NotEmpty(player.Await(queue.Take(100)));
                queue.Dispose();
                // Forces the finalizers of whatever the queue dropped to run now. An exception in
                // a finalizer ends the whole process, so a failure here shows as a crash of the
                // test run, not as a failed assertion.
                GC.Collect();
                GC.WaitForPendingFinalizers();
                // The pattern matches the queue file and its journal, so that no journal of this
                // round is read with the file of the next. Files set aside end in ".damaged-" and
                // a number, and stay.
                foreach (var left in Directory.GetFiles(DataFolder.PathOf(""), "analyticsskelpsender*.db"))
                    File.Delete(left);
            }

            Assert.Contains(player.LogLines, line => line.Contains("cannot be read and was set aside"));
        });

    [Fact]
    public void A_queue_that_cannot_be_opened_is_named_once_and_tried_again_ever_less_often()
    {
        var server = service;
        // A directory in the place of the file makes opening fail without any damage to set aside.
        Directory.CreateDirectory(install.PathOf(Reports.QueueFile));
        install.Launch(Startup.Hooks, player =>
        {
            AnalyticsHelper.LogEvent("lost");
            player.StartPlatform().Wait(120);
            Assert.Single(player.LogLines, line => line.Contains($"{Reports.QueueFile} cannot be used"));

            // The tries wait 1, 2, 4... seconds, so that none of the waits under way now lasts longer than 128 s.
            Directory.Delete(DataFolder.PathOf(Reports.QueueFile));
            player.Wait(130);
            AnalyticsHelper.LogEvent("kept");
            player.Until(() => Sent(server, "kept").Length == 1);
        });

        // An event logged while the queue could not be opened is gone; it is not held back and
        // sent later.
        Assert.Empty(Sent(service, "lost"));
    }

    [Fact]
    public void A_long_backlog_is_kept_whole()
    {
        // The platform is not started, so nothing is sent and all 300 rows must be in the file,
        // with LogEvent returning true for each.
        install.Launch(Startup.Hooks, static _ =>
            Assert.All(Enumerable.Range(0, 300), i => Assert.True(AnalyticsHelper.LogEvent("many", i))));
        Assert.Equal(300, install.Queued.Count(name => name == "many"));
    }

    // The store holds each page of its journal in memory until it folds the journal into the file. Each commit adds the
    // pages that it changed to the journal, and the rows that wait go in one commit: here 300 rows in 15 commits.
    [Fact]
    public void The_journal_of_the_queue_is_folded_into_its_file_before_it_grows_long()
    {
        install.Launch(Startup.Services, static player =>
        {
            using var queue = new LogQueue();
            var row = Enumerable.Range(0, 25).ToDictionary(field => $"field{field}", field => new string('x', 30));
            for (var commit = 0; commit < 15; commit++)
            {
                for (var i = 0; i < 20; i++)
                    queue.SaveToDatabase(new(Guid.NewGuid(), Clock.UtcNow, "many", row));
                // Asks for no rows, but its answer comes after the 20 saves before it, which
                // closes the batch. Without this wait the batches could merge into fewer commits.
                player.Await(queue.Take(0));
            }

            // Measured while the queue is still open, so it cannot be closing the queue that
            // shortened the journal. The limit of 1 << 20 bytes is 128 pages.
            Assert.InRange(new FileInfo(DataFolder.PathOf(Reports.JournalFile)).Length, 0, 1 << 20);
        });
    }

    /// <summary>
    /// Finds the requests to the log address by their event key, over all the runs since the server
    /// was made.
    /// </summary>
    static Received[] Sent(LoopbackServer server, string name) => [.. server.To("/").Where(request => request.Query["event"] == name)];
}
