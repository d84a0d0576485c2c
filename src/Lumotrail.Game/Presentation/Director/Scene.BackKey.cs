/*
 * Passes a release of the back key to the current popup, or to the current scene when no popup is
 * up. A watcher component, made when the event is first enabled, calls OnAndroidEscape in its
 * update; that checks lock, key, platform and interval before Escape sends the message.
 */
using Lumotrail.Services;
using Lumotrail.Services.Device;

namespace Lumotrail.Presentation;

public static partial class Scene
{
    const float ESCAPE_TIME_INTERVAL = 1;

    static BackKeyWatcher? backKeyWatcher;
    static float passTime;

    /// <summary>Whether the back key sends "OnEscape" to the current popup or scene, once a second at the most.</summary>
    public static bool EnableAndroidEscapeEvent
    {
        get => backKeyWatcher is { IsEnabled: true };
        set
        {
            if (value)
                backKeyWatcher ??= World.Keep(new BackKeyWatcher().On(nameof(BackKeyWatcher)));
            backKeyWatcher?.IsEnabled = value;
        }
    }

    static void OnAndroidEscape()
    {
        // Grows without a press too. A press 0.4 s after the last accepted one is dropped and does
        // not restart the wait.
        passTime += Clock.Delta;
        var isPressed = !IsLocked && Keyboard.Back.WasReleased && LocalServices.Device.Platform == DevicePlatform.Android;
        if (!isPressed || passTime < ESCAPE_TIME_INTERVAL)
            return;

        passTime = 0;
        Escape();
    }

    static void Escape()
    {
        if ((currentPopup ?? currentScene) is { } member)
            member.Send("OnEscape");
        else
            Log.Warning("Escape : Does not response any scene or popup.");
    }

    sealed class BackKeyWatcher : Component
    {
        protected override void OnUpdate() => OnAndroidEscape();
    }
}
