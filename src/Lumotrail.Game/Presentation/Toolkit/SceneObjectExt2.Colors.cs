/*
 * Fades, tints and blinks scene objects by running tweens on the renderer that FindColoredObject
 * picks. FadeOut, the ChangeColor that finds its own renderer, and the blinks first end that
 * renderer's running tweens, by completing or killing them, and then start their own. The
 * recursive fades build a tween for each part that draws and play them together in one sequence. A
 * null result means that nothing was started, so onComplete will not run.
 */
namespace OVCommon;

// An object that draws nothing has no colour: these return null for it.
public static partial class SceneObjectExt2
{
    const float FadeTime = 0.5f;

    /// <summary>The object's sprite, else its text, else whatever else it draws.</summary>
    public static Renderer? FindColoredObject(this SceneObject go) => go.Get<SpriteView>() ?? go.Get<TextView>() ?? go.Get<Renderer>();

    public static Tween? FadeIn(this SceneObject go, float duration = FadeTime, float targetAlpha = 1, Action? onComplete = null) =>
        go.FindColoredObject()?.FadeTo(targetAlpha, duration).From(0).OnStart(go.Activate).Then(onComplete);

    /// <summary>
    /// Completing earlier tweens first makes the fade begin at their final colour. Without a
    /// renderer, the object is not deactivated either.
    /// </summary>
    public static Tween? FadeOut(this SceneObject go, float duration = FadeTime, bool deActivate = false, Action? onComplete = null) =>
        go.SettledColor()?.FadeTo(0, duration).OnStart(go.Activate).OnComplete(() => go.Deactivate(deActivate, onComplete));

    /// <summary>
    /// Unlike the overload that finds the renderer, this one leaves running tweens alone.
    /// </summary>
    public static Tween ChangeColor(
        this SceneObject go, Renderer renderer, Color targetColor, float duration = FadeTime, Action? onComplete = null) =>
        renderer.TintTo(targetColor, duration).OnStart(go.Activate).Then(onComplete);

    public static Tween? ChangeColor(this SceneObject go, float duration, Color targetColor, Action? onComplete = null) =>
        go.SettledColor() is { } renderer ? go.ChangeColor(renderer, targetColor, duration, onComplete) : null;

    public static Sequence? FadeInRecursively(
        this SceneObject? go, float duration = FadeTime, float targetAlpha = 1, Action? onComplete = null) =>
        go?.AllAtOnce(part => part.FadeIn(duration, targetAlpha)).Then(onComplete);

    /// <summary>
    /// The parts fade without deActivate; the root alone is handed to Deactivate, once the whole
    /// sequence ends.
    /// </summary>
    public static Sequence? FadeOutRecursively(
        this SceneObject? go, float duration = FadeTime, bool deActivate = false, Action? onComplete = null) =>
        go?.AllAtOnce(part => part.FadeOut(duration)).OnComplete(() => go.Deactivate(deActivate, onComplete));

    /// <summary>Fades it in and out so many times a second, until <see cref="StopBlink"/>.</summary>
    public static Tween? Blink(this SceneObject go, float freq)
    {
        // This comes before the test of freq, so a freq of 0 ends a running blink and starts none.
        var renderer = go.StilledColor();
        return freq > 0 ? renderer?.Pulse(alpha: 1, period: 1 / freq, Tween.Endless) : null;
    }

    /// <summary>Fades it in and out so many times in all.</summary>
    public static Tween? Blink2(this SceneObject go, int count, float period = 0.6f, float alphaMax = 1) =>
        go.StilledColor()?.Pulse(alphaMax, period, 2 * count);

    /// <summary>Leaves it opaque white; false when it has no colour.</summary>
    public static bool StopBlink(this SceneObject go)
    {
        var renderer = go.StilledColor();
        renderer?.Color = Color.White;
        return renderer is not null;
    }

    /// <summary>
    /// One loop is half a period, in or out. Blink2 with a count of 3 and a period of 0.6 thus runs
    /// 6 loops of 0.3 seconds, 1.8 in all, and ends transparent.
    /// </summary>
    static Tween Pulse(this Renderer renderer, float alpha, float period, int loops) =>
        renderer.FadeTo(alpha, period / 2).From(0).Looped(loops, LoopStyle.BackAndForth).OnStart(renderer.Object.Activate);

    static T Then<T>(this T tween, Action? onComplete) where T : Tween => onComplete is null ? tween : tween.OnComplete(onComplete);

    /// <summary>
    /// Parts that draw nothing yield null, which OfType drops; the rest are inserted at time 0, so
    /// they start together.
    /// </summary>
    static Sequence AllAtOnce(this SceneObject go, Func<SceneObject, Tween?> animate) =>
        go.Tree().Select(animate).OfType<Tween>().Aggregate(go.NamedSequence(), (sequence, tween) => sequence.Insert(0, tween));

    static Renderer? SettledColor(this SceneObject go) => go.ColorAfter(renderer => Tween.CompleteAll(renderer));

    /// <summary>
    /// Killing leaves the colour wherever the tween had brought it, while SettledColor takes it to
    /// the end.
    /// </summary>
    static Renderer? StilledColor(this SceneObject go) => go.ColorAfter(Tween.KillAll);

    static Renderer? ColorAfter(this SceneObject go, Action<Renderer> endTweens)
    {
        var renderer = go.FindColoredObject();
        if (renderer is not null)
            endTweens(renderer);
        return renderer;
    }
}
