using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Lumotrail.Foundation;
using Orvane.Diagnostics;
using VexPlatform.AnalyticsBase;

namespace Lumotrail.Presentation;

/// <summary>
/// The scene director: shows one of a loaded scene's named parts at a time, with popups and overlays above it. Each such
/// member has a handler, a child "cam" and a child "curtain", and hears of every step through a named message.
/// </summary>
public static partial class Scene
{
    const int HistoryLength = 10;

    static readonly CircularQuene<string> _sceneHistory = new(HistoryLength);
    static bool moveBackward, hasEnteredFirstScene;

    public static event Action? onSceneEntered, onSceneLeaved;

    /// <summary>True from <see cref="ChangeTo"/> until a scene has been entered; <see cref="Back"/> does not raise it.</summary>
    public static bool IsSceneChanging { get; private set; }

    /// <summary>Whether entering the current scene again records it in the history, as leaving for any other does.</summary>
    public static bool allowOverLap { get; set; } = true;

    static SceneObject? currentScene { get => field is { IsAlive: true } ? field : null; set; }

    public static SceneObject? CurrentScene() => currentScene;

    /// <summary>Begins a change. One that is under way is not waited for.</summary>
    public static void ChangeTo(string sceneName, object? param = null)
    {
        if (currentScene is null)
            Init();
        if (!TryGetScene(sceneName, out var next))
            return;

        (IsSceneChanging, moveBackward) = (true, false);
        TaskManager.StartRoutine(CoChange(sceneName, next, param));
    }

    /// <summary>Returns to the scene that was left last; false when the history is empty.</summary>
    public static bool Back(object? param = null)
    {
        if (_sceneHistory.Count == 0)
            return false;

        moveBackward = true;
        var sceneName = _sceneHistory.Pop();
        if (TryGetScene(sceneName, out var previous))
            TaskManager.StartRoutine(CoChange(sceneName, previous, param));
        return true;
    }

    public static void AddHistory(string name) => _sceneHistory.Add(name);

    public static void ClearHistory() => _sceneHistory.Clear();

    public static void OnWillLeaveScene()
    {
        SetCurtain(currentScene, true);
        currentScene?.Send("OnWillLeaveScene");
    }

    public static void OnDidLeaveScene(SceneObject? nextScene)
    {
        if (currentScene is not { } scene)
            return;

        scene.Send(nameof(IGameScene.OnLeaveScene), requireReceiver: true);
        scene.IsActive = false;
        if (!moveBackward && (allowOverLap || scene != nextScene))
            AddHistory(scene.Name);
        onSceneLeaved?.Invoke();
    }

    public static void OnWillEnterScene(object? param)
    {
        if (currentScene is not { } scene)
            return;

        // The popups above keep the presses, also from a scene that no popup has covered yet.
        if (IsPopupOpen())
            SetCurtain(scene, true);
        Enter(scene, nameof(IGameScene.OnEnterScene), param);
        Preferences.Save();
        onSceneEntered?.Invoke();
    }

    public static void OnDidEnterScene()
    {
        currentScene?.Send("OnDidEnterScene");
        if (!IsPopupOpen())
            SetCurtain(currentScene, false);
        ReportFirstEntry();
        IsSceneChanging = false;
    }

    /// <summary>
    /// Lets the first scene that the engine loads count as the first entry, for a game whose first scenes are engine scenes
    /// of their own rather than members of the director.
    /// </summary>
    public static void WatchFirstEngineScene() => World.SceneLoaded += OnFirstEngineScene;

    static void OnFirstEngineScene(LoadedScene _)
    {
        World.SceneLoaded -= OnFirstEngineScene;
        ReportFirstEntry();
    }

    static bool TryGetScene(string sceneName, [NotNullWhen(true)] out SceneObject? scene)
    {
        var isKnown = _sceneCache.TryGetValue(sceneName, out scene);
        Debugger.Assert(isKnown, $"'{sceneName}' scene not found.");
        return isKnown;
    }

    static IEnumerator<Wait> CoChange(string sceneName, SceneObject next, object? param)
    {
        Log.Info($"=============== [ {sceneName} ] ===============");
        var transition = CreateTransition(sceneName, isEnter: true);
        if (currentScene is not null)
            yield return Wait.For(transition.TranslateOut(StepTime, next));

        currentScene = next;
        yield return Wait.For(transition.TranslateIn(StepTime, param));
    }

    /// <summary>Reports the boot time at the first entry since the start, and never again.</summary>
    static void ReportFirstEntry()
    {
        if (hasEnteredFirstScene)
            return;

        hasEnteredFirstScene = true;
        var seconds = (float)Clock.RealTime;
        AnalyticsHelper.LogEvent("BootTime", seconds.ToString(CultureInfo.InvariantCulture), "");
        Preferences.SetFloat("boottime", seconds);
    }
}
