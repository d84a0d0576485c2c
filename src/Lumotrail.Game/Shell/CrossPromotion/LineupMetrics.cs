namespace Lumotrail.Shell;

/// <summary>The sizes in a strip of so many icons, with equal gaps between them and at its ends.</summary>
public readonly record struct LineupMetrics(Vector2 Canvas, int Count)
{
    const float standardCamAspect = 640f / 1136;
    const float IconShare = 0.175f, SensitivityShare = 0.005f;

    // A longer strip shows a part of one more icon, which tells the player that it scrolls.
    const int MostWithoutScrolling = 4, GapsOnScreen = 5;
    const float IconsOnScreen = 4.25f;

    public float IconSize => IconShare * Math.Max(Canvas.X, Canvas.Y * standardCamAspect);

    public float ContentWidth => Count <= MostWithoutScrolling
        ? Canvas.X
        : IconSize * Count + (Canvas.X - IconsOnScreen * IconSize) / GapsOnScreen * (Count + 1);

    /// <summary>A strip that moves further than this in one frame is scrolling.</summary>
    public int ScrollSensitivity => (int)(Canvas.X * SensitivityShare);

    float Gap => (ContentWidth - IconSize * Count) / (Count + 1);

    /// <summary>How far the middle of an icon is from the strip's left end.</summary>
    public float CenterOf(int index) => Gap + IconSize / 2 + index * (IconSize + Gap);
}
