namespace Lumotrail.Engine.UI;

/// <summary>Gives its box the size that suits a graphic, or else the content of the layout on its object.</summary>
public sealed class SizeFitter : Layout
{
    public bool FitsWidth { get; set; } = true;

    public bool FitsHeight { get; set; } = true;

    /// <summary>What it fits; by default what is on its own object. A label's width is followed only if it does not wrap.</summary>
    public Graphic? Content { get; set; }

    public Insets Padding { get; set; }

    public Vector2 MinSize { get; set; }

    Vector2 Needed =>
        Content?.PreferredSize ?? Object.Get<GroupLayout>()?.ContentSize ?? Object.Get<Graphic>()?.PreferredSize ?? Vector2.Zero;

    Vector2 Wanted => Vector2.Max(Needed + new Vector2(Padding.Horizontal, Padding.Vertical), MinSize);

    // A label that wraps is never wider than its box, so following it would only ever narrow the two of them.
    bool FollowsWidth => FitsWidth && (Content ?? Object.Get<Graphic>()) is not Label { Style.Wraps: true };

    protected override void Describe(ref HashCode inputs) => inputs.Add((FollowsWidth, FitsHeight, Wanted));

    protected override void Arrange()
    {
        if (FollowsWidth)
            FitTo(Axis.Horizontal, Wanted.X);
        if (FitsHeight)
            FitTo(Axis.Vertical, Wanted.Y);
    }
}
