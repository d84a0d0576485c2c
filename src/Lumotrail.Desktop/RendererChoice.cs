namespace Lumotrail.Desktop;

/// <summary>Which of SDL's renderers draws the window, when the player has not named one.</summary>
public static class RendererChoice
{
    /// <summary>SDL's own renderer that draws on the processor.</summary>
    public const string Software = "software";

    static readonly string[] OpenGlRenderers = ["opengl", "opengles2"];

    // What Mesa and others call the OpenGL drivers that rasterise on the processor.
    static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "swrast", "software rasterizer"];

    /// <summary>
    /// Whether to drop the renderer that SDL picked for its software one. An OpenGL renderer that rasterises on the processor
    /// costs several times what the software renderer does for the same frames; a real graphics card keeps its renderer, and
    /// a renderer that the player chose stays.
    /// </summary>
    /// <param name="chosenDriver">The player's SDL_RENDER_DRIVER, if any.</param>
    /// <param name="picked">The name of the renderer that SDL picked.</param>
    /// <param name="openGlRenderer">What OpenGL reports as its renderer, for an OpenGL renderer.</param>
    public static bool PrefersSoftware(string? chosenDriver, string picked, string? openGlRenderer) =>
        string.IsNullOrEmpty(chosenDriver)
        && OpenGlRenderers.Contains(picked, StringComparer.OrdinalIgnoreCase)
        && openGlRenderer is { } name
        && SoftwareRasterisers.Any(rasteriser => name.Contains(rasteriser, StringComparison.OrdinalIgnoreCase));
}
