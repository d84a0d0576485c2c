namespace Lumotrail.Puzzle;

/// <summary>The play controller.</summary>
public sealed partial class Corvel : Component
{
    public static event Action? OnGameOver;

    public required SceneObject newBestImage { get; init; }

    public static void AnnounceGameOver() => OnGameOver?.Invoke();

    public void ShowNewBest() => newBestImage.IsActive = true;
}
