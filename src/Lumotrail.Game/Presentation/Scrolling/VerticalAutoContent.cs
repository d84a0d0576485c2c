namespace VexModule.Utility;

/// <summary>The content of a vertical scroller, held to the top of its viewport, that keeps only the items in view alive.</summary>
public class VerticalAutoContent : Component
{
    // A generator's total and the sum of its sizes may differ by rounding, which must not call for an item beyond the last.
    const double Slack = 0.01;

    readonly SortedList<int, Box> createdObjects = [];

    // The span covered, downwards from the top of the content, and the index of the item that begins at each end of it.
    double displayedMin, displayedMax;
    int firstIndex, endIndex;
    IAutoContentGenerator? generator;

    public required Box viewRectTransform { get; init; }

    IAutoContentGenerator Generator => generator ?? throw new InvalidOperationException("Generator is null");

    Box Box => field ??= Object.GetOrAdd<Box>();

    bool HasItems => createdObjects.Count > 0;

    /// <summary>Starts afresh. The items that are alive go to the new generator.</summary>
    public void SetGenerator(IAutoContentGenerator? generator)
    {
        this.generator = generator;
        Box.ExtraSize = new(0, generator?.GetTotalSize() ?? 0);
        ClearCells();
    }

    public void ClearCells()
    {
        ReleaseAll();
        (displayedMin, displayedMax, firstIndex, endIndex) = (0, 0, 0, 0);
    }

    protected override void OnLateUpdate() => UpdateItems();

    protected virtual void UpdateItems()
    {
        if (generator is null)
            return;

        var viewMin = Math.Max(Box.Offset.Y, 0);
        var viewMax = Math.Min(generator.GetTotalSize(), viewMin + viewRectTransform.Size.Y);
        while (viewMax > displayedMax + Slack)
            NewItemAtEnd(viewMin);

        while (HasItems && viewMax < displayedMax - generator.GetSize(endIndex - 1))
            RemoveAtEnd();

        while (viewMin < displayedMin - Slack)
            NewItemAtStart(viewMin, viewMax);

        while (HasItems && viewMin > displayedMin + generator.GetSize(firstIndex))
            RemoveAtStart();
    }

    static InvalidOperationException Stuck(FormattableString message) => new(FormattableString.Invariant(message));

    void NewItemAtEnd(float viewMin)
    {
        var size = Generator.GetSize(endIndex);
        if (size <= 0)
            throw Stuck($"displayedMax Must Increase: {displayedMax}");

        if (displayedMax + size < viewMin)
        {
            // The window has jumped past this item, and so past all that are alive.
            ReleaseAll();
            (firstIndex, displayedMin) = (endIndex + 1, displayedMax + size);
        }
        else
        {
            CreateItem(endIndex, displayedMax);
        }

        (endIndex, displayedMax) = (endIndex + 1, displayedMax + size);
    }

    void NewItemAtStart(float viewMin, float viewMax)
    {
        if (firstIndex == 0)
            Log.Error("Inserting Previous Zero is banned.");

        var top = displayedMin - (firstIndex > 0 ? Generator.GetSize(firstIndex - 1) : 0);
        if (top >= displayedMin)
            throw Stuck($"displayedMin Must Decrease: {displayedMin}, {viewMin}");

        if (top > viewMax)
            (endIndex, displayedMax) = (firstIndex - 1, top);
        else
            CreateItem(firstIndex - 1, top);

        (firstIndex, displayedMin) = (firstIndex - 1, top);
    }

    void RemoveAtEnd()
    {
        var size = Release(--endIndex);
        displayedMax -= size > 0 ? size : throw Stuck($"displayedMax Must Decrease: {displayedMax}");
    }

    void RemoveAtStart()
    {
        var size = Release(firstIndex++);
        displayedMin += size > 0 ? size : throw Stuck($"displayedMin Must Increase: {displayedMin}");
    }

    void CreateItem(int index, double top)
    {
        var item = Generator.OnInstantiate() ?? throw new InvalidOperationException($"Cannot Instantiate: {index}");
        createdObjects.Add(index, item);
        item.Scaled(1).Object.SetParent(Object);
        item.Object.LocalPosition = new(Box.Rect.Center.X, Box.Rect.Top - (float)top - Generator.GetSize(index) / 2, 0);
        item.Object.IsActive = true;
        Generator.OnUpdateItemInfo(index, item);
    }

    /// <summary>Hands an item back, and tells its size.</summary>
    float Release(int index)
    {
        Generator.OnRelease(createdObjects[index]);
        createdObjects.Remove(index);
        return Generator.GetSize(index);
    }

    void ReleaseAll()
    {
        foreach (var item in createdObjects.Values)
            generator?.OnRelease(item);

        createdObjects.Clear();
    }
}
