namespace Lumotrail.Presentation;

/// <summary>One page of level buttons, row by row from the top left.</summary>
public sealed class PackagePage : Component, IGridPage
{
    const float LevelZ = -1;

    readonly List<SceneObject> levels = [];

    public int packageWidth { get; private set; }

    public int packageHeight { get; private set; }

    public SceneObject? this[int index] => levels.ElementAtOrDefault(index);

    /// <summary>Makes the missing levels and lays out the grid. Levels that no longer fit stay where they are.</summary>
    public void Reset(PagedGrid scrollPage)
    {
        (packageWidth, packageHeight) = (scrollPage.Columns, scrollPage.Rows);
        var count = packageWidth * packageHeight;
        while (levels.Count < count)
            levels.Add(scrollPage.ItemTemplate.Spawn(Object));

        var stride = (scrollPage.ItemSize + scrollPage.Margin) * new Vector2(1, -1);
        var middle = new Vector2(packageWidth - 1, packageHeight - 1) / 2;
        for (var i = 0; i < count; i++)
        {
            var (row, column) = Math.DivRem(i, packageWidth);
            levels[i].LocalPosition = new(scrollPage.Offset + stride * (new Vector2(column, row) - middle), LevelZ);
        }
    }
}
