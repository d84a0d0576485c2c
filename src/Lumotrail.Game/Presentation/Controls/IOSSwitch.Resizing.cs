/*
 * Widens the knob to 1.2 times its width on a press and brings it back afterwards. ButtonDown
 * calls WidenHandler and ButtonUp calls ShrinkHandler; both go through Restart, which stops the
 * running resize first, so that two routines never set the size against each other.
 */
namespace Lumotrail.Presentation;

public sealed partial class IOSSwitch
{
    const float SCALE_UP_TWEEN_MULTIPLE = 8;
    const float Widening = 1.2f;

    Vector2 handlerSmallSize;
    Routine? resizing;

    /// <summary>The time in which the knob widens. It shrinks several times more slowly.</summary>
    public float handlerScaleTweenSec { get; set; } = 0.05f;

    Vector2 HandlerWideSize => handlerSmallSize with { X = handlerSmallSize.X * Widening };

    void WidenHandler()
    {
        handler.Size = handlerSmallSize;
        Restart(Widen());
    }

    void ShrinkHandler()
    {
        Restart(Resize(handlerSmallSize, handlerScaleTweenSec * SCALE_UP_TWEEN_MULTIPLE));
        if (handlerScaleTweenSec <= 0)
            SeatHandler();
    }

    void Restart(IEnumerator<Wait> steps)
    {
        resizing?.Stop();
        resizing = Run(steps);
    }

    IEnumerator<Wait> Widen()
    {
        yield return Wait.For(Resize(HandlerWideSize, handlerScaleTweenSec));
        if (!canButtonBeHeldDown)
            yield return Wait.For(Resize(handlerSmallSize, handlerScaleTweenSec));
    }

    /// <summary>
    /// Starts from the present size, so a shrink that cuts a widening short does not jump. At 0
    /// seconds or less the loop and its division are skipped and the target is set at once.
    /// </summary>
    IEnumerator<Wait> Resize(Vector2 target, float seconds)
    {
        var start = handler.LocalArea.Size;
        for (var elapsed = 0f; elapsed < seconds; elapsed += Clock.UnscaledDelta)
        {
            handler.Size = Vector2.Lerp(start, target, elapsed / seconds);
            yield return Wait.NextFrame;
        }

        handler.Size = target;
    }
}
