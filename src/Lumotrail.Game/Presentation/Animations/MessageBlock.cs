using Orvane.Diagnostics;
using OVCommon;

namespace Lumotrail.Presentation;

/// <summary>Dims a camera's view behind a message and a spinning circle.</summary>
public sealed class MessageBlock : Component
{
    const float FadeTime = 0.3f;
    const float SpinTurns = 28, SpinTime = 60;

    // Shares of the view's width.
    const float MessageScale = 0.0225f, MessageDrop = 0.15f;

    public required SceneObject circle { get; init; }

    public required TextView message { get; init; }

    /// <summary>Draws a unit square.</summary>
    public required Renderer plane { get; init; }

    /// <summary>The plane's alpha when it is shown.</summary>
    public float fadeTarget { get; set; } = 0.5f;

    public string Text { get => message.Text; set => message.Text = value; }

    public void Show(Camera? cam)
    {
        Debugger.Assert(cam is not null);
        if (cam is null)
            return;

        // A fade-out that is still under way would end by taking the panel away.
        Tween.CompleteAll(plane);
        Object.SetParent(cam.Object);
        Object.IsActive = true;
        plane.Object.FadeIn(FadeTime, fadeTarget);
        Tween.KillAll(circle);
        circle.Turned(0).Round(SpinTurns, SpinTime, clockwise: false);

        var view = Scene.GetCameraExtents(cam);
        Object.LocalPosition = view.Center.WithZ(1);
        UpdateScale(view.Size);
    }

    public void Hide() => plane.Object.FadeOut(FadeTime, deActivate: false, () => Object.IsActive = false);

    public void SetPlaneColor(Color color) => plane.Color = color;

    void UpdateScale(Vector2 view)
    {
        circle.Scaled(view.X);
        message.Scaled(view.X * MessageScale).At(0, -view.X * MessageDrop, 1);
        plane.Object.LocalScale = view.WithZ(1);
    }
}
