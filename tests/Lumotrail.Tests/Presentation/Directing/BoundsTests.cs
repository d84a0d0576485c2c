/*
 * Compares the two ways of measuring an object with its children: the render bound in world
 * coordinates, and the whole bound relative to the object, which also takes in colliders.
 */
using Lumotrail.Presentation;
using Lumotrail.Services.Look;

namespace Lumotrail.Tests.Presentation.Directing;

public class BoundsTests
{
    [Fact]
    public void The_render_bound_is_in_the_world_and_the_whole_bound_is_relative_to_the_object() => Scenario.OnEngine(static _ =>
    {
        var drawn = new SpriteView(Art.Common["circle"]) { Size = new(2, 2) }.On("Drawn").At(3, 0);
        var hidden = new SpriteView(Art.Common["circle"]) { Size = new(40, 40) }.On("Hidden").Hidden();
        var go = World.Add(new SceneObject("Go").At(5, 0).With(drawn, hidden));

        var render = Scene.GetRenderBound(go);
        // The sprite covers 7 to 9 in the world, and the object's own position at 5 is included,
        // so the bound runs from 5 to 9. The hidden sprite of 40 adds nothing.
        Assert.Equal((7, 4), (render.Center.X, render.Size.X));
        Assert.Equal((2, 4), (Scene.GetBound(go).Center.X, Scene.GetBound(go).Size.X));

        go.Add(new SceneObject("Hit").At(-4, 0).With(new Collider(2, 2)));
        var whole = Scene.GetBound(go);
        // The collider spans -5 to -3 relative to the object, which widens the whole bound to -5
        // to 4. The render bound ignores it, as nothing is drawn there.
        Assert.Equal((-0.5f, 9, 7, 4), (whole.Center.X, whole.Size.X, Scene.GetRenderBound(go).Center.X, Scene.GetRenderBound(go).Size.X));
    });
}
