using VexPlatform.Diagnostics;

namespace Orvane;

/// <summary>Spreads a long job over frames.</summary>
public static class AsyncUtility
{
    /// <summary>Runs actions one after another, and gives up the frame between two once it has taken too many seconds.</summary>
    public static async Task RunActions(string logName, int count, Func<int, Task> action, float longTaskTime = 0.1f)
    {
        var (total, frame) = (Chronometer.StartNew(), Chronometer.StartNew());
        for (var i = 0; i < count; i++)
        {
            if (frame.Elapsed.TotalSeconds > longTaskTime)
            {
                Debugger.Verbose($"RunActions: {logName}: {i}: overtime: {frame.Elapsed}");
                total.Stop();
                await Frames.Next();
                total.Start();
                frame.Restart();
            }

            Debugger.Verbose($"RunActions: {logName}: START {i}");
            var watch = Chronometer.StartNew();
            await action(i);
            Debugger.Verbose($"RunActions: {logName}: END {i}: Elapsed: {watch.Elapsed}, Total: {total.Elapsed}");
        }

        Debugger.Verbose($"RunActions: {logName}: END ALL : {total.Elapsed}");
    }
}
