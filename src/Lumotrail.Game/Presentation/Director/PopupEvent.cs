namespace VexModule.SceneBase;

/// <summary>News of popups, for modules that do not know the scene director.</summary>
public static class PopupEvent
{
    public static event Action? OnWillEnter, OnDidEnter, OnWillLeave, OnDidLeave;

    public static void PublishOnWillEnter() => OnWillEnter?.Invoke();

    public static void PublishOnDidEnter() => OnDidEnter?.Invoke();

    public static void PublishOnWillLeave() => OnWillLeave?.Invoke();

    public static void PublishOnDidLeave() => OnDidLeave?.Invoke();
}
