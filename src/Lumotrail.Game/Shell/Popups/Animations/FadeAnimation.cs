using Vivav;

namespace Lumotrail.Shell;

/// <summary>Fades the <see cref="Group"/> on a popup's object, and gives the popup's body a small punch.</summary>
public sealed class FadeAnimation : Component, IPopupAnimation
{
    const float Duration = 0.2f;
    const float Punch = 0.1f;

    Tween? playing;

    public required SceneObject root { get; init; }

    Group CanvasGroup => Object.Require<Group>();

    public IEnumerator<Wait> AnimationIn() => FadeTo(1);

    public IEnumerator<Wait> AnimationOut() => FadeTo(0);

    IEnumerator<Wait> FadeTo(float alpha)
    {
        // The buttons of a popup that is leaving must not act a second time.
        root.GetOrAdd<Group>().CatchesPointer = alpha > 0;

        // A punch that began in mid-swing would come to rest at the wrong size.
        playing?.Complete();
        yield return playing = Tween.Sequence()
            .Append(CanvasGroup.FadeTo(alpha, Duration))
            .Join(root.PunchScale(new(Punch), Duration));
    }
}
