using Lumotrail.Puzzle;
using System.Runtime;
using Lumotrail.Shell;
using Lumotrail.Tests.Popups;
using Vivav;
using static Lumotrail.Puzzle.CorvelConst.BLOCK_TYPE;

namespace Lumotrail.Tests.Shell;

public class CodeWarmerTests
{
    [Fact]
    public void The_play_page_lists_its_components_shown_or_not_and_what_they_derive_from_of_ours()
    {
        using var install = Install.WithSavedGame("#######.", [T1_1, T1_1, T9_1]);
        install.Launch(static player =>
        {
            player.EnterGame();
            var types = CodeWarmer.TypesInUse();
            Assert.Superset(new HashSet<Type> { typeof(Corvel), typeof(Board), typeof(PausePopup), typeof(MenuPopup), typeof(APPopupHandler), typeof(Component) }, types);
            Assert.DoesNotContain(types, type => type.Assembly == typeof(object).Assembly);
            player.CloseWindow();
        });
    }

    [Fact]
    public void The_worker_gets_the_main_threads_answer_and_its_failure_too()
    {
        using var install = Install.WithSavedGame("#######.", [T1_1, T1_1, T9_1]);
        install.Launch(static player =>
        {
            player.EnterGame();
            var listed = Task.Run(() => CodeWarmer.OnMainThread(CodeWarmer.TypesInUse));
            Assert.Contains(typeof(Board), player.Await(listed));

            var failed = Task.Run(() => CodeWarmer.OnMainThread<HashSet<Type>>(() => throw new InvalidOperationException("no objects")));
            var failure = Assert.Throws<InvalidOperationException>(() => player.Await(failed));
            Assert.Equal("no objects", failure.Message);
            player.CloseWindow();
        });
    }

    // Closing the window pauses the game and quits it, so no frame that runs posted work comes after the still frame.
    [Fact]
    public void A_game_closed_after_the_still_frame_ends_the_workers_wait_with_the_work_undone()
    {
        using var install = Install.WithSavedGame("#######.", [T1_1, T1_1, T9_1]);
        install.Launch(static player =>
        {
            var warmed = new TaskCompletionSource();
            StillFrameWork.Add(CodeWarmer.CompileAhead);
            StillFrameWork.Add(warmed.SetResult);
            player.EnterGame().Until(() => !player.Loop.Draw(540, 960).HasChanged);

            var asked = 0;
            var waiting = Task.Run(() => CodeWarmer.OnMainThread(() => Interlocked.Increment(ref asked)));
            player.CloseWindow();

            Assert.ThrowsAny<OperationCanceledException>(() => player.Await(waiting));
            player.Await(warmed.Task);
            Assert.Equal(0, Volatile.Read(ref asked));
        });
    }

    // The warm-up names what a pause, a video and the first popup reach, since no component holds it: a path that comes to
    // reach more shows here as what the main thread then compiles as it goes. The first launch compiles what every copy of
    // the game shares, whatever ran before it; the second counts only what is the game's own.
    [Fact]
    public void The_warm_up_leaves_little_for_the_main_thread_to_compile_in_the_first_popup_and_in_a_video_with_its_pause()
    {
        long compiled = 0;
        for (var launch = 0; launch < 2; launch++)
        {
            using var install = Install.PastTutorial().AboutToLose(score: 100, best: 1000);
            install.Launch(player =>
            {
                player.EnterGame().AwaitVideo().Await(Task.Run(CodeWarmer.CompileAhead));
                var before = JitInfo.GetCompiledMethodCount(currentThread: true);
                player.Pause().PressBack().Until(() => !player.Sees("PausePopup"));
                player.Lose().Wait(0.3).Click("ContinuePopup/Play on").WatchVideo().Settle();
                compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;
                player.CloseWindow();
            });
        }

        // About 470 remain: the test's own steps, and what cannot be compiled ahead. Without the list it is some 200 more.
        Assert.True(compiled <= 490, $"The main thread compiled {compiled} methods: the warm-up's list misses what these paths now reach.");
    }
}
