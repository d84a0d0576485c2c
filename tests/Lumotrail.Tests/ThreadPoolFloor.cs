using System.Runtime.CompilerServices;

namespace Lumotrail.Tests;

/// <summary>
/// Many games start at once when the tests begin. While its threads are busy the pool adds more only slowly, so a loopback
/// server's reply or a read's continuation could wait longer than the time-outs that some tests measure; starting with
/// more threads keeps the network on time.
/// </summary>
static class ThreadPoolFloor
{
    [ModuleInitializer]
    internal static void Raise()
    {
        ThreadPool.GetMinThreads(out var workers, out var completions);
        var floor = 4 * Environment.ProcessorCount;
        ThreadPool.SetMinThreads(Math.Max(workers, floor), Math.Max(completions, floor));
    }
}
