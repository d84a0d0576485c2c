using Lumotrail.Presentation;

namespace Lumotrail.Shell;

/// <summary>Centres its object and scales it to cover the main camera's view, once.</summary>
public sealed class UStretcher : Component
{
    protected override void OnWake()
    {
        var camera = MainCamera.Required;
        var scale = camera.ScaleToCover(Object.Get<SpriteView>()?.Sprite?.WorldSize ?? Scene.GetBound(Object).Size.XY);
        Log.Info($"{camera.Object.Name} is covered by {Object.Name} at {scale}");
        Object.Position = new(0, 0, Object.Position.Z);
        Object.LocalScale *= scale;
    }
}
