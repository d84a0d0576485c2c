namespace VexModule.SceneBase;

/// <summary>News of scene changes, for modules that do not know the scene director.</summary>
public static class GameSceneEvent
{
    public static event Action? OnWillEnter, OnDidEnter, OnWillLeave, OnDidLeave;

    public static void PublishOnWillEnter() => OnWillEnter?.Invoke();

    public static void PublishOnDidEnter() => OnDidEnter?.Invoke();

    public static void PublishOnWillLeave() => OnWillLeave?.Invoke();

    public static void PublishOnDidLeave() => OnDidLeave?.Invoke();
}
