/*
 * Follows log lines from the Debugger calls to the sink event and to the player's printed log,
 * which obey different rules. Each test installs a gate through Listen, logs, and compares what
 * the sink heard. The gate decides whether lines may be sent, either by a fixed answer or by the
 * real consent check. Gate, sink and log levels are static state, so the order of the calls within
 * a test matters.
 */
using Orvane;
using VexPlatform.Core;
using VexPlatform.Diagnostics;

namespace Lumotrail.Tests.Foundation;

public class DebuggerTests
{
    [Fact]
    public void Every_line_reaches_the_sink_once_whether_or_not_it_is_printed() => Scenario.OnEngine(static player =>
    {
        var heard = Listen(new Gate(() => false));
        // Logged before OnRuntimeMethodLoad, so the line carries a thread id; afterwards
        // main-thread lines carry M and the frame number, 3 after the steps.
        Debugger.Info("early");
        Debugger.OnRuntimeMethodLoad();
        player.Step(3);
        Debugger.Verbose("quiet");
        Debugger.Warning("loud");
        Log.Error("direct");
        // This line is missing from the expected list: it must not reach the sink.
        Debugger.LogWithCategory("any", LogLevel.Error, "never");
        // Affects printing only: "quiet" reached the sink without being printed, while "verbose"
        // does both.
        Debugger.EnableLocalLog = true;
        Orvane.Diagnostics.Debugger.Log("verbose");
        var worker = new Thread(() => Debugger.Error("far"));
        worker.Start();
        // Joining makes sure the worker's line is in the list before the comparison, and that two
        // threads do not add at the same time.
        worker.Join();

        string[] expected =
        [
            $"Info T{Environment.CurrentManagedThreadId}|early", "Verbose M|3|quiet", "Warning M|3|loud", "Error direct",
            "Info M|3|verbose", $"Error T{worker.ManagedThreadId}|far",
        ];
        Assert.Equal(expected, heard);
        Assert.DoesNotContain("M|3|quiet", player.LogLines);
        Assert.Contains("M|3|verbose", player.LogLines);
    });

    [Fact]
    public void A_failed_assertion_is_an_error_and_a_report_and_only_a_report_when_silent() => Scenario.OnEngine(static _ =>
    {
        var heard = Listen(new Gate(() => false));
        Debugger.Assert(true, "fine");
        Debugger.Assert(false, "a b");
        Debugger.SetCurrentLogLevel(LogLevel.Silent);
        // Silent suppresses the error line but not the assertion report, so this adds one entry
        // where the failure above added two.
        Orvane.Diagnostics.Debugger.Assert(false);

        // Spaces in the message become underscores. Only the first line is compared because a
        // stack trace follows, whose top entry must name this class.
        Assert.Equal(["Error [ASSERT]_a_b", "Assert [ASSERT]_a_b", "Assert [ASSERT]_"], heard.Select(text => text.Split('\n')[0]));
        Assert.All(heard, text => Assert.Contains(nameof(DebuggerTests), text.Split('\n')[1]));
    });

    [Fact]
    public void A_gate_that_logs_is_asked_once_a_line() => Scenario.OnEngine(static _ =>
    {
        var asked = 0;
        var heard = Listen(new Gate(() =>
        {
            asked++;
            // Logging from inside the gate must neither ask the gate again, which would recurse
            // without end, nor reach the sink. Two outer lines therefore give two questions and
            // two heard lines.
            Debugger.Verbose("which country?");
            Debugger.Info("this one");
            return false;
        }));
        Debugger.Verbose("one");
        Debugger.Info("two");

        Assert.Equal((2, 2), (asked, heard.Count));
    });

    [Theory]
    [InlineData("de-DE", 0)]
    [InlineData("en-US", 1)]
    public void Where_consent_is_needed_the_sink_hears_nothing_until_it_is_given(string locale, int heardBefore)
    {
        using var install = new Install { Locale = locale };
        install.Launch(Startup.Services, _ =>
        {
            var heard = Listen(new DebuggerInitializer());
            Debugger.Info("before");
            Assert.Equal(heardBefore, heard.Count);

            // Consent is looked up again for later lines, so the same gate opens without being
            // replaced.
            Platform.IsTOSAgreed = true;
            Debugger.Info("after");
            Assert.EndsWith("after", heard[^1]);
        });
    }

    [Fact]
    public void Logging_under_an_old_agreement_does_not_rewrite_the_preferences()
    {
        using var install = new Install { Locale = "de-DE" }.WithPreference("GDPR_Agreed", 1);
        var file = install.PathOf("preferences.json");
        install.Launch(Startup.Services, player =>
        {
            var heard = Listen(new DebuggerInitializer());
            Debugger.Verbose("first");
            player.Minimise().Restore();
            DiskWriter.Flush();
            // Pending writes are flushed first, so after the deletion a file can reappear only if
            // the second line or the closing causes a new write.
            File.Delete(file);

            Debugger.Verbose("second");
            player.CloseWindow();
            Assert.Equal((2, false), (heard.Count, File.Exists(file)));
        });
    }

    [Fact]
    public void A_stack_trace_is_printed_only_for_the_level_that_asks_for_one() => Scenario.OnEngine(static player =>
    {
        // Only warnings get a trace, and GameOnly must leave out the logging host's own frames.
        Debugger.SetStackTraceLogType(LogLevel.Warning, StackTraceMode.GameOnly);
        Debugger.Info("plain");
        Debugger.Warning("traced");

        var printed = player.Host.Log.TakeLast(2).ToArray();
        Assert.Null(printed[0].Trace);
        Assert.Contains(nameof(DebuggerTests), printed[1].ToString());
        Assert.DoesNotContain("Hosting.Log", printed[1].ToString());
    });

    /// <summary>
    /// Installs the gate and returns a live list that goes on filling as lines are logged, so read
    /// it after the calls under test.
    /// </summary>
    static List<string> Listen(IDebuggerInitializer gate)
    {
        List<string> heard = [];
        Debugger.DebuggerInitializer = gate;
        Debugger.OnSendAllowedLog += (level, message) => heard.Add($"{level} {message}");
        return heard;
    }

    /// <summary>
    /// Runs the delegate on each question, which lets a test count the questions or log from
    /// within.
    /// </summary>
    sealed class Gate(Func<bool> isBlocked) : IDebuggerInitializer
    {
        public bool IsDebuggerBlocked() => isBlocked();
    }
}
