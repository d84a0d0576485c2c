using System.Diagnostics.CodeAnalysis;
using Lumotrail.Foundation;
using Orvane.Diagnostics;

namespace Lumotrail.Presentation;

/// <summary>
/// Recognises a drag through the cells of a three by three grid over the screen, numbered from 1 at the lower left to 9 at
/// the upper right. It hears the touch from the <see cref="InputManager"/>.
/// </summary>
public sealed class InputPatternManager : SingletonComponent<InputPatternManager>
{
    const int NoCell = -1, MiddleCell = 5, CellsAcross = 3;

    /// <summary>How near a cell's centre counts, as a share of the view's width and height together.</summary>
    const float Reach = 0.05f;

    readonly Dictionary<string, Action> map = [];
    int patternIndex = NoCell;
    string pattern = "";

    /// <summary>The main camera when none is given.</summary>
    public Camera? viewCamera { get; set; }

    /// <summary>A pattern that is already registered keeps its first callback.</summary>
    public static void RegisterPattern(string? pattern, Action? callback)
    {
        if (IsSound(pattern, callback))
            Instance.map.TryAdd(pattern, callback);
    }

    public static void UnRegisterPattern(string? pattern, Action? callback)
    {
        if (IsSound(pattern, callback) && Instance.map.GetValueOrDefault(pattern) == callback)
            Instance.map.Remove(pattern);
    }

    protected override void OnStart()
    {
        InputManager.onMouseDown += OnDown;
        InputManager.onMouseDrag += OnDrag;
        InputManager.onMouseUp += OnUp;
    }

    static bool IsSound([NotNullWhen(true)] string? pattern, [NotNullWhen(true)] Action? callback)
    {
        Debugger.Assert(!string.IsNullOrEmpty(pattern));
        Debugger.Assert(callback is not null);
        return !string.IsNullOrEmpty(pattern) && callback is not null;
    }

    void OnDown(Vector3 position)
    {
        patternIndex = CellAt(position);
        if (patternIndex != NoCell)
            pattern = $"{patternIndex}";
    }

    void OnDrag(Vector3 position)
    {
        if (patternIndex != NoCell && CellAt(position) is not NoCell and var cell && cell != patternIndex)
            (patternIndex, pattern) = (cell, pattern + cell);
    }

    void OnUp(Vector3 position)
    {
        if (patternIndex != NoCell && CellAt(position) != NoCell)
            map.GetValueOrDefault(pattern)?.Invoke();
    }

    int CellAt(Vector3 screenPosition)
    {
        // The recogniser outlives the scenes, and so their cameras.
        if ((viewCamera is { IsAlive: true } ? viewCamera : Camera.Main) is not { } camera)
            return NoCell;

        var point = (camera.ScreenToWorld(screenPosition.XY) - camera.Object.Position).XY;
        var view = camera.View.Size;
        var cell = Vector2.Clamp(Vector2.Round(point / view * CellsAcross), -Vector2.One, Vector2.One);
        var isNear = Vector2.Distance(point, cell * view / CellsAcross) < (view.X + view.Y) * Reach;
        return isNear ? MiddleCell + (int)cell.X + CellsAcross * (int)cell.Y : NoCell;
    }
}
