namespace Lumotrail.Engine.Hosting;

/// <summary>
/// What lies above the game, as a phone's own screens would: it exists before any scene, is drawn last, takes input first
/// and keeps running while the game is paused. Its routines, scheduled calls and tweens run on unscaled time.
/// </summary>
public static class SystemLayer
{
    static readonly List<Modal> Modals = [];

    /// <summary>A component of this layer, for routines and calls that must go on during a pause.</summary>
    public static Component Runner => field ??= Add(new SceneObject("System")).Add(new SystemRunner());

    /// <summary>True while a screen opened by <see cref="Present"/> is up.</summary>
    public static bool HasModal => Modals.Exists(static modal => modal.Screen.IsAlive);

    internal static bool PausesGame => Modals.Exists(static modal => modal is { Screen.IsAlive: true, PausesGame: true });

    /// <summary>Shows something that leaves the game playable, such as a banner, until it is destroyed.</summary>
    public static SceneObject Add(SceneObject root)
    {
        root.MakeRootOf(World.SystemScene);
        return root;
    }

    /// <summary>Shows a screen that takes the back key until it is destroyed, and may pause the game for as long.</summary>
    public static SceneObject Present(SceneObject screen, Action onBack, bool pausesGame)
    {
        Modals.RemoveAll(static modal => !modal.Screen.IsAlive);
        Modals.Add(new(screen, onBack, pausesGame));
        return Add(screen);
    }

    internal static bool TakeBackKey()
    {
        var top = Modals.FindLast(static modal => modal.Screen.IsAlive);
        Log.Guard(top?.OnBack);
        return top is not null;
    }

    sealed record Modal(SceneObject Screen, Action OnBack, bool PausesGame);

    sealed class SystemRunner : Component;
}
