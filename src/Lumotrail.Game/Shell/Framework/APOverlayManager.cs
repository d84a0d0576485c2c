/*
 * Finds overlays by object name in one static table, which is filled on waking, so neither call
 * works before that. Nothing is animated: the will and did calls follow each other at once.
 */
namespace Vivav;

/// <summary>Shows and hides the overlays below its object, each regardless of the others.</summary>
public sealed class APOverlayManager : Component
{
    static readonly Dictionary<string, APOverlayHandler> overlays = [];

    public static void Show(string name, Camera camera)
    {
        var overlay = overlays[name];
        overlay.OverlayCanvas.Camera = camera;
        overlay.Show();
        overlay.OnWillEnter(null);
        overlay.OnDidEnter(null);
    }

    public static void Hide(string name)
    {
        // An overlay already hidden gets no second round of leave calls.
        if (overlays[name] is not { IsActive: true } overlay)
            return;

        overlay.Hide();
        overlay.OnWillLeave();
        overlay.OnDidLeave();
    }

    protected override void OnWake() => APHandler.Register(Object, overlays);
}
