namespace VexModule;

/// <summary>Makes the horizontal <see cref="Scroller"/> on its object come to rest with one item in the middle.</summary>
public partial class HorizontalScrollRectSnap : Component, IDragListener
{
    const float RestingDistance = 1;

    readonly List<Box> _items = [];
    IScrollRectSnap? _listener;
    Box? _targetItem;
    int lastIndex;
    bool _dragging;
    double _beginTime;
    float _beginPosX;

    /// <summary>The object whose <see cref="IScrollRectSnap"/> is called.</summary>
    public SceneObject? EventListener { get; set; }

    /// <summary>Whether the gap between items equals the room before the first, so that only one shows at a time.</summary>
    public bool UseScreenSpacing { get; set; }

    /// <summary>The share of the remaining way that each frame covers.</summary>
    public float SnapSpeed { get; set; } = 0.5f;

    /// <summary>Whether a short, fast drag moves on by exactly one item.</summary>
    public bool UseSwipeBySpeed { get; set; } = true;

    /// <summary>The seconds that a swipe may take.</summary>
    public float SwipeThresholdTime { get; set; } = 0.2f;

    /// <summary>The least speed of a swipe, in widths of this view per second.</summary>
    public float SwipeSensitivity { get; set; } = 0.3f;

    /// <summary>Raised as soon as another item is chosen, before the view has glided there.</summary>
    public virtual ChangeItemEvent OnChangeItem => field ??= new();

    Scroller Scroller => field ??= Object.Require<Scroller>();

    Box Content => Scroller.Content;

    IScrollRectSnap? Listener => _listener ??= FindListener();

    Box? TargetItem
    {
        get => _targetItem;
        set
        {
            _targetItem = value;
            if (value is not null && _items.IndexOf(value) is var index && index != lastIndex)
                AnnounceChange(index, value);
        }
    }

    /// <summary>Takes the content's active children as the items, and lays them out from the start.</summary>
    public void Refresh()
    {
        (Content.AnchorMin, Content.AnchorMax, Content.Pivot) = (Pin.BottomLeft, Pin.TopLeft, Pin.Left);
        Content.Margins = default;
        (Scroller.Ends, Scroller.HasInertia) = (ScrollEnds.Open, false);
        Scroller.Stop();
        _items.Clear();
        foreach (var item in Content.GetChildren().Where(child => child.Object.IsActive))
        {
            Listener?.OnUpdateItem(_items.Count, item);
            _items.Add(item);
        }

        LineUp();
        RefreshIndicator();
    }

    public void Prev(bool immediately = false) => MoveFrom(TargetItem ?? GetClosestItem(), -1, immediately);

    public void Next(bool immediately = false) => MoveFrom(TargetItem ?? GetClosestItem(), 1, immediately);

    public void Move(int index, bool immediately = false)
    {
        if (immediately)
            MoveImmediately(_items[index]);
        else
            TargetItem = _items[index];
    }

    public void OnDragBegin()
    {
        (_beginTime, _beginPosX) = (Clock.Time, Pointer.Position.X);
        OnDrag();
    }

    public void OnDrag()
    {
        if (!_dragging)
            (_dragging, TargetItem) = (true, null);
    }

    public void OnDragEnd()
    {
        _dragging = false;
        var seconds = Clock.Time - _beginTime;
        var speed = (_beginPosX - Pointer.Position.X) / seconds;
        if (UseSwipeBySpeed && seconds <= SwipeThresholdTime && Math.Abs(speed) >= Object.Require<Box>().Size.X * SwipeSensitivity)
            MoveFrom(GetClosestItem(), speed < 0 ? -1 : 1, immediately: false);
        else
            TargetItem = GetClosestItem();
    }

    protected virtual IScrollRectSnap? FindListener() => EventListener?.Get<IScrollRectSnap>();

    protected override void OnStart() => Run(RefreshOnceLaidOut());

    protected override void OnUpdate()
    {
        if (TargetItem is not { } target || _items.Count == 0)
            return;

        var (x, home, end) = (Content.Offset.X, OffsetFor(target), Scroller.Viewport.Size.X - Content.Size.X);
        if (Math.Abs(Math.Abs(x) + home) < RestingDistance)
        {
            (Content.Offset, TargetItem) = (new(home, 0), null);
            return;
        }

        // The glide only ever nears an end, so it has to count as back inside a little before it is.
        var goal = x > RestingDistance ? 0 : x < end - RestingDistance ? end : home;
        Content.Offset = new(float.Lerp(x, goal, Math.Clamp(SnapSpeed, 0, 1)), 0);
    }

    IEnumerator<Wait> RefreshOnceLaidOut()
    {
        yield return Wait.EndOfFrame;
        Refresh();
    }

    void LineUp()
    {
        var row = Content.Object.Get<LinearLayout>() ?? Content.Object.Add(new LinearLayout(Axis.Horizontal));
        (row.Align, row.StretchesChildren, row.FitsContent) = (Pin.Left, false, true);
        if (_items is [var first, ..])
        {
            row.Padding = row.Padding with { Left = RoomBeside(first), Right = RoomBeside(_items[^1]) };
            row.Spacing = UseScreenSpacing ? row.Padding.Left : row.Spacing;
        }

        Layout.SettleAll();

        float RoomBeside(Box item) => MathF.Truncate((Scroller.Viewport.Size.X - item.Size.X) / 2);
    }

    /// <summary>Where the content lies while an item is in the middle.</summary>
    float OffsetFor(Box item) => _items[0].Object.LocalPosition.X - item.Object.LocalPosition.X;

    Box? GetClosestItem() => _items.MinBy(item => Math.Abs(Content.Offset.X - OffsetFor(item)));

    void MoveFrom(Box? from, int step, bool immediately)
    {
        if (from is not null && _items.IndexOf(from) is >= 0 and var index && _items.ElementAtOrDefault(index + step) is not null)
            Move(index + step, immediately);
        else
            TargetItem = from;
    }

    void MoveImmediately(Box item)
    {
        Content.Offset = new(OffsetFor(item), 0);
        TargetItem = item;
    }

    void AnnounceChange(int index, Box item)
    {
        OnChangeItem.Invoke(index, item);
        Listener?.OnChangeItem(index, item);
        lastIndex = index;
        UpdateIndicator();
    }
}
