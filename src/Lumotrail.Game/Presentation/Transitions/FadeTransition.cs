/*
 * Starts the shared fader, then waits for the same duration, so that the base class makes its
 * closing scene callback only once the fade's time is up.
 */
using Lumotrail.Foundation;

namespace Lumotrail.Presentation;

/// <summary>Fades to black and back.</summary>
public sealed class FadeTransition : Transition
{
    public override string Name => "Fade";

    public override IEnumerator<Wait> CoTransitionIn(float duration)
    {
        GUISceneFader.Instance.FadeIn(duration);
        yield return Wait.Seconds(duration);
    }

    public override IEnumerator<Wait> CoTransitionOut(float duration)
    {
        GUISceneFader.Instance.FadeOut(duration, alpha: 1);
        yield return Wait.Seconds(duration);
    }
}
