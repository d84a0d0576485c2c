/*
 * Sets children in a row or column and divides leftover length by their growth. When the inputs'
 * hash changes, Arrange sizes the children that Describe collected, shares out the spare room,
 * measures the total, fits its own box if asked, and only then places them. Sizes changed here
 * alter the next hash, so another round follows until they hold or the rounds run out.
 */
namespace Lumotrail.Engine.UI;

/// <summary>
/// Lines up its children, left to right or top to bottom. They keep their sizes, except that a label that wraps gets the
/// height of its text, and one that neither wraps nor shrinks gets the whole size of its text.
/// </summary>
public sealed class LinearLayout(Axis axis = Axis.Vertical) : GroupLayout
{
    public Axis Axis { get; set; } = axis;

    public float Spacing { get; set; }

    /// <summary>Whether the children fill it across the axis. It then keeps its own size in that direction.</summary>
    public bool StretchesChildren { get; set; }

    Axis CrossAxis => Axis == Axis.Horizontal ? Axis.Vertical : Axis.Horizontal;

    float Gaps => Spacing * Math.Max(Items.Count - 1, 0);

    /// <summary>
    /// GroupLayout.Sizes asks this too, so that FitTo in a nested layout leaves alone a length that
    /// is decided here.
    /// </summary>
    protected override bool Dictates(Box item, Axis axis) => axis == Axis ? GrowthOf(item) > 0 : StretchesChildren;

    protected override void Describe(ref HashCode inputs)
    {
        // The base call refills Items, which the loop below reads, so it has to come first.
        base.Describe(ref inputs);
        inputs.Add((Axis, Spacing, StretchesChildren));
        foreach (var item in Items)
            inputs.Add((GrowthOf(item), item.Object.Get<Label>()?.PreferredSize));
    }

    protected override void Arrange()
    {
        foreach (var item in Items)
        {
            Unstretch(item);
            // The size across is set before the text is fitted, since a wrapped label's height
            // follows from its width.
            if (StretchesChildren)
                item.Resize(CrossAxis, Math.Max(Room.Size[(int)CrossAxis], 0));
            FitToText(item);
        }

        ShareSpareRoom();
        var extent = Measure();
        ContentSize = extent + Padding.Size;
        if (FitsContent)
            FitTo(Axis, ContentSize[(int)Axis]);
        if (FitsContent && !StretchesChildren)
            FitTo(CrossAxis, ContentSize[(int)CrossAxis]);
        LineUp(new(Room.Min + (Room.Size - extent) * Align, extent));
    }

    static float GrowthOf(Box item) => item.Object.Get<LayoutItem>()?.Growth ?? 0;

    void FitToText(Box item)
    {
        if (item.Object.Get<Label>() is not { Style: { Wraps: true } or { ShrinksTo: null } } label
            || item.Object.Get<SizeFitter>() is not null)
            return;

        if (!label.Style.Wraps && !Dictates(item, Axis.Horizontal))
            item.Resize(Axis.Horizontal, label.PreferredSize.X);
        if (!Dictates(item, Axis.Vertical))
            item.Resize(Axis.Vertical, label.PreferredSize.Y);
    }

    void ShareSpareRoom()
    {
        var (spare, shares) = (Room.Size[(int)Axis] - Gaps, 0f);
        foreach (var item in Items)
        {
            shares += GrowthOf(item);
            spare -= GrowthOf(item) > 0 ? 0 : item.Size[(int)Axis];
        }

        // In a length of 300 with spacing 10, one fixed child of 80 and growths of 1 and 3, spare
        // is 300 - 20 - 80 = 200, shared as 50 and 150.
        foreach (var item in Items)
        {
            if (GrowthOf(item) > 0)
                item.Resize(Axis, Math.Max(spare, 0) * GrowthOf(item) / shares);
        }
    }

    Vector2 Measure()
    {
        var (length, breadth) = (Gaps, 0f);
        foreach (var item in Items)
            (length, breadth) = (length + item.Size[(int)Axis], Math.Max(breadth, item.Size[(int)CrossAxis]));
        return Axis == Axis.Horizontal ? new(length, breadth) : new(breadth, length);
    }

    void LineUp(Rect line)
    {
        var done = 0f;
        foreach (var item in Items)
        {
            var aligned = line.Min + (line.Size - item.Size) * Align;
            // Y points up and Place takes a lower-left corner: below a top of 100, with spacing 5,
            // heights of 30 and 20 put the corners at 70 and 45.
            var start = Axis == Axis.Horizontal ? line.Left + done : line.Top - done - item.Size.Y;
            Place(item, aligned.WithElement((int)Axis, start));
            done += item.Size[(int)Axis] + Spacing;
        }
    }
}
