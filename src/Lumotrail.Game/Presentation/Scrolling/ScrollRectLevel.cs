namespace VexModule;

/// <summary>Fills the <see cref="HorizontalScrollRectSnap"/> on its object with pages, each a grid of level buttons.</summary>
public class ScrollRectLevel : Component
{
    readonly List<Box> _pages = [], _pagePool = [];
    IScrollRectLevel? _listener;

    /// <summary>The object whose <see cref="IScrollRectLevel"/> is called.</summary>
    public SceneObject? EventListener { get; set; }

    /// <summary>Without one, a page is an empty box as large as this view.</summary>
    public Template? PageTemplate { get; set; }

    public Template? LevelTemplate { get; set; }

    public int PageCount { get; set => field = Math.Max(value, 0); }

    /// <summary>The columns of a page.</summary>
    public int Width { get; set => field = Math.Max(value, 0); }

    /// <summary>The rows of a page.</summary>
    public int Height { get; set => field = Math.Max(value, 0); }

    public Vector2 PageSize => (PageTemplate?.Build().Get<Box>() ?? RT).Size;

    public Scroller SR => field ??= Object.Require<Scroller>();

    public Box RT => field ??= Object.Require<Box>();

    public void Rebuild(int pageCount, int colCount, int rowCount)
    {
        (PageCount, Width, Height) = (pageCount, colCount, rowCount);
        Rebuild();
    }

    /// <summary>Lays the pages out anew. What an earlier build made is reused, and what is left over is hidden.</summary>
    public void Rebuild()
    {
        Invalidate();
        if (LevelTemplate is not { } level || Width == 0 || Height == 0)
            return;

        var size = PageSize;
        while (_pages.Count < PageCount)
            _pages.Add(GetPage(size, level));

        UpdateLevels();
        Object.Require<HorizontalScrollRectSnap>().Refresh();
    }

    public void UpdateLevels()
    {
        if ((_listener ??= FindListener()) is not { } listener)
            return;

        foreach (var (pageIndex, page) in _pages.Index())
        {
            listener.OnUpdatePage(pageIndex, page);
            foreach (var (rowIndex, row) in page.GetChildren().Index())
            {
                foreach (var (colIndex, col) in row.GetChildren().Index())
                    listener.OnUpdateLevel(pageIndex, colIndex + rowIndex * Width, col.GetChildren()[0]);
            }
        }
    }

    protected virtual IScrollRectLevel? FindListener() => EventListener?.Get<IScrollRectLevel>();

    static LinearLayout Filling(Axis axis) => new(axis) { StretchesChildren = true };

    /// <summary>Makes sure of so many children that share the room, hides any further ones, and returns them all.</summary>
    static Box[] Provide(Box parent, int count, string name, Func<SceneObject> create)
    {
        for (var have = parent.GetChildren().Length; have < count; have++)
            parent.Object.Add(create().Growing());

        var children = parent.GetChildren();
        foreach (var (index, child) in children.Index())
            child.Growing().Named($"{name} {index}").Object.IsActive = index < count;

        return children;
    }

    void Invalidate()
    {
        _pagePool.ForEach(page => page.Hidden());
        _pages.Clear();
    }

    Box GetPage(Vector2 size, Template level)
    {
        var page = _pagePool.Find(spare => !spare.Object.IsActive) ?? NewPage();
        (page.Size, page.Object.IsActive) = (size, true);
        UpdateRow(page, Height, Width, level);
        return page;
    }

    static void UpdateRow(Box page, int rowCount, int colCount, Template level)
    {
        foreach (var row in Provide(page, rowCount, "Row", static () => new SceneObject("Row").With(Filling(Axis.Horizontal))))
            UpdateCol(row, colCount, level);
    }

    Box NewPage()
    {
        var page = (PageTemplate?.Build() ?? new SceneObject("")).Named($"Page {_pagePool.Count}").Scaled(1).GetOrAdd<Box>();
        if (page.Object.Get<LinearLayout>() is null)
            page.With(Filling(Axis.Vertical));

        SR.Content.With(page);
        _pagePool.Add(page);
        return page;
    }

    static void UpdateCol(Box row, int colCount, Template level)
    {
        foreach (var col in Provide(row, colCount, "Col", static () => new("Col")))
        {
            if (col.Object.Children.Count == 0)
                col.With(level.Build().Named("Level").Scaled(1).Pinned(Pin.Center));
        }
    }
}
