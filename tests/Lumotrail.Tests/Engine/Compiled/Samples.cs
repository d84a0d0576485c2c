namespace Lumotrail.Tests.Engine.Compiled;

// What the compiler ahead is given to compile: seven methods with a body, and some that it must pass over. Each that runs
// counts itself, so a test sees that none has.
static class Runs
{
    public static int Count;
}

sealed class Counter : IDisposable
{
    static Counter() => Runs.Count++;

    public Counter() => Runs.Count++;

    public int Twice(int value) => Runs.Count += value * 2;

    // Reached through its interface, as the game's handlers are.
    public void Dispose() => Runs.Count++;

    public void Generic<T>() => Runs.Count += typeof(T).Name.Length;

    // Compiled with the type around it, as lambdas and routines are.
    public sealed class Inner
    {
        public void Touch() => Runs.Count++;
    }
}

sealed class Open<T>
{
    public void Touch() => Runs.Count += typeof(T).Name.Length;
}

abstract class Shape
{
    public abstract void Draw();

    public void Mark() => Runs.Count++;
}
