/*
 * Shows and closes overlays by name. Being active is the only record that one is on show, so
 * several can be up together.
 */
namespace Lumotrail.Presentation;

public static partial class Scene
{
    static IEnumerable<SceneObject> ActiveOverlays => _overlayCache.Values.Where(overlay => overlay.IsActiveInWorld);

    public static void ShowOverlay(string overlayName, object? param = null)
    {
        var overlay = Registered(_overlayCache, overlayName, "overlay");
        Enter(overlay, nameof(IUIOverlay.OnEnterUIOveray), param);
        SetCurtain(overlay, false);
    }

    public static void CloseOverlay(string overlayName)
    {
        var overlay = Registered(_overlayCache, overlayName, "overlay");
        // Sent while the overlay is still active; it is switched off only afterwards.
        overlay.Send(nameof(IUIOverlay.OnLeaveUIOveray), requireReceiver: true);
        overlay.IsActive = false;
        SetCurtain(overlay, true);
    }
}
