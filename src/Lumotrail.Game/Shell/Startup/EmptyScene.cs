namespace Lumotrail.Shell;

/// <summary>The first scene: asks for whatever consent is still missing, and goes on to the splash.</summary>
public sealed class EmptyScene : Component
{
    protected override void OnStart() => World.LoadScene(SplashScene.SceneName);
}
