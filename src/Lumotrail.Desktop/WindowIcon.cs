namespace Lumotrail.Desktop;

/// <summary>The picture for the title bar and the task switcher.</summary>
static class WindowIcon
{
    const int Side = 128;

    /// <summary>Being the first SVG it is slow to paint, and leaves the rest quick: so it is done while the window opens.</summary>
    public static Task<Texture> StartPainting() => Task.Run(static () =>
    {
        var markup = File.ReadAllText(Path.Combine(LaunchOptions.ShippedContent, "art", "Common", "app_icon.svg"));
        return Sprite.FromSvg("app_icon", markup).Rasterise(Side, Side);
    });
}
