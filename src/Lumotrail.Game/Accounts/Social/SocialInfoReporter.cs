using VexPlatform.Diagnostics;
using VexPlatform.Social;

namespace Orvane;

/// <summary>Reports scores, and keeps those that could not be reported for later.</summary>
public static class SocialInfoReporter
{
    public static void SyncLeaderBoard() =>
        Debugger.Assert(SocialPlatformInstance.Instance.Authenticated, "SocialInfoReporter.SyncLeaderBoard fail : not authenticated");
}
