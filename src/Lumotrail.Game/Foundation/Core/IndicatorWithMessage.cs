/*
 * Builds a pointer blocker from a template and switches it on and off. The static members serve
 * one shared instance, which ScreenLock uses; ScreenMultiLock calls Create for a separate one and
 * drives it through ShowInternal and HideInternal. Neither instance counts its locks, so one hide
 * ends any number of shows.
 */
namespace VexModule.Core;

/// <summary>Keeps the pointer from the game and, when asked, shows a curtain with a message and a spinner.</summary>
public sealed class IndicatorWithMessage : Component
{
    public const string TemplateName = "IndicatorWithMessage";

    const float CurtainAlpha = 0.8f;

    static IndicatorWithMessage? instance;

    public static string Text
    {
        // Even reading the text builds the shared blocker if there is none yet.
        get => Initialize().InternalText;
        set => Initialize().InternalText = value;
    }

    public required Image curtain { get; init; }

    public required Label message { get; init; }

    public required SceneObject indicator { get; init; }

    public required SceneObject boxCollider { get; init; }

    public string InternalText
    {
        get => message.Text;
        set => message.Text = value;
    }

    /// <summary>The blocker of <see cref="ScreenLock"/>, made if need be.</summary>
    public static IndicatorWithMessage Initialize() => instance ??= Create();

    public static void Show(bool enableCurtain, string message) => Initialize().ShowInternal(enableCurtain, message);

    public static void Hide() => Initialize().HideInternal();

    public void ShowInternal(bool enableCurtain, string showMessage)
    {
        Object.IsActive = true;
        // Moves the collider to one unit along Z from the main camera, wherever that is now. With
        // no main camera it keeps its last position.
        if (Camera.Main is { } camera)
            boxCollider.Position = camera.Object.Position + Vector3.UnitZ;

        // Without a curtain the object stays active and only its looks go: alpha 0, no text, no
        // spinner.
        curtain.Color = Color.Black.WithAlpha(enableCurtain ? CurtainAlpha : 0);
        InternalText = enableCurtain ? showMessage : "";
        indicator.IsActive = enableCurtain;
    }

    /// <summary>
    /// Only deactivated, so the next show reuses the same object.
    /// </summary>
    public void HideInternal() => Object.IsActive = false;

    internal static IndicatorWithMessage Create()
    {
        var template = Content.Load<Template>(TemplateName) ?? throw new InvalidOperationException($"{TemplateName} is not defined.");
        return World.Keep(template.Build().Hidden()).Require<IndicatorWithMessage>();
    }
}
