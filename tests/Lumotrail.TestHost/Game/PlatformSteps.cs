using Lumotrail.PlatformCore;
using Orvane;

namespace Lumotrail.TestHost;

/// <summary>Steps for scenarios about the platform layer, which need no scene.</summary>
public static class PlatformSteps
{
    /// <summary>Runs the platform's start-up, and the cloud's check that follows it.</summary>
    public static Player StartPlatform(this Player player) =>
        player.Await(Platform.InitAsync()).Until(static () => FirebaseInitializer.FinishedCheckFirebase).Step(3);

    /// <summary>Sends a push message while the window is out of focus, and comes back to it.</summary>
    public static Player ReceivePush(this Player player, string json)
    {
        player.Loop.SetFocus(false);
        DataFolder.WriteText("services/inbox/push.json", json);
        player.Loop.SetFocus(true);
        return player.Step(4);
    }
}
