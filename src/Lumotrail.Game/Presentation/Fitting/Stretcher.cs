/*
 * Sizes the object once, at start, so a later change of the camera's view isn't followed. A sliced
 * or tiled sprite gets a new Size, any other sprite is switched to a stretched fit, and other
 * renderers are scaled; without a renderer nothing happens.
 */
namespace Lumotrail.Presentation;

/// <summary>Makes what its object draws as large as a camera's view.</summary>
public sealed class Stretcher : Component
{
    public enum STRETCH_SIDE { VIRTICAL, HORIZONTAL, BOTH }

    public required DesignCamera cam { get; init; }

    /// <summary>Which way a sliced or tiled sprite stretches. Anything else stretches both ways.</summary>
    public STRETCH_SIDE side { get; set; } = STRETCH_SIDE.BOTH;

    public bool rateMaintain { get; set; } = true;

    protected override void OnStart()
    {
        switch (Object.Get<Renderer>())
        {
            case SpriteView { Size: { } dimensions, Fit: not SpriteFit.Stretched } resizable:
                resizable.Size = Stretch(dimensions);
                break;
            case SpriteView sprite:
                (sprite.Size, sprite.Fit) = (sprite.LocalArea.Size * ScaleToCover(sprite), SpriteFit.Stretched);
                break;
            case { } other:
                Object.LocalScale = ScaleToCover(other).WithZ(1);
                break;
        }
    }

    /// <summary>
    /// The scale is reset first because Bounds would otherwise include it; an empty face yields a
    /// factor of one.
    /// </summary>
    Vector2 ScaleToCover(Renderer renderer)
    {
        Object.LocalScale = Vector3.One;
        return renderer.Bounds.Face is { IsEmpty: false } face ? cam.ScreenExtents.Size / face.Size : Vector2.One;
    }

    Vector2 Stretch(Vector2 dimensions)
    {
        var view = cam.ScreenExtents.Size;
        // The first match wins. With a 960 x 640 view and a 100 x 50 sprite, HORIZONTAL gives 960
        // x 480, or 960 x 50 without rateMaintain; VIRTICAL gives 100 x 640.
        return (cam.Effective.Fit, side) switch
        {
            (DesignFit.None, _) => dimensions,
            (_, STRETCH_SIDE.BOTH) => view,
            (_, STRETCH_SIDE.HORIZONTAL) => new(view.X, rateMaintain ? dimensions.Y * view.X / dimensions.X : dimensions.Y),
            (DesignFit.Width, _) when !rateMaintain => dimensions,
            _ => dimensions with { Y = view.Y },
        };
    }
}
