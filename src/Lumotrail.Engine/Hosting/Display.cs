namespace Lumotrail.Engine.Hosting;

/// <summary>The screen that the game lays itself out on, whatever the window's size. Its origin is at the lower left.</summary>
public static class Display
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Dpi = 480;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);

    public static Rect Area => new(0, 0, Width, Height);

    /// <summary>The part of the screen that no notch or rounded corner covers.</summary>
    public static Rect SafeArea { get; set; } = Area;

    /// <summary>Which way up the game takes the screen to be. The window itself never turns.</summary>
    public static ScreenOrientation Orientation { get; set; } = ScreenOrientation.Portrait;

    /// <summary>The ways that the screen may turn while its orientation is <see cref="ScreenOrientation.AutoRotation"/>.</summary>
    public static HashSet<ScreenOrientation> AutoRotations { get; } = [];
}
