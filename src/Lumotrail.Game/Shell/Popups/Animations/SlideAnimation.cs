/*
 * Opening and closing both go through Slide, which places the body at one offset and moves it to
 * another, where zero is its resting place. The routine lasts as long as its tween, so whoever
 * waits for it goes on when the body has arrived. Both ways share one tween, and a new slide kills
 * the last.
 */
using Vivav;

namespace Lumotrail.Shell;

/// <summary>Slides a popup's body in from an edge of the screen, and out to one.</summary>
public sealed class SlideAnimation : Component, IPopupAnimation
{
    const float Overshoot = 0.8f;
    const float PeriodShare = 0.625f;

    /// <summary>
    /// Holds neither NONE nor RANDOM, so a random pick settles on a real edge after one further
    /// call.
    /// </summary>
    static readonly DIRECTION[] Edges = [DIRECTION.LEFT, DIRECTION.RIGHT, DIRECTION.UP, DIRECTION.DOWN];

    Tween? playing;

    public enum DIRECTION { NONE, RANDOM, LEFT, RIGHT, UP, DOWN }

    public required Box _root { get; init; }

    /// <summary><see cref="DIRECTION.NONE"/> switches off the closing slide too.</summary>
    public DIRECTION _inDirection { get; init; }

    public float _inDuration { get; init; } = 0.5f;

    public Ease _inEaseType { get; init; } = Ease.OutBack;

    public DIRECTION _outDirection { get; init; }

    public float _outDuration { get; init; } = 0.5f;

    public Ease _outEaseType { get; init; } = Ease.InBack;

    /// <summary>
    /// Passed to the easing as its period, not as the length of the slide: 0.5 seconds give 0.3125
    /// here, and 0.8125 for closing.
    /// </summary>
    public float AdjustedShowTime => _inDuration * PeriodShare;

    public float AdjustedCloseTime => _outDuration * (1 + PeriodShare);

    /// <summary>How far from its resting place the body lies when it is beyond that edge.</summary>
    public static Vector2 GetTargetPosition(DIRECTION direction) => direction switch
    {
        DIRECTION.LEFT => new(-Display.Width, 0),
        DIRECTION.RIGHT => new(Display.Width, 0),
        DIRECTION.UP => new(0, Display.Height),
        DIRECTION.DOWN => new(0, -Display.Height),
        DIRECTION.RANDOM => GetTargetPosition(Dice.Pick(Edges)),
        _ => Vector2.Zero,
    };

    public IEnumerator<Wait> AnimationIn() =>
        Slide(GetTargetPosition(_inDirection), Vector2.Zero, _inDuration, _inEaseType, AdjustedShowTime);

    /// <summary>
    /// RANDOM is drawn anew for each slide, so a body may leave by another edge than it came from.
    /// </summary>
    public IEnumerator<Wait> AnimationOut() =>
        Slide(Vector2.Zero, GetTargetPosition(_outDirection), _outDuration, _outEaseType, AdjustedCloseTime);

    IEnumerator<Wait> Slide(Vector2 from, Vector2 to, float duration, Ease ease, float period)
    {
        // Tests the opening direction for both ways. If only _outDirection is NONE, the closing
        // still takes _outDuration, with the body at rest.
        if (_inDirection == DIRECTION.NONE)
        {
            yield return Wait.NextFrame;
            yield break;
        }

        // The old tween must stop before the offset is set, or both would move the body.
        playing?.Kill();
        _root.Offset = from;
        yield return playing = _root.SlideTo(to, duration).Eased(ease, Overshoot, period);
    }
}
