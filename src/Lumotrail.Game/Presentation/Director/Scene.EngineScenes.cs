/*
 * Swaps one engine scene for another by additive loads, so the new one is there before the old one
 * is unloaded. ChangeEngineScene checks the names, drops the popups and starts a routine that
 * plays the exit transition, loads the loading scene if there is one, then the target, and finally
 * calls ChangeTo. IsSceneChanging is true from the routine's start until just before that call.
 */
using Lumotrail.Foundation;
using Orvane.Diagnostics;

namespace Lumotrail.Presentation;

public static partial class Scene
{
    /// <summary>Stands for the loading scene of a change that is to have none.</summary>
    public const string NoLoadingScene = "PASS";

    /// <summary>How far <see cref="ChangeEngineScene"/> has come, from 0 to 1.</summary>
    public static float LoadingProgress { get; private set; }

    /// <summary>Replaces the loaded engine scene, by way of a loading scene, and enters one of the new one's scenes.</summary>
    public static void ChangeEngineScene(string engineSceneName, string sceneName, object? param, string loadingScene)
    {
        // Both names are checked before anything is cleared, so a wrong one leaves the popups and
        // the current scene as they were.
        if (!World.IsSceneDefined(engineSceneName) || (loadingScene != NoLoadingScene && !World.IsSceneDefined(loadingScene)))
        {
            Log.Error("nextScene IsValid false");
            return;
        }

        ClearQueuePopup();
        ClearPopupStack();
        TaskManager.StartRoutine(CoChangeEngineScene(engineSceneName, sceneName, param, loadingScene));
    }

    static IEnumerator<Wait> CoChangeEngineScene(string engineSceneName, string sceneName, object? param, string loadingScene)
    {
        IsSceneChanging = true;
        if (currentScene is not null)
            yield return Wait.For(CreateTransition("", isEnter: false).CoTransitionOut(0));

        LoadingProgress = 0;
        if (loadingScene != NoLoadingScene)
            yield return Wait.For(LoadAdditiveScene(loadingScene, minTranstionSec: 0));
        yield return Wait.For(LoadAdditiveScene(engineSceneName, minTranstionSec: 2 * SceneChangeTime));

        Debugger.Assert(currentScene is null);
        IsSceneChanging = false;
        ChangeTo(sceneName, param);
    }

    static IEnumerator<Wait> LoadAdditiveScene(string sname, float minTranstionSec)
    {
        var previous = World.ActiveScene;
        var load = World.LoadScene(sname, additive: true);
        if (minTranstionSec > 0)
            yield return Wait.For(HoldBack(load, minTranstionSec));
        yield return load;

        // The old scene is still loaded and may have the same name, so the last match is taken.
        var next = World.Scenes.Last(scene => scene.Name == sname);
        // Runs in the first load of a change; by the second, currentScene is already null.
        if (currentScene is not null)
        {
            yield return Wait.For(_transition.TranslateOut(StepTime, nextScene: null));
            currentScene = null;
        }

        World.ActiveScene = next;
        OVPool.Clear();
        Tween.CompleteAll();
        World.UnloadScene(previous);
    }

    static IEnumerator<Wait> HoldBack(SceneLoad load, float seconds)
    {
        load.AllowActivation = false;
        var startedAt = Clock.Time;
        // The slower of elapsed time and loading sets the progress. With 4 seconds asked for, 1
        // gone and the load at 0.6, progress is 0.25 and the bar shows 0.25 / Ready.
        while (Math.Min((float)(Clock.Time - startedAt) / seconds, load.Progress) is < SceneLoad.Ready and var progress)
        {
            LoadingProgress = progress / SceneLoad.Ready;
            yield return Wait.NextFrame;
        }

        (load.AllowActivation, LoadingProgress) = (true, 1);
    }
}
