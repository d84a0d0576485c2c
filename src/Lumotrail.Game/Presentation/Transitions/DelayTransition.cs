/*
 * Yields one timed wait in either direction, as entering reuses the leaving routine; a duration of
 * zero or less yields none.
 */
namespace Lumotrail.Presentation;

/// <summary>Shows nothing, and only takes its time.</summary>
public sealed class DelayTransition : Transition
{
    public override string Name => "Delay";

    public override IEnumerator<Wait> CoTransitionIn(float duration) => CoTransitionOut(duration);

    public override IEnumerator<Wait> CoTransitionOut(float duration)
    {
        if (duration > 0)
            yield return Wait.Seconds(duration);
    }
}
