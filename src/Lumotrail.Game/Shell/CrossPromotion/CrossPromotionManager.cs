namespace Lumotrail.Shell;

public enum CP_Mode { ROLLING, LINEUP }

public enum CP_State { HIDE, SHOW }

/// <summary>The strip that shows the studio's other games.</summary>
public sealed class CrossPromotionManager : Component
{
    /// <summary>Null when the scene has no strip.</summary>
    public static CrossPromotionManager? Instance => field is { IsAlive: true } ? field : field = World.Find<CrossPromotionManager>();

    public CP_State state { get; private set; }

    public static void HideIfShown()
    {
        if (Instance is { state: CP_State.SHOW } strip)
            strip.Hide();
    }

    public void Show(string zone, CP_Mode mode = CP_Mode.LINEUP)
    {
        if (AdManager.Instance.Running)
            state = CP_State.SHOW;
    }

    public void Hide() => state = CP_State.HIDE;
}
