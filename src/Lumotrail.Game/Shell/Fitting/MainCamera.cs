namespace Lumotrail.Shell;

/// <summary>The camera that the fitting components measure against.</summary>
static class MainCamera
{
    // The scene's camera may wake after a component that asks for it.
    public static Camera Required => Camera.Main
        ?? World.FindAll<Camera>().FirstOrDefault(camera => camera.IsMain)
        ?? throw new InvalidOperationException("The scene has no main camera.");

    /// <summary>The least scale at which content of that size covers the camera's view.</summary>
    public static float ScaleToCover(this Camera camera, Vector2 content) =>
        Math.Max(camera.View.Width / content.X, camera.View.Height / content.Y);
}
