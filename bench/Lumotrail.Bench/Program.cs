using System.Diagnostics;
using Lumotrail.Puzzle;
using Lumotrail.TestHost;
using Vivav;
using static Lumotrail.Puzzle.CorvelConst.BLOCK_TYPE;

// What the game costs without a window: stepping and composing the draw list, allocations, and the heap over many games.
// The window's own figures (start, whole frame, memory and processor time of the real program) come from bench/run.
const int Width = 540, Height = 960, Games = 200;
List<string> table = [];

// A full board and a bar that clears four rows at once.
const string Full = "#.#.#.#./.#.#.#.#/#.#.#.#./.#.#.#.#/#######./#######./#######./#######.";
using (var install = Install.WithSavedGame(Full, [T4_1, T1_1, T1_1]))
{
    List<double> still = [], clear = [];
    var board = "";
    install.Launch(player =>
    {
        player.EnterGame().Wait(3);
        for (var i = 0; i < 600; i++)
            still.Add(Frame(player));

        player.Carry(seat: 0, x: 7, y: 0).Release();
        for (var i = 0; i < 180; i++)
            clear.Add(Frame(player));
        board = player.Settle().Board;
    });
    table.Add($"update and draw list, full board | median 0.25 ms | median {Median(still):0.000} ms, 99th {Percentile(still, 99):0.000} ms");
    table.Add($"the same during a four-line clear | 99th 2 ms | median {Median(clear):0.000} ms, 99th {Percentile(clear, 99):0.000} ms, " +
        $"worst {clear.Max():0.00} ms (board after: \"{board}\")");
}

// A board at rest: nothing is hinted, offered or charged.
using (var install = Install.WithSavedGame("##......", [T1_1, T2_1, T3_2]))
{
    var (redraws, allocated) = (0, 0L);
    install.Launch(player => (redraws, allocated) = player.EnterGame().Wait(5).WatchFrames());
    table.Add($"still board, 100 frames | no redraw, no allocation | {redraws} redraws, {allocated / 100} bytes a frame");
}

// The first clear, popup and video of a launch, each frame stepped and composed.
using (var install = Install.WithSavedGame("#######.", [T1_1, T1_1, T1_1]).WithSetting("device.memoryMegabytes", 4096))
{
    var (firstClear, firstPopup, firstVideo) = (0.0, 0.0, 0.0);
    install.Launch(player =>
    {
        player.EnterGame().Wait(3).Carry(seat: 0, x: 7, y: 0).Release();
        firstClear = Enumerable.Range(0, 120).Max(_ => Frame(player));
        player.Settle().Click("Pause");
        firstPopup = Enumerable.Range(0, 60).Max(_ => Frame(player));
        player.Settle().PressBack().Settle().AwaitVideo();
        Lumotrail.Ads.AdManager.Instance.ShowVideo("rewardad", _ => { });
        firstVideo = Enumerable.Range(0, 120).Max(_ => Frame(player));
    });
    table.Add($"first clear, first popup, first video | no frame over 33 ms | worst {firstClear:0.0}, {firstPopup:0.0}, {firstVideo:0.0} ms");
}

// Many games in one launch: the managed heap and the objects of the scene after the tenth and after the last.
using (var install = Install.PastTutorial())
{
    var (heap10, objects10, heapLast, objectsLast) = (0L, 0, 0L, 0);
    install.Launch(player =>
    {
        for (var game = 1; game <= Games; game++)
        {
            for (var move = 0; move < 3 && Moves.PlayAnywhere(player); move++)
            {
            }

            player.Game.OnRestart();
            player.Settle();
            if (APPopupManager.CurrentPopup is not null)
                player.PressBack().Settle();
            if (game == 10)
                (heap10, objects10) = (Heap(), World.Objects(includeInactive: true).Count());
        }

        (heapLast, objectsLast) = (Heap(), World.Objects(includeInactive: true).Count());
    });
    table.Add($"heap and objects over {Games} games | no growth | after 10: {heap10 / 1024} KiB, {objects10} objects; " +
        $"after {Games}: {heapLast / 1024} KiB, {objectsLast} objects");
}

Console.WriteLine("| what | target | measured |");
Console.WriteLine("|---|---|---|");
foreach (var row in table)
    Console.WriteLine($"| {row} |");

// One frame: the clock moves on, the game steps, and the draw list is composed; only the last two are timed.
static double Frame(Player player)
{
    player.Host.Advance(TimeSpan.FromTicks(TimeSpan.TicksPerSecond / Player.FramesPerSecond));
    var watch = Stopwatch.StartNew();
    player.Loop.Step();
    player.Loop.Draw(Width, Height);
    return watch.Elapsed.TotalMilliseconds;
}

static long Heap()
{
    GC.Collect();
    GC.WaitForPendingFinalizers();
    return GC.GetTotalMemory(forceFullCollection: true);
}

static double Median(List<double> times) => Percentile(times, 50);

static double Percentile(List<double> times, int percent) => times.Order().ElementAt((times.Count - 1) * percent / 100);
