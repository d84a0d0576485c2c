using Lumotrail.Services;
using Orvane.Diagnostics;
using VexModule.Core;

namespace Lumotrail.Presentation;

public static partial class Scene
{
    /// <summary>The name of a member's child that carries its camera.</summary>
    public const string CameraName = "cam";

    const float BannerShare = 0.078125f;

    public static Camera? SceneCamera => CameraOfCurrent(currentScene);

    public static Camera? PopupCamera => CameraOfCurrent(currentPopup);

    /// <summary>The deepest camera of the active overlays, if its depth is above 0.</summary>
    public static Camera? TopOverlayCamera =>
        ActiveOverlays.Select(GetCamera).OfType<Camera>().Where(cam => cam.Depth > 0).MaxBy(cam => cam.Depth);

    public static Vector2 GetCameraSizeInWorldSpace(Camera cam) => GetCameraExtents(cam).Size;

    /// <summary>What a camera sees, in world units from its position.</summary>
    public static Rect GetCameraExtents(Camera cam) =>
        cam.Object.Get<DesignCamera>()?.ScreenExtents ?? Rect.Around(Vector2.Zero, 2 * cam.Size * new Vector2(Display.Aspect, 1));

    /// <summary>Keeps presses from the strip at the bottom of a camera's view that the banner covers.</summary>
    public static void BlockBanner(Camera? cam)
    {
        Debugger.Assert(cam is not null);
        if (cam is null)
            return;

        var view = GetCameraExtents(cam);
        var strip = view with { Height = view.Height * BannerShare };
        var blocker = cam.Object.Get<Collider>() ?? cam.Object.Add(new Collider());
        blocker.Size = strip.Size.WithZ(cam.Object.Get<DesignCamera>() is null ? 0.1f : 1);
        blocker.Center = strip.Center.WithZ(1);
        blocker.IsEnabled = true;
    }

    public static bool SupportsFastBlur() => !LocalServices.Device.GraphicsDevice.Contains("adreno", StringComparison.OrdinalIgnoreCase);

    internal static void TurnOnCamera(SceneObject scene, bool isOn)
    {
        scene.FindCameraForObject()?.IsEnabled = isOn;
        SetCurtain(scene, false);
    }

    static Camera? CameraOfCurrent(SceneObject? member)
    {
        Debugger.Assert(member is not null);
        return member is null ? null : GetCamera(member);
    }

    static Camera? GetCamera(SceneObject? sceneMember)
    {
        Debugger.Assert(sceneMember is not null, "Scene.GetCamera sceneMember is null");
        Debugger.Assert(sceneMember?.GetHandler() is not null);
        var cam = sceneMember?.Find(CameraName)?.Get<Camera>();
        Debugger.Assert(cam is not null);
        return cam;
    }
}
