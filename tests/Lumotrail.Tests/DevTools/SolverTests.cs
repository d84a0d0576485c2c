/*
 * Checks runs in which a solver plays a list of levels by itself: which levels it plays, what it
 * reports and when it ends. A run starts from the launch arguments through
 * EnvironmentArgumentHelper, from a SolverSetting given to the manager, or from clicks on the
 * cheat pad. ScriptedSolver plays the game's part and reports back to SolverManager, so the
 * outcomes are known beforehand: even levels are won, odd ones are not. Arguments and settings
 * must be on the install before Launch. The folder named by RunGroup receives the run's log, which
 * RunLog reads back.
 */
using VexModule.CheatPad;

namespace Lumotrail.Tests.DevTools;

public sealed class SolverTests : IDisposable
{
    readonly Install install = new();

    static SolverManager Solver => SolverManager.Instance;

    static SolverSetting Plain => new("run", "1-3", false, 0, false, 1, 3);

    public void Dispose() => install.Dispose();

    /// <summary>
    /// With ten levels, "9-" runs on to 10 and "-3" starts from 1, while "x" is skipped. A range
    /// wholly past the end gives an empty list, but one that runs backwards makes the whole result
    /// null, so callers can tell nothing to play from a mistake.
    /// </summary>
    [Theory]
    [InlineData("1-3,7,x,9-", new[] { 1, 2, 3, 7, 9, 10 })]
    [InlineData("-3, 5", new[] { 1, 2, 3, 5 })]
    [InlineData("11-,", new int[0])]
    [InlineData("1,5-2", null)]
    public void Levels_are_listed_singly_and_in_ranges(string text, int[]? levels) =>
        Assert.Equal(levels, LevelList.Parse(text, lastLevel: 10)?.ToArray());

    [Fact]
    public void Any_argument_starts_a_log_but_no_play()
    {
        // The last two arguments are not of the form name=value. They must neither stop the start
        // nor leave a line in the log, where the one good name is written in lower case.
        install.Arguments = [$"runGroup={install.PathOf("night")}", "foo", "a=b=c"];
        install.Launch(Startup.Hooks, static player =>
        {
            Assert.Equal((90, 160), player.Wait(1).Host.WindowSize);
            Assert.Equal((false, true), (Solver.IsActive, App.IsRunning));
        });

        // The time of day is cut off each line, which leaves the date or the parameter to compare.
        Assert.Equal(["StartApplication: 3/4/2030", $"Parameter: rungroup: {install.PathOf("night")}"],
            RunLog().Select(line => line.Split(" 12:00:00")[0]));
    }

    [Fact]
    public void An_unattended_run_reports_each_play_and_the_total_before_it_quits()
    {
        // The server holds back its replies until this is completed, so the test decides when the
        // log calls end.
        var totalIsRead = new TaskCompletionSource();
        using var server = new LoopbackServer().On("/log.xlg", Reply.Text("").After(totalIsRead.Task));
        install.Arguments = [$"RunGroup={install.PathOf("night")}", "levels=1-3,7,x,9-"];
        install.WithSetting("backends.solverLogUrl", server.Url).Launch(Startup.Hooks, player =>
        {
            var handler = new ScriptedSolver();
            EnvironmentArgumentHelper.StartSolver(new Match3SolverHeader(), handler, timeScale: 4);
            // Ten steps after the solver was stopped the game must still run, because log calls
            // are unanswered.
            player.Until(() => handler.Stops == 1).Step(10);
            Assert.Equal([1, 2, 3, 7, 9, 10], handler.Played);
            Assert.Equal((4, true), (Clock.Scale, App.IsRunning));

            totalIsRead.SetResult();
            // The replies come over a real connection, so this waits in real time without stepping
            // the game. After that, 0.2 seconds of play must be enough for it to quit.
            Assert.True(SpinWait.SpinUntil(static () => !WebCall.AreAnyInFlight, TimeSpan.FromSeconds(30)));
            player.Until(static () => !App.IsRunning, seconds: 0.2);
        });

        // ToDictionary throws if a level is reported twice. The total comes as level 0, and the
        // keys sort as text, which puts "10" before "2".
        var lines = server.Requests.Select(request => request.Query).ToDictionary(query => query["LevelIndex"]);
        Assert.Equal(["0", "1", "10", "2", "3", "7", "9"], lines.Keys.Order());
        Assert.Equal(("TOTAL", false), (lines["0"]["EndResult"], lines["0"].ContainsKey("v1")));
        // The v fields follow the header's columns: v1 is the RepoId, whose "&", "=" and space
        // must survive the query, and v4 is the try number.
        Assert.Equal(("WIN", "a&b=c d", "1"), (lines["2"]["EndResult"], lines["2"]["v1"], lines["2"]["v4"]));
        Assert.StartsWith("00:00:00.03", lines["2"]["ExecutionTime"]);
        // Skips the start line and one line for each of the two arguments. Then come six plays and
        // one end of the run.
        Assert.Equal([.. Enumerable.Repeat("OnEndGame", 6), "OnEndSolver"], RunLog()[3..].Select(line => line.Split(':')[0]));
    }

    [Fact]
    public void A_log_that_never_answers_holds_up_the_quit_for_three_seconds()
    {
        install.Arguments = [$"RunGroup={install.PathOf("night")}"];
        install.WithSetting("backends.solverLogUrl", LoopbackServer.DeadUrl).Launch(Startup.Hooks, static player =>
        {
            EnvironmentArgumentHelper.StartSolver(null, new ScriptedSolver(), timeScale: 1);
            // Still running at 2.9 seconds and gone by 3.2: the wait for the log is cut off at
            // about three, or a dead server would keep an unattended run open for good.
            player.Wait(2.9);
            Assert.True(App.IsRunning);
            player.Until(static () => !App.IsRunning, seconds: 0.3);
        });
    }

    [Theory]
    [InlineData("PlayCount=twice", "PlayCount must be a number")]
    [InlineData("Levels=9-2", "runs backwards")]
    public void A_bad_argument_ends_an_unattended_run_with_its_reason(string argument, string reason)
    {
        install.Arguments = [$"RunGroup={install.PathOf("night")}", argument];
        install.Launch(Startup.Hooks, _ =>
        {
            // StartSolver does not throw on a bad argument: it leaves the reason in App.Failure
            // and starts no play. The same reason must end the run's log, the one place to find it
            // when nobody watches.
            EnvironmentArgumentHelper.StartSolver(null, new ScriptedSolver(), timeScale: 1);
            Assert.Contains(reason, App.Failure);
            Assert.False(Solver.IsActive);
        });
        Assert.Contains(reason, RunLog()[^1]);
    }

    [Fact]
    public void A_win_may_cut_the_tries_short_and_gathered_rows_are_all_written()
    {
        using var sheet = new Spreadsheet();
        install.WithSetting("backends.spreadsheetUrl", sheet.Url).Launch(Startup.Hooks, player =>
        {
            Solver.SetSolverHandler(new ScriptedSolver());
            // Rows are gathered over two levels and written together, so four levels make two
            // setRange orders.
            Solver.SendLogLevelCount = 2;
            Solver.StartSolver(Plain with { levels = "1-4", playCount = 2, advanceAfterWinning = true });
            player.Until(() => sheet.Orders.Length == 4);
        });

        Assert.Equal(["hasSheet", "createSheet", "setRange", "setRange"], sheet.Orders);
        // Cells 2 and 3 are the level and the try. Of two tries allowed, the odd levels use both,
        // while the even ones win the first and move on.
        Assert.Equal(["1#1", "1#2", "2#1", "3#1", "3#2", "4#1"], sheet.Rows.Select(row => string.Join('#', row.Split('|')[2..4])));
        // The six rows fill 2 to 7, so the second batch goes on below the first and row 1 stays
        // out of their way.
        Assert.StartsWith("7: ", sheet.Rows[^1]);
    }

    [Fact]
    public void A_stopped_run_leaves_nothing_to_the_next() => install.Launch(Startup.Hooks, static player =>
    {
        var handler = new ScriptedSolver { Finishes = false };
        Solver.SetSolverHandler(handler);
        Solver.StartSolver(Plain with { sheetName = " ", playCount = 3 });
        // Ends the first of three tries, so that another is due when the run is stopped. If the
        // stop did not cancel it, it would show up among the plays of the next run.
        handler.Finish();
        Solver.StopSolver();
        Assert.Equal(0, Solver.CurrentPlayCount);

        // The range holds five levels, but random mode draws only two, which is the total expected
        // below. The blank sheet name keeps both runs from sending requests.
        Solver.StartSolver(Plain with { sheetName = " ", levels = "5-9", randomMode = true, randomModeCount = 2 });
        player.Step(3);
        Assert.Equal([1, Solver.CurrentLevelIndex], handler.Played);
        Assert.Equal(2, Solver.TotalLevelCount);
        Assert.DoesNotContain("sending request...", player.LogLines);
    });

    [Fact]
    public void The_panel_keeps_what_was_typed_and_is_locked_during_a_run()
    {
        install.WithCheats().Launch(Startup.Hooks, static player =>
        {
            player.StartPlatform().OpenCheatPad().Click("Tabs/Solver").Step();
            Assert.Equal("1--1", Field(player, "Levels").Text);
            Field(player, "Levels").Text = "4,6";
            // Without a handler nothing can be solved, and the panel says so, but what was typed
            // must still be kept for the next launch.
            player.Click("Operator").Type("kim").Click("Custom label").Type("fast").Click("Solve").Wait(0.5);
            Assert.Equal(("20300304#1&fast@kim", "Require ISolverHandler"), (player.Reads("Sheet"), player.Reads("Message")));
            player.CloseWindow();
        });
        install.Launch(Startup.Hooks, static player =>
        {
            var handler = new ScriptedSolver { Finishes = false };
            Solver.SetSolverHandler(handler);
            player.StartPlatform().OpenCheatPad().Click("Tabs/Solver").Wait(0.3).Screenshot("cheat-pad-solver").Click("Solve");
            // The second launch finds the levels, label and operator of the first, and the number
            // in the sheet name has gone from 1 to 2.
            Assert.Equal(new SolverSetting("20300304#2&fast@kim", "4,6", false, 10, false, 1, 3), Solver.SolverSetting);
            Assert.False(Field(player, "Levels").IsInteractable);

            player.Click("Stop").Step();
            Assert.Equal((false, true), (Solver.IsActive, Field(player, "Levels").IsInteractable));

            // The record panel follows the same rule: its sheet name can be edited only while
            // nothing is being recorded.
            player.Click("Tabs/PlayRecord").Click("Start").Wait(0.3).Screenshot("cheat-pad-record");
            Assert.Equal(("Lumotrail:2030-03-04", false), (Field(player, "Sheet").Text, Field(player, "Sheet").IsInteractable));
            Assert.True(Field(player.Click("Stop"), "Sheet").IsInteractable);
        });
    }

    static TextField Field(Player player, string name) => player.Find(name).Get<TextField>()!;

    /// <summary>
    /// Assert.Single also checks that the run wrote one log file, not several.
    /// </summary>
    string[] RunLog() => File.ReadAllLines(Assert.Single(Directory.GetFiles(install.PathOf("night"))));
}
