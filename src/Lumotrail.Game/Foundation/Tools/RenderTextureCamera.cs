namespace Lumotrail.Foundation;

/// <summary>Makes the camera on its object draw only on request, into a texture.</summary>
public sealed class RenderTextureCamera : Component
{
    public bool useFullScreen { get; init; }

    public int width { get; set; } = 256;

    public int height { get; set; } = 256;

    Camera Camera => Object.Require<Camera>();

    /// <summary>What the camera sees now, in a texture which the caller owns.</summary>
    public Texture BuildTexture2D() => Camera.Render(width, height);

    /// <summary>Replaces a texture with what the camera sees now.</summary>
    public void BuildTexture2D(ref Texture? texture)
    {
        texture?.Dispose();
        texture = BuildTexture2D();
    }

    /// <summary>Renders the background alone.</summary>
    public void Clear()
    {
        (var mask, Camera.LayerMask) = (Camera.LayerMask, 0);
        BuildTexture2D().Dispose();
        Camera.LayerMask = mask;
    }

    protected override void OnWake()
    {
        if (useFullScreen)
            (width, height) = (Display.Width, Display.Height);
        Camera.IsEnabled = false;
    }
}
