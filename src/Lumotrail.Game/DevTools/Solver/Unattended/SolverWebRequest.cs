/*
 * Reports solver runs as GET requests that carry their data in the query string. SendLog raises a
 * shared count for each request and the request's callback lowers it again. WaitForAnswers watches
 * that count, so it belongs after the last SendLog.
 */
using Lumotrail.PlatformCore;
using Lumotrail.Services;
using Orvane;

namespace VexModule.CheatPad;

/// <summary>The client of the studio's solver log.</summary>
public static class SolverWebRequest
{
    const string LogPath = "/log.xlg";

    static int unanswered;

    public static void SendLog(ISolverWebRequestParameter line)
    {
        // LogPath brings its own slash. An empty address ends the call before anything is counted,
        // so WaitForAnswers has nothing to wait for.
        var host = LocalServices.Backends.SolverLogUrl.TrimEnd('/');
        if (host == "")
            return;

        unanswered++;
        Request.GET($"{host}{LogPath}?{QueryOf(line)}", _ => unanswered--);
    }

    /// <summary>Ends when every line sent so far has been answered or has had its time.</summary>
    public static Task WaitForAnswers()
    {
        // The time runs from this call, not from the sending, and bounds the wait when an answer
        // stays out.
        var deadline = Clock.RealTime + Request.OV_REQUEST_TIMEOUT;
        return Frames.Until(() => unanswered == 0 || Clock.RealTime >= deadline);
    }

    static string QueryOf(ISolverWebRequestParameter line)
    {
        (string Name, object Value)[] fields =
        [
            ("AppId", PlatformContext.AppID),
            ("AppVersion", LocalServices.Device.AppVersion),
            ("RunGroup", line.RunGroup),
            ("LevelIndex", line.LevelIndex),
            ("ExecutionTime", line.ExecutionTime),
            ("EndResult", line.EndResult),
            ("InitialMoveCount", line.InitialMoveCount),
            ("UsedMoveCount", line.UsedMoveCount),
            .. (line.Values ?? []).Select((value, index) => ($"v{index + 1}", (object)value)),
        ];
        return string.Join('&', fields.Select(entry => $"{entry.Name}={Escape(entry.Value)}"));

        static string Escape(object value) => UrlText.Escape(FormattableString.Invariant($"{value}"));
    }
}
