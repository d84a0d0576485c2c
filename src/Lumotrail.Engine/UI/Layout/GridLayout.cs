namespace Lumotrail.Engine.UI;

/// <summary>Puts its children into cells of one size, row by row from the top left.</summary>
public sealed class GridLayout : GroupLayout
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>The cells in a row; when none is given, as many as its width holds.</summary>
    public int? Columns { get; set; }

    Vector2 Stride => CellSize + Spacing;

    protected override bool Dictates(Box item, Axis axis) => true;

    protected override void Describe(ref HashCode inputs)
    {
        base.Describe(ref inputs);
        inputs.Add((CellSize, Spacing, Columns));
    }

    protected override void Arrange()
    {
        const float RoundingSlack = 0.01f;
        var columns = Math.Max(Columns ?? (int)((Room.Width + Spacing.X + RoundingSlack) / Stride.X), 1);
        var cells = new Vector2(Math.Min(columns, Items.Count), MathF.Ceiling((float)Items.Count / columns));
        var extent = Vector2.Max(cells * Stride - Spacing, Vector2.Zero);
        ContentSize = extent + Padding.Size;
        if (FitsContent)
            FitTo(Axis.Vertical, ContentSize.Y);
        if (FitsContent && Columns is not null)
            FitTo(Axis.Horizontal, ContentSize.X);

        var grid = new Rect(Room.Min + (Room.Size - extent) * Align, extent);
        for (var i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            Unstretch(Items[i]);
            Items[i].Size = CellSize;
            Place(Items[i], new(grid.Left + column * Stride.X, grid.Top - row * Stride.Y - CellSize.Y));
        }
    }
}
