namespace Vivav;

/// <summary>A popup, on an object with a canvas of its own. Each opening ends in exactly one result.</summary>
public abstract class APPopupHandler : APHandler
{
    Action<object?>? closeCallback;
    object? pendingResult;
    Routine? passage;
    Phase phase;

    enum Phase { Closed, Open, Closing }

    public Canvas PopupCanvas => field ??= Object.Require<Canvas>();

    public IPopupAnimation? Animation => field ??= Object.Get<IPopupAnimation>();

    public bool IsPlayingAnimation { get; private set; }

    /// <summary>True from the start of an opening until it is asked to close.</summary>
    public bool IsOpen => phase == Phase.Open;

    /// <summary>The argument of the current opening.</summary>
    protected object? param { get; private set; }

    public void Show(Action<object?>? closeCallback) => Show(null, closeCallback);

    public void Show(object? param = null, Action<object?>? closeCallback = null)
    {
        FinishClosing();
        (this.param, this.closeCallback) = (param, closeCallback);
        Object.IsActive = true;
        Enter(Phase.Open, Opening());
    }

    /// <summary>Closes it and hands the result to the opener. Only the first request of an opening counts.</summary>
    public void Hide(object? result = null)
    {
        if (!IsOpen)
            return;

        pendingResult = result;
        Enter(Phase.Closing, Closing());
    }

    /// <summary>Ends a closing that is under way, so that a new opening cannot swallow its result.</summary>
    internal void FinishClosing()
    {
        if (phase != Phase.Closing)
            return;

        var (callback, result) = (closeCallback, pendingResult);
        (phase, IsPlayingAnimation) = (Phase.Closed, false);
        Log.Guard(OnDidLeave);
        Object.IsActive = false;
        callback?.Invoke(result);
    }

    void Enter(Phase next, IEnumerator<Wait> steps)
    {
        passage?.Stop();
        phase = next;

        // The first step may itself close or reopen the popup, and so have started a later passage.
        if (Run(steps) is { IsRunning: true } started)
            passage = started;
    }

    IEnumerator<Wait> Opening()
    {
        OnWillEnter(param);
        if (!IsOpen)
            yield break;

        if (Animation is { } animation)
            yield return Wait.For(Play(animation.AnimationIn()));
        OnDidEnter(param);
    }

    IEnumerator<Wait> Closing()
    {
        Log.Guard(OnWillLeave);
        if (Animation is { } animation)
            yield return Wait.For(Play(animation.AnimationOut()));
        else
            Object.IsActive = false;
        FinishClosing();
    }

    IEnumerator<Wait> Play(IEnumerator<Wait> steps)
    {
        IsPlayingAnimation = true;
        yield return Wait.For(steps);
        IsPlayingAnimation = false;
    }
}
