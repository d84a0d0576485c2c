namespace Lumotrail.Engine.UI;

/// <summary>A layout of its object's children. One that is inactive, has no box or opts out takes no room.</summary>
public abstract class GroupLayout : Layout
{
    public Insets Padding { get; set; }

    /// <summary>Where the content lies in the room that it does not fill, such as <see cref="Pin.TopLeft"/>.</summary>
    public Vector2 Align { get; set; } = Pin.Center;

    /// <summary>Whether its own box takes the size of its content, where nothing else decides that size.</summary>
    public bool FitsContent { get; set; }

    /// <summary>The size that its children and its padding need.</summary>
    public Vector2 ContentSize { get; protected set; }

    protected List<Box> Items { get; } = [];

    protected Rect Room => Box.Rect.Shrink(Padding);

    /// <summary>Whether it decides a child's length along an axis.</summary>
    internal bool Sizes(Box child, Axis axis) => IsRunning && TakesPart(child.Object) && Dictates(child, axis);

    protected abstract bool Dictates(Box item, Axis axis);

    protected override void Describe(ref HashCode inputs)
    {
        inputs.Add((Padding, Align, FitsContent, Box.Pivot));
        Items.Clear();
        foreach (var child in Object.ChildList)
        {
            if (!TakesPart(child) || child.Get<Box>() is not { } box)
                continue;

            Items.Add(box);
            inputs.Add((box.InstanceId, box.Size, box.Pivot));
        }
    }

    /// <summary>Holds an item by one point of this box, so that it no longer stretches with it.</summary>
    protected static void Unstretch(Box item)
    {
        if (item.AnchorMin != item.AnchorMax)
            item.Pinned(Pin.Center, pivot: item.Pivot);
    }

    /// <summary>Puts an item's lower-left corner at a point of this box.</summary>
    protected static void Place(Box item, Vector2 corner) =>
        item.Object.LocalPosition = new(corner - item.Rect.Min, item.Object.LocalPosition.Z);

    static bool TakesPart(SceneObject child) => child.IsActive && child.Get<LayoutItem>() is not { IsIgnored: true };
}
