using System.Runtime;
using Lumotrail.Tests.Engine.Compiled;

namespace Lumotrail.Tests.Engine;

public class WarmupTests
{
    [Fact]
    public void The_compiler_ahead_compiles_what_has_a_body_once_and_runs_none_of_it()
    {
        // That also compiles the compiler, which is not to be counted below.
        Assert.Equal(0, AheadCompiler.Compile([typeof(Open<int>), typeof(Runs)]));
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);

        // The constructors of Counter, Inner and Shape, and Twice, Dispose, Touch and Mark. A type initialiser, a generic
        // method, a generic type and an abstract method are passed over.
        Assert.Equal(7, AheadCompiler.Compile([typeof(Counter), typeof(Shape), typeof(Counter)]));
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        AheadCompiler.Compile([typeof(Counter), typeof(Shape)]);
        var again = JitInfo.GetCompiledMethodCount(currentThread: true) - before - compiled;
        Assert.Equal((true, 0L, 0), (compiled >= 7, again, Runs.Count));

        // A namespace, named by one of its types: the same seven, and none from the namespaces around it.
        Assert.Equal((7, 0), (AheadCompiler.CompileNamespaceOf(typeof(Runs)), Runs.Count));

        // What was compiled runs without the compiler, called directly or through an interface.
        var counter = new Counter();
        var beforeCalls = JitInfo.GetCompiledMethodCount(currentThread: true);
        ((IDisposable)counter).Dispose();
        counter.Twice(1);
        Assert.Equal(0L, JitInfo.GetCompiledMethodCount(currentThread: true) - beforeCalls);
    }

    [Fact]
    public void Warm_up_waits_for_a_still_frame_and_runs_aside() => Scenario.OnEngine(static player =>
    {
        var (main, ranOn) = (Environment.CurrentManagedThreadId, 0);
        var square = new Image().On("Square").Sized(100, 100);
        World.Add(new Canvas().On("Canvas").With(square));
        StillFrameWork.Add(() => ranOn = Environment.CurrentManagedThreadId);
        for (var frame = 0; frame < 30; frame++)
        {
            square.Color = new(frame % 2, 0, 0);
            player.Step().Loop.Draw(540, 960);
        }

        Assert.Equal(0, Volatile.Read(ref ranOn));
        player.Until(() =>
        {
            player.Loop.Draw(540, 960);
            return Volatile.Read(ref ranOn) != 0;
        });
        Assert.NotEqual(main, ranOn);
    });
}
