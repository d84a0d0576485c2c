using VexPlatform.Diagnostics;

namespace Lumotrail.Accounts;

/// <summary>The wait with which the account clients give one another time to get ready.</summary>
static class Readiness
{
    const int Checks = 15;

    /// <summary>Checks once a second of game time, and gives up a second after the last check.</summary>
    public static async Task<bool> Await(Func<bool> isReady, string logName, string timeOutLogName)
    {
        for (var check = 0; check < Checks; check++)
        {
            if (isReady())
            {
                Debugger.Verbose($"{logName} : wait complete");
                return true;
            }

            Debugger.Verbose($"{logName} : wait ..");
            await Frames.Delay(1);
        }

        Debugger.Verbose($"--------------------- {timeOutLogName} : timeout !!");
        return false;
    }
}
