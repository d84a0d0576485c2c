/*
 * Turns pixels and millimetres into world lengths, using the screen's density and the height of
 * world that a camera shows. Millimetres become pixels first, and pixels scale by world height
 * over screen height. The conversions pass their camera through Checked, whose null becomes -1, so
 * callers must test for that before using a length.
 */
using Lumotrail.Services;
using Lumotrail.Services.Device;
using VexPlatform.Diagnostics;

namespace VexModule.ToolkitRoot;

/// <summary>Converts between pixels, millimetres and world units. Without a camera, each conversion gives -1.</summary>
public static class OVTool
{
    const float DefaultDpi = 160;
    const float MillimetersPerInch = 25.4f;
    const float Unknown = -1;

    static ScreenMetrics? displayMetrics;

    static float PixelsPerMillimeter => GetScreenDPI() / MillimetersPerInch;

    public static float GetScreenDPI()
    {
        // The metrics are fetched once and kept; a density of zero or less falls through to the
        // default.
        if ((displayMetrics ??= LocalServices.Device.Screen).Dpi is > 0 and var dpi)
            return dpi;

        Log.Info("This device is not supported. Default DPI Return.");
        return DefaultDpi;
    }

    /// <summary>
    /// With 10 world units over 2000 pixels, 100 pixels are 0.5 units.
    /// </summary>
    public static float ConvertPixelToWorldLength(Camera? camera, float pixel) =>
        Checked(camera) is { } view ? WorldHeightOf(view) / Display.Height * pixel : Unknown;

    public static float ConvertMillimeterToWorldLength(Camera? camera, float millimeter) =>
        ConvertPixelToWorldLength(camera, millimeter * PixelsPerMillimeter);

    /// <summary>
    /// The camera does not enter the result, yet a missing one still gives -1.
    /// </summary>
    public static float ConvertPixelToMillimeter(Camera? camera, float pixel) =>
        Checked(camera) is null ? Unknown : pixel / PixelsPerMillimeter;

    /// <summary>The screen pixels to one unit of a canvas that matches its reference height, by the screen's longer side.</summary>
    public static float GetRateCanvasPixel(CanvasScale canvasScaler)
    {
        Debugger.Assert(canvasScaler is { IsAlive: true });
        Debugger.Assert(canvasScaler.Match == 1);
        // A 1080 by 1920 screen with a reference height of 960 gives 2.
        return Display.Height >= Display.Width
            ? Display.Height / canvasScaler.ReferenceSize.Y
            : Display.Width / canvasScaler.ReferenceSize.X;
    }

    static float WorldHeightOf(Camera camera) => camera.Object.Get<DesignCamera>()?.ScreenExtents.Height ?? 2 * camera.Size;

    static Camera? Checked(Camera? camera)
    {
        Debugger.Assert(camera is { IsAlive: true }, "Camera is null");
        return camera is { IsAlive: true } ? camera : null;
    }
}
