namespace Lumotrail.Presentation;

/// <summary>Covers the screen while the director leaves a scene, and uncovers it while it enters the next.</summary>
public abstract class Transition
{
    public abstract string Name { get; }

    /// <summary>Whether its two steps hold the director's lock.</summary>
    public bool needLock { get; protected set; } = true;

    public abstract IEnumerator<Wait> CoTransitionIn(float duration);

    public abstract IEnumerator<Wait> CoTransitionOut(float duration);

    public IEnumerator<Wait> TranslateIn(float duration, object? param) =>
        Step(() => Scene.OnWillEnterScene(param), CoTransitionIn(duration), Scene.OnDidEnterScene);

    public IEnumerator<Wait> TranslateOut(float duration, SceneObject? nextScene) =>
        Step(Scene.OnWillLeaveScene, CoTransitionOut(duration), () => Scene.OnDidLeaveScene(nextScene));

    IEnumerator<Wait> Step(Action begin, IEnumerator<Wait> effect, Action end)
    {
        if (needLock)
            Scene.Lock();
        begin();
        yield return Wait.For(effect);
        end();
        if (needLock)
            Scene.Unlock();
    }
}
