namespace VexModule;

/// <summary>Walks the boxes of a scrolling widget.</summary>
static class BoxChildren
{
    /// <summary>The boxes of its children, active or not, in order.</summary>
    public static Box[] GetChildren(this Box parent) => [.. parent.Object.Children.Select(child => child.Get<Box>()).OfType<Box>()];
}
