using Lumotrail.Services;
using VexPlatform.Diagnostics;

namespace Orvane;

/// <summary>Logs the game's use of memory whenever the system asks for some back.</summary>
public sealed class MemoryReporter
{
    static MemoryReporter? mr;

    public static void StartReporting()
    {
        if (mr is not null)
        {
            Log.Warning("MemoryReporter aleady running...");
            return;
        }

        mr = new();
        LocalServices.Bridge.MemoryTrimmed += mr.onTrimMemory;
    }

    public void onTrimMemory(int level, string pss)
    {
        Debugger.Assert(level >= 0, "MemoryReporter.onTrimMemory level instance is less than 0");
        Debugger.Assert(!string.IsNullOrEmpty(pss), "MemoryReporter.onTrimMemory pss instance is null or empty");
        Log.Info($"MemoryReporter.OnTrimMemory({level}) : {pss}/{LocalServices.Device.MemoryMegabytes}mb");
    }
}
