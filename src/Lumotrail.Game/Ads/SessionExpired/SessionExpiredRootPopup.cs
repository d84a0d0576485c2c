/*
 * Hosts the session's quit popup: Show spawns it and subscribes the callback, which the popup runs
 * before it quits the game, so clean-up belongs in that callback.
 */
using VexModule.OVConsent;

namespace Lumotrail.Ads;

/// <summary>The canvas of the session's popup.</summary>
public sealed class SessionExpiredRootPopup : Component
{
    public const string TemplateName = "SessionExpired/SessionExpiredRoot";
    public const string QuitTemplate = "SessionExpired/SessionExpiredQuit";

    internal void Show(Action quitCallback) => Dialogs.Spawn<SessionExpiredQuitPopup>(QuitTemplate, this).OnDidClickOk += quitCallback;

    protected override void OnEnable() => Dialogs.FitToOrientation(Object.Require<Canvas>());
}
