using Lumotrail.Presentation;

namespace VexModule.Core;

/// <summary>Finds the handler and the camera of what the scene director shows.</summary>
public static class SceneObjectExtension
{
    public static Component? GetHandler(this SceneObject go) => go.Get<IHandlerBase>() as Component;

    /// <summary>The camera of the nearest handler, on the object or above it, that has one.</summary>
    public static Camera? FindCameraForObject(this SceneObject go) =>
        go.GetHandler()?.Object.GetInTree<Camera>() ?? go.Parent?.FindCameraForObject();
}
