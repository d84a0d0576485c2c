using Lumotrail.Ads;
using VexPlatform.Diagnostics;

namespace Lumotrail.Shell;

public enum CP_Mode { ROLLING, LINEUP }

public enum CP_State { HIDE, SHOW }

/// <summary>Shows the studio's other games over a popup: all of them in a strip, or one at a time in a frame.</summary>
public sealed partial class CrossPromotionManager : Component
{
    const float ClickDelay = 0.3f;

    readonly List<CrossPromotion> animatorList = [];
    string curZone = "";
    Routine? pendingClick;

    /// <summary>Null when no scene has brought one.</summary>
    public static CrossPromotionManager? Instance { get => field is { IsAlive: true } ? field : null; private set; }

    /// <summary>This game's name, as the postbacks give it.</summary>
    public required string repositoryName { get; init; }

    /// <summary>Draws the canvas, in both modes.</summary>
    public required Camera cam_lineup { get; init; }

    public required Canvas canvas { get; init; }

    /// <summary>One for each game; each carries a <see cref="CrossPromotion"/>.</summary>
    public required IReadOnlyList<Template> animatorTemplates { get; init; }

    public int Count => animatorTemplates.Count;

    public CP_Mode mode { get; private set; }

    public CP_State state { get; private set; }

    int ShownCount => remote_isValid ? remote_cp_count : Count;

    public static void HideIfShown()
    {
        if (Instance is { state: CP_State.SHOW } strip)
            strip.Hide();
    }

    public void Show(string zone, CP_Mode mode = CP_Mode.LINEUP)
    {
        if (!AdManager.Instance.Running)
        {
            Debugger.Verbose("There is no cross-promotion while the ad manager does not run.");
            return;
        }

        if (ShownCount == 0)
            return;

        (this.mode, curZone, state) = (mode, zone, CP_State.SHOW);
        Object.IsActive = true;
        TurnOnCam();
        if (mode == CP_Mode.ROLLING)
            ShowRolling();
        else
            ShowLineup();
    }

    public void Hide()
    {
        (Object.IsActive, state, curZone) = (false, CP_State.HIDE, "");
        animatorList.ForEach(static tile => tile.Hidden());
        if (mode == CP_Mode.ROLLING)
            Empty(frame_rolling);
        else
            HideLineup();
        TurnOffCam();
    }

    /// <summary>Shows again what is shown, with the games that are now in force.</summary>
    public void Refresh()
    {
        if (state == CP_State.HIDE)
            return;

        var zone = curZone;
        if (mode == CP_Mode.ROLLING)
            nextAnimatorIdx = curAnimatorIdx;
        Hide();
        Show(zone, mode);
    }

    public void TurnOnCam() => cam_lineup.Object.IsActive = true;

    public void TurnOffCam() => cam_lineup.Object.IsActive = false;

    public void StartOnClickCo(CrossPromotion cp) => pendingClick = Run(CoOnClick(cp));

    public void StopOnClickCo() => pendingClick?.Stop();

    protected override void OnWake()
    {
        // The first one outlives its scene, which brings another whenever it is loaded again.
        if (Instance is not null)
        {
            Object.Hidden().Destroy();
            return;
        }

        Instance = World.Keep(this);
        TurnOffCam();
        if (Count == 0)
            Log.Info("There's no animator");

        foreach (var template in animatorTemplates)
        {
            frame_lineupList.Add(frame_lineup_template.Spawn(content.Object).Hidden().Require<CP_FrameLineup>());
            animatorList.Add(template.Spawn(Object).Hidden().Require<CrossPromotion>());
        }

        nextAnimatorIdx = Preferences.GetInt(NextAnimatorKey);
        BeginRemoteConfig();
    }

    static void Empty(CrossPromotionFrame frame) => frame.Hidden().curCP = null;

    void Fill(CrossPromotionFrame frame, CrossPromotion tile, float tileScale)
    {
        frame.With(tile);
        (tile.Object.LocalPosition, tile.Object.LocalScale) = (Vector3.Zero, new(tileScale, tileScale, 1));
        (tile.Zone, frame.curCP) = (curZone, tile);
        tile.Object.IsActive = frame.Object.IsActive = true;
    }

    IEnumerator<Wait> CoOnClick(CrossPromotion cp)
    {
        if (scrollMoving)
            yield break;

        yield return Wait.Seconds(ClickDelay);
        cp.OnClick();
    }
}
