using System.Diagnostics;
using Lumotrail.Puzzle;
using Lumotrail.TestHost;
using Vivav;
using static Lumotrail.Puzzle.CorvelConst.BLOCK_TYPE;

// What the game costs without a window: stepping and composing the draw list, allocations, and the heap over many games.
// The window's own figures (start, whole frame, memory and processor time of the real program) come from bench/run.
const int Width = 540, Height = 960;
int[] checkpoints = [200, 400, 600, 800, 1000];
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

// Many games in one launch: the managed heap, the objects of the scene, the pooled effects of a clear, and the textures
// that a window would hold (those drawn and not yet let go), after the tenth game and at each checkpoint after it.
using (var install = Install.PastTutorial())
{
    List<string> counts = [];
    install.Launch(player =>
    {
        HashSet<Texture> uploaded = [];
        Texture.Released += texture => uploaded.Remove(texture);
        for (var game = 1; game <= checkpoints[^1]; game++)
        {
            for (var move = 0; move < 3 && Moves.PlayAnywhere(player); move++)
                Upload(player, uploaded);

            // As a player restarts, so that the game's analytics stage closes before the next opens. The interstitial of
            // a restart comes up about a second later.
            player.Settle().Click("Pause").Settle().Click("Restart");
            if (player.Wait(1.5).Sees("InterstitialAd"))
                player.CloseInterstitial();
            player.Settle();
            if (APPopupManager.CurrentPopup is not null)
                player.PressBack().Settle();
            Upload(player, uploaded);

            // The test host keeps every line that the game logs, which the program writes to its file and forgets.
            player.Host.Log.Clear();
            if (game == 10 || checkpoints.Contains(game))
                counts.Add(CountsAfter(game, uploaded.Count));
        }
    });
    table.Add($"heap, objects, pooled effects and textures over {checkpoints[^1]} games | no growth | {string.Join("; ", counts)}");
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

// What the window would upload from a frame drawn now.
static void Upload(Player player, HashSet<Texture> uploaded)
{
    foreach (var batch in player.Loop.Draw(Width, Height).Batches)
    {
        if (batch.Texture is { } texture)
            uploaded.Add(texture);
    }
}

static string CountsAfter(int game, int textures)
{
    var heap = Heap();
    string[] effectNames = ["Flash", "Shards", "Sparks"];
    var objects = World.Objects(includeInactive: true).ToList();
    var effects = string.Join(", ", effectNames.Select(name => $"{objects.Count(item => item.Name == name)} {name}"));
    return $"after {game}: {heap / 1024} KiB, {objects.Count} objects ({effects}), {textures} textures";
}

static long Heap()
{
    GC.Collect();
    GC.WaitForPendingFinalizers();
    return GC.GetTotalMemory(forceFullCollection: true);
}

static double Median(List<double> times) => Percentile(times, 50);

static double Percentile(List<double> times, int percent) => times.Order().ElementAt((times.Count - 1) * percent / 100);
