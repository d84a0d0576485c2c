using System.Runtime.CompilerServices;
using VexPlatform.Diagnostics;

namespace VexModule.OVConsent;

/// <summary>What the consent, account-deletion and session dialogs have in common.</summary>
public static class Dialogs
{
    /// <summary>The sides of the screen that their canvases are laid out for.</summary>
    public const float ShortSide = 640, LongSide = 1136;

    public static bool IsLandscape => Display.Orientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight;

    internal static void FitToOrientation(Canvas canvas) =>
        canvas.Object.Require<CanvasScale>().ReferenceSize = IsLandscape ? new(LongSide, ShortSide) : new(ShortSide, LongSide);

    /// <summary>Makes a copy of a packaged dialog. One that is missing throws, so that nobody waits for it for ever.</summary>
    internal static T Spawn<T>(string resource, Component? parent = null, [CallerMemberName] string operation = "") where T : Component
    {
        if (Content.Load<Template>(resource) is { } template)
            return template.Spawn(parent?.Object).Require<T>();

        var complaint = $"{(parent?.GetType() ?? typeof(T)).Name}.{operation} resource is null";
        Debugger.Assert(false, complaint);
        throw new InvalidOperationException(complaint);
    }

    /// <summary>Gives the button on an image's object the first of its two looks, or the second and the right to be pressed.</summary>
    internal static void ShowReadiness(Image image, Sprite[] looks, bool isReady)
    {
        image.Sprite = looks[isReady ? 1 : 0];
        image.Object.Require<Button>().IsInteractable = isReady;
    }
}
