/*
 * Launches the game twice, ending one launch without a close and the other by closing its window,
 * then checks through weak references that the load context of each has been collected.
 */
using System.Runtime.Loader;

namespace Lumotrail.Tests.TestHost;

public class SandboxTests
{
    // A copy that stays loaded is never freed, and each one left behind slows every launch after it.
    [Fact]
    public void A_launch_that_has_ended_lets_go_of_its_copy_of_the_game_whether_closed_or_killed()
    {
        using var install = Install.PastTutorial();
        WeakReference? killed = null, closed = null;
        install.Launch(player =>
        {
            // Held weakly, since a strong reference kept here would itself hold the context in
            // memory.
            killed = new(AssemblyLoadContext.GetLoadContext(player.GetType().Assembly));
            Assert.True(Moves.PlayAnywhere(player));
        });
        install.Launch(player =>
        {
            closed = new(AssemblyLoadContext.GetLoadContext(player.GetType().Assembly));
            Assert.True(Moves.PlayAnywhere(player));
            player.CloseWindow();
        });

        // Unloading completes only when nothing refers to the context, which can take several
        // collections.
        for (var i = 0; i < 20 && (killed!.IsAlive || closed!.IsAlive); i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        Assert.Equal((false, false), (killed!.IsAlive, closed!.IsAlive));
    }
}
