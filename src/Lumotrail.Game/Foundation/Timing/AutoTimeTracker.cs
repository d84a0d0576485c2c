using Lumotrail.Foundation;
using Orvane;
using VexPlatform.Diagnostics;

namespace VexModule.Utility;

/// <summary>A tracker that logs its report when its scope ends, in plain sight when cheats are on.</summary>
public sealed class AutoTimeTracker(string name) : TimeTracker(name)
{
    public override void Dispose()
    {
        CheckPointEnd();
        if (Profile.IsEnableCheat)
            ColoredDebug.Log(ExportDebugLog());
        else
            Debugger.Verbose(ExportDebugLog());
        base.Dispose();
    }
}
