/*
 * Supplies the context's diagnostics: a start banner in the log, a frame rate sampler, an optional
 * echo of pointer input, and an overlay. Initialize calls StartDiagnostics, which launches the
 * loops as coroutines that nobody awaits. The overlay appears only if something calls DrawGUI,
 * since OnGUI is empty.
 */
using Orvane;
using VexPlatform.Base;
using VexPlatform.Diagnostics;

namespace Lumotrail.PlatformCore;

public sealed partial class PlatformContext : IOnGUIListener
{
    const float FpsPeriod = 2;
    const int BannerWidth = 60;

    static readonly TextStyle OverlayStyle = new(12) { Align = TextAlign.TopLeft };

    public static bool hidePlatformContextMenu { get; set; }

    /// <summary>The build's revision of the game; empty when it has none.</summary>
    public string revision { get; set; } = "";

    /// <summary>The build's revision of the shared frameworks; empty when it has none.</summary>
    public string sharedRevision { get; set; } = "";

    /// <summary>A release draws nothing; a developer may call <see cref="DrawGUI"/> here.</summary>
    public void OnGUI() { }

    /// <summary>Draws the revisions and the time scale in the top left corner.</summary>
    public void DrawGUI()
    {
        if (hidePlatformContextMenu)
            return;

        Write($"개발중 : R{revision} SR{sharedRevision}", fromTop: 0);
        Write($"TimeScale : {Clock.Scale:F1}", fromTop: 15);

        static void Write(string text, float fromTop)
        {
            const float Left = 10, Width = 250, Height = 50;
            // The vertical position counts up from the bottom: on a display 720 high the two lines
            // get 670 and 655. Their boxes overlap, and only the 15 units between them keep the
            // texts apart.
            ApplicationEventHelper.Painter.Write(text, OverlayStyle, new(Left, Display.Height - fromTop - Height, Width, Height));
        }
    }

    static IEnumerator<Wait> SampleFrameRate()
    {
        while (true)
        {
            var (frame, time) = (Clock.Frame, Clock.RealTime);
            yield return Wait.Seconds(FpsPeriod);
            // Divides by the measured time because the wait can overrun its period: 121 frames in
            // 2.02 seconds give 59.9, stored as 60.
            Profile.UpdateFPSHistory((float)Math.Round((Clock.Frame - frame) / (Clock.RealTime - time)));
        }
    }

    static IEnumerator<Wait> EchoInput()
    {
        while (true)
        {
            if (TouchPhase() is { } phase)
                Debugger.Verbose($"EI] {phase} ({Pointer.Position.X},{Pointer.Position.Y})");
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// The order of the cases decides: a press is "Began" even if the pointer also moved in that
    /// frame. Null means no touch, and EchoInput then logs nothing.
    /// </summary>
    static string? TouchPhase() => Pointer.Primary switch
    {
        { WasPressed: true } => "Began",
        { WasReleased: true } => "Ended",
        { IsHeld: true } => Pointer.Delta == Vector2.Zero ? "Stationary" : "Moved",
        _ => null,
    };

    static void RunForever(IEnumerator<Wait> loop) => Frames.After(Wait.For(loop)).Forget();

    void StartDiagnostics()
    {
        Debugger.Info("Initialize Debugger");
        Debugger.Info($"Debugger.EnableLocalLog:{Debugger.EnableLocalLog}");
        Debugger.Info(StartBanner());
        // Read once, so switching it on later does not start the echo.
        if (Profile.IsEchoInput)
        {
            Debugger.Verbose("IsEchoInput");
            RunForever(EchoInput());
        }

        RunForever(SampleFrameRate());
    }

    string StartBanner()
    {
        var rule = new string('=', BannerWidth);
        var app = $"{AppID} ({NativeInterface.GetBundleIdentifier()}) Version: {NativeInterface.GetBundleVersion()}";
        // The VID enters the banner only while the local log is enabled.
        var vid = Debugger.EnableLocalLog ? $"\n\tVID: {Profile.VID}" : "";
        var screen = $"Screen - Width: {Display.Width}, Height: {Display.Height}";
        return $"{rule}\n    {app}[r{revision}/{sharedRevision}]{vid}\n\t{screen}\n{rule}";
    }
}
