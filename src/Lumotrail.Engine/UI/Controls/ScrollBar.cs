/*
 * Turns the scroller's position into the thumb's anchors, and a drag of the thumb back into a
 * position, so the scroller alone holds the scroll state.
 */
namespace Lumotrail.Engine.UI;

/// <summary>A track whose child, the thumb, shows and drags the part of a scroller that is in view, unless all of it is.</summary>
public sealed class ScrollBar(Scroller scroller, Graphic thumb) : Layout, IDragListener
{
    const float SmallestShare = 0.1f;

    float gripPosition;

    int Along => (int)scroller.Axis;

    /// <summary>
    /// A viewport of 300 over content of 6000 gives 0.05, raised to 0.1.
    /// </summary>
    float Share => Math.Clamp(scroller.Viewport.Size[Along] / scroller.Content.Size[Along], SmallestShare, 1);

    public void OnDragBegin() => gripPosition = scroller.NormalizedPosition;

    public void OnDrag()
    {
        var moved = Box.FromScreen(Pointer.Position) - Box.FromScreen(Pointer.PressPosition);
        // The thumb can move only over the track it leaves free: with a track of 200 and a share
        // of 0.25, dragging 75 of 150 scrolls by half.
        if (Box.Size[Along] * (1 - Share) is > 0 and var travel)
            scroller.NormalizedPosition = gripPosition + (scroller.Axis == Axis.Horizontal ? moved.X : -moved.Y) / travel;
    }

    public void OnDragEnd() { }

    protected override void Describe(ref HashCode inputs) => inputs.Add((scroller.Axis, scroller.NormalizedPosition, Share));

    protected override void Arrange()
    {
        thumb.CatchesPointer = thumb.Object.IsActive = scroller.Reach > 0;
        if (!thumb.Object.IsActive)
            return;

        // An elastic or open scroller can pass its ends; the thumb stays on the track.
        var progress = Math.Clamp(scroller.NormalizedPosition, 0, 1);
        var start = (1 - Share) * (scroller.Axis == Axis.Horizontal ? progress : 1 - progress);
        thumb.Box.AnchorMin = thumb.Box.AnchorMin.WithElement(Along, start);
        thumb.Box.AnchorMax = thumb.Box.AnchorMax.WithElement(Along, start + Share);
    }
}
