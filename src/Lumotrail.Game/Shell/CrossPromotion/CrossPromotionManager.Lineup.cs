/*
 * Lays the game tiles out in a horizontal strip and clears it again. Show and Hide enter here in
 * line-up mode; in between, the update measures scrolling and keeps the ad banner hidden. Frames
 * hold their places while the tile list is reordered, so each showing pairs the two lists by
 * index.
 */
using Lumotrail.Ads;

namespace Lumotrail.Shell;

public sealed partial class CrossPromotionManager
{
    const float TileScalePerPixel = 0.65f;
    const int RotationStep = 2;
    const float FadeTime = 0.2f;

    readonly List<CP_FrameLineup> frame_lineupList = [];
    int content_lastX, scrollSensitivity;

    /// <summary>Carries a <see cref="CP_FrameLineup"/>.</summary>
    public required Template frame_lineup_template { get; init; }

    /// <summary>What scrolls. It is held to the left end of its parent.</summary>
    public required Box content { get; init; }

    /// <summary>The band that the line-up lies on.</summary>
    public required Group Strip { get; init; }

    public bool scrollMoving { get; private set; }

    protected override void OnUpdate()
    {
        if (state != CP_State.SHOW || mode != CP_Mode.LINEUP)
            return;

        // With a sensitivity of 5, moving from 100 to 106 since the last frame counts as
        // scrolling, and to 105 does not. CoOnClick drops clicks while the flag is set.
        var x = (int)content.Offset.X;
        (scrollMoving, content_lastX) = (Math.Abs(x - content_lastX) > scrollSensitivity, x);
        if (AdManager.Instance is { Running: true, BannerInst.IsVisible: true } ads)
            ads.HideBanner();
    }

    void ShowLineup()
    {
        var metrics = new LineupMetrics(canvas.Object.Require<Box>().Size, ShownCount);
        (scrollSensitivity, content_lastX) = (metrics.ScrollSensitivity, 0);
        content.Resize(Axis.Horizontal, metrics.ContentWidth);
        content.Offset = content.Offset with { X = 0 };

        foreach (var (index, frame) in frame_lineupList.Take(ShownCount).Index())
        {
            frame.Pinned(Pin.Left, metrics.CenterOf(index)).SetLocalScale(new(metrics.IconSize, metrics.IconSize, 1));
            Fill(frame, animatorList[index], TileScalePerPixel * metrics.IconSize);
        }

        (Strip.Alpha, Strip.Object.IsActive) = (0, true);
        Strip.FadeTo(1, FadeTime);
    }

    void HideLineup()
    {
        (Strip.Object.IsActive, scrollMoving) = (false, false);
        // Clears all frames, not just ShownCount of them: a smaller remote count may have come
        // into force since the showing.
        frame_lineupList.ForEach(Empty);
        // Refresh hides before it shows, so rotating here would undo a remote order just applied.
        if (!remote_isValid)
            RotateTiles();
        if (AdManager.Instance.Running)
            AdManager.Instance.ShowBanner();
    }

    // Unless an order has been asked for, every game gets its turn at the front.
    void RotateTiles()
    {
        // Two steps turn [A, B, C, D, E] into [C, D, E, A, B].
        for (var step = 0; step < RotationStep; step++)
        {
            animatorList.Add(animatorList[0]);
            animatorList.RemoveAt(0);
        }
    }
}
