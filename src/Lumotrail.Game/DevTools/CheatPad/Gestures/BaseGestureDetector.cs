namespace VexModule.CheatPad;

/// <summary>Tells, once for each hold, that some input has been held for long enough in real time.</summary>
public abstract class BaseGestureDetector : Component
{
    float gestureElapsed;
    bool gestureAccepted;

    public float gestureSecond { get; init; } = 0.5f;

    public Action? onGestureAccepted { get; init; }

    protected abstract bool HasGestureInput();

    protected override void OnUpdate()
    {
        if (!HasGestureInput())
        {
            (gestureElapsed, gestureAccepted) = (0, false);
            return;
        }

        gestureElapsed += Clock.UnscaledDelta;
        if (gestureAccepted || gestureElapsed <= gestureSecond)
            return;

        gestureAccepted = true;
        onGestureAccepted?.Invoke();
    }
}
