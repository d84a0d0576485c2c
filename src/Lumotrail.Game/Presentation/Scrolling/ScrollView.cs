namespace Lumotrail.Presentation;

/// <summary>A row or column of pages in the world, dragged by its object's collider, that settles on one of them.</summary>
public sealed partial class ScrollView : Component
{
    const float ExpendSlotHeight = 2, ColumnLift = 1, LiftThreshold = 10;

    int targetIndex;
    Vector3 initPosition;

    public event Action<ScrollView>? onScrollBegin;

    /// <summary>Raised when a drag starts to move the pages, and when the page changes.</summary>
    public event Action<ScrollView>? onScroll;

    public event Action<ScrollView>? onScrollEnd;

    /// <summary>The child that moves.</summary>
    public required SceneObject itemRoot { get; init; }

    /// <summary>The pages in order, which are children of <see cref="itemRoot"/>.</summary>
    public required IReadOnlyList<SceneObject> items { get; set; }

    /// <summary>The main camera when none is given.</summary>
    public Camera? viewCamera { get; set; }

    public bool haveExpendSlot { get; set; }

    /// <summary>Is sent the three messages, with this view, as the events are raised.</summary>
    public SceneObject? targetObject { get; set; }

    public string messageScrollBegin { get; set; } = "";

    public string messageScroll { get; set; } = "";

    public string messageScrollEnd { get; set; } = "";

    /// <summary>The page to start on; afterwards, the page shown.</summary>
    public int currentIndex { get; set; }

    public int GetScrollIndex() => currentIndex;

    /// <summary>Goes to a page, or to the nearest that there is, in so many seconds.</summary>
    public void SetScrollIndex(int index, float time)
    {
        Tween.CompleteAll(itemRoot);
        var page = Within(index);
        if (page != currentIndex)
            Announce(messageScroll, onScroll);

        currentIndex = targetIndex = page;
        if (items.Count == 0)
            return;

        if (time > 0)
        {
            itemRoot.MoveLocalTo(RestingPlaceFor(page), time).Eased(Ease.InOutCubic).OnComplete(EndScroll);
            return;
        }

        itemRoot.LocalPosition = RestingPlaceFor(page);
        EndScroll();
    }

    protected override void OnWake()
    {
        if (itemRoot.Parent != Object)
            Log.Warning("Item Root's Parent must be ScrollView!!!");

        if (itemRoot.LocalScale != Vector3.One)
            Log.Warning("Item Root's LocalScale must be Vector3.one!!!");

        foreach (var _ in items.Where(item => item.Parent != itemRoot))
            Log.Warning("Scroll Items Root's Parent must be ItemRoot!!!");

        viewCamera ??= Camera.Main;
        initPosition = itemRoot.LocalPosition;
    }

    protected override void OnStart() => SetScrollIndex(currentIndex, 0);

    int Within(int index) => Math.Max(Math.Min(index, items.Count - 1), 0);

    Vector3 RestingPlaceFor(int page)
    {
        var place = initPosition + itemRoot.Position - items[page].Position;
        if (haveExpendSlot)
            place.Y -= ExpendSlotHeight;

        if ((place.Y > LiftThreshold || page >= 1) && place.X >= 0)
            place.Y += ColumnLift;

        return place;
    }

    void EndScroll() => Announce(messageScrollEnd, onScrollEnd);

    void Announce(string message, Action<ScrollView>? listeners)
    {
        if (message != "")
            targetObject?.Send(message, this);

        listeners?.Invoke(this);
    }
}
