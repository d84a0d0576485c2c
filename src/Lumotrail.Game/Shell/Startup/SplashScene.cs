/*
 * Holds the play scene back until both it and the startup art are ready, checking the two once a
 * frame.
 */
namespace Lumotrail.Shell;

/// <summary>Loads the play scene and its art behind a progress bar.</summary>
public sealed class SplashScene : Component
{
    public const string SceneName = "Splash";

    public const string NextScene = "Play";

    public required Image progress { get; init; }

    protected override void OnStart() => Run(LoadNextScene());

    /// <summary>
    /// As a product, it waits for both: a scene at 0.8 with art at 0.5 gives 0.4.
    /// </summary>
    static float ProgressOf(SceneLoad load) => load.Progress * ArtPreloader.Progress;

    IEnumerator<Wait> LoadNextScene()
    {
        var load = World.LoadScene(NextScene);
        load.AllowActivation = false;
        while (ProgressOf(load) < SceneLoad.Ready)
        {
            yield return Wait.NextFrame;
            progress.Fill = ProgressOf(load);
        }

        progress.Fill = 1;
        load.AllowActivation = true;
    }
}
