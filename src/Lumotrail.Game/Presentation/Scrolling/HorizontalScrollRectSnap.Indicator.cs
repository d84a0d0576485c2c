/*
 * Keeps a centred row of icons in step with the items. A changed setting or a refreshed item list
 * lays the row out anew through RefreshIndicator, while a mere change of item only swaps sprites
 * through UpdateIndicator.
 */
namespace VexModule;

public partial class HorizontalScrollRectSnap
{
    /// <summary>
    /// Icons are reused and never removed, so there can be more of them than items.
    /// </summary>
    readonly List<Image> _icons = [];
    SceneObject? _indicatorParent;

    public enum ITEM_INDICATOR_ALIGN { DISABLE, TOP, BOTTOM }

    /// <summary>The edge that the row of icons, one for each item, lies on.</summary>
    public ITEM_INDICATOR_ALIGN ItemIndicatorAlign { get; set => Change(ref field, value); }

    /// <summary>The gap between two icons.</summary>
    public float IndicatorInterval { get; set => Change(ref field, value); }

    /// <summary>How far the row is pushed out over its edge.</summary>
    public float IndicatorOffset { get; set => Change(ref field, value); }

    public Sprite? ActiveIcon { get; set; }

    public Sprite? DeactiveIcon { get; set; }

    SceneObject IndicatorRow => _indicatorParent ??= Object.Add(new SceneObject("Indicator").Sized(0, 0));

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        RefreshIndicator();
    }

    void RefreshIndicator()
    {
        var isShown = ItemIndicatorAlign != ITEM_INDICATOR_ALIGN.DISABLE;
        _indicatorParent?.IsActive = isShown;
        // Hiding all of them first makes each one spare again. GetIcon then hands them out from
        // the front, which keeps icon i matched to item i.
        _icons.ForEach(icon => icon.Hidden());
        if (!isShown || _items.Count == 0)
            return;

        for (var i = 0; i < _items.Count; i++)
        {
            var icon = GetIcon().Box;
            // Centres the row on zero: three icons 20 wide with a gap of 10 lie at -30, 0 and 30.
            icon.Offset = new((i - (_items.Count - 1) / 2f) * (icon.Size.X + IndicatorInterval), 0);
        }

        // Half the height keeps the icons inside the edge: a height of 20 and an offset of 4 give
        // 6, negated at the top.
        var inset = _icons[0].Box.Size.Y / 2 - IndicatorOffset;
        var isOnTop = ItemIndicatorAlign == ITEM_INDICATOR_ALIGN.TOP;
        IndicatorRow.Pinned(isOnTop ? Pin.Top : Pin.Bottom, y: isOnTop ? -inset : inset);
        UpdateIndicator();
    }

    Image GetIcon()
    {
        if (_icons.Find(spare => !spare.Object.IsActive) is not { } icon)
        {
            _icons.Add(icon = new Image { KeepsAspect = true }.On("Icon"));
            IndicatorRow.With(icon);
        }

        icon.Sprite = DeactiveIcon;
        // Measured with the inactive sprite, before UpdateIndicator picks the active one.
        icon.Box.Size = icon.PreferredSize;
        icon.Object.IsActive = true;
        return icon;
    }

    void UpdateIndicator()
    {
        foreach (var (index, icon) in _icons.Index())
            icon.Sprite = index == lastIndex ? ActiveIcon : DeactiveIcon;
    }
}
