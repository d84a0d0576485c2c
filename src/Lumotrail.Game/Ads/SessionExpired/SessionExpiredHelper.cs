using VexModule.Core;
using VexModule.OVConsent;

namespace Lumotrail.Ads;

/// <summary>Tells the player that the account's session is over.</summary>
public static class SessionExpiredHelper
{
    /// <summary>Ends when the player has read it, and the game then quits. It outlasts a change of scene.</summary>
    public static Task Show()
    {
        var read = new TaskCompletionSource();
        var root = World.Keep(Dialogs.Spawn<SessionExpiredRootPopup>(SessionExpiredRootPopup.TemplateName));
        ScreenLock.Lock();
        root.Show(quitCallback: () =>
        {
            root.Object.DestroyNow();
            ScreenLock.Unlock();
            read.TrySetResult();
        });
        return read.Task;
    }
}
