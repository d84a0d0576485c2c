/*
 * Forwards the platform's focus, pause, quit and draw callbacks to ApplicationEventHelper, which
 * holds the listeners. It has no state of its own. ApplicationEventHelper.Initialize creates it on
 * an object that is kept.
 */
using VexPlatform.Diagnostics;

namespace VexPlatform.Base;

/// <summary>The ear of <see cref="ApplicationEventHelper"/> in the world.</summary>
public sealed class ApplicationEventComponent : ImmediateDrawer
{
    protected override void OnWake() => Debugger.Verbose($"{nameof(ApplicationEventComponent)} is on object {Object.InstanceId}");

    /// <summary>
    /// The text only labels the log lines; the lambda decides which method is called on each
    /// listener.
    /// </summary>
    protected override void OnAppFocus(bool hasFocus) =>
        ApplicationEventHelper.Dispatch($"OnApplicationFocus({hasFocus})", listener => listener.OnApplicationFocus(hasFocus));

    protected override void OnAppPause(bool isPaused) =>
        ApplicationEventHelper.Dispatch($"OnApplicationPause({isPaused})", listener => listener.OnApplicationPause(isPaused));

    protected override void OnAppQuit() => ApplicationEventHelper.Dispatch("OnApplicationQuit", listener => listener.OnApplicationQuit());

    protected override void OnDraw(Painter painter) => ApplicationEventHelper.DrawGui(painter);
}
