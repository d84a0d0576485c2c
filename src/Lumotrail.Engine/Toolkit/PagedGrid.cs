namespace Lumotrail.Engine.Toolkit;

/// <summary>A page that fills itself as its grid says.</summary>
public interface IGridPage
{
    void Reset(PagedGrid scrollPage);
}

/// <summary>Pages side by side, each a grid of copies of one template. Lengths are in its object's units.</summary>
public sealed class PagedGrid(Template itemTemplate) : Component
{
    public Template ItemTemplate => itemTemplate;

    public int Columns { get; set; } = 1;

    public int Rows { get; set; } = 1;

    public Vector2 ItemSize { get; set; } = Vector2.One;

    /// <summary>The gap between two items.</summary>
    public Vector2 Margin { get; set; }

    /// <summary>Where the middle of the items lies on a page.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The distance from one page to the next.</summary>
    public float PageWidth { get; set; } = Display.Width / Sprite.PixelsPerUnit;

    /// <summary>Adds a filled page to the right of the others.</summary>
    public T AddPage<T>() where T : Component, IGridPage, new()
    {
        var index = Object.Children.Count;
        var page = new T().On($"Page {index}").At(index * PageWidth, 0);
        page.Reset(this);
        Object.With(page);
        return page;
    }
}
