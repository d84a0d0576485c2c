namespace Lumotrail.Engine.UI;

/// <summary>Gives its box the size that suits a graphic, or else the content of the layout on its object.</summary>
public sealed class SizeFitter : Layout
{
    public bool FitsWidth { get; set; } = true;

    public bool FitsHeight { get; set; } = true;

    /// <summary>What it fits; by default what is on its own object. A label's width is that of its unbroken lines.</summary>
    public Graphic? Content { get; set; }

    public Insets Padding { get; set; }

    public Vector2 MinSize { get; set; }

    Vector2 Needed =>
        Content?.PreferredSize ?? Object.Get<GroupLayout>()?.ContentSize ?? Object.Get<Graphic>()?.PreferredSize ?? Vector2.Zero;

    Vector2 Wanted => Vector2.Max(Needed + Padding.Size, MinSize);

    protected override void Describe(ref HashCode inputs) => inputs.Add((FitsWidth, FitsHeight, Wanted));

    protected override void Arrange()
    {
        if (FitsWidth)
            FitTo(Axis.Horizontal, Wanted.X);
        if (FitsHeight)
            FitTo(Axis.Vertical, Wanted.Y);
    }
}
