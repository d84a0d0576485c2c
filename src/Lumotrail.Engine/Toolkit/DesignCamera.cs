namespace Lumotrail.Engine.Toolkit;

/// <summary>Which side of a design is made to fill the screen; with none, a pixel of the design is one of the screen.</summary>
public enum DesignFit { None, Width, Height }

/// <summary>Sizes the camera on its object for a scene that was laid out in pixels, at some resolution.</summary>
public sealed class DesignCamera : Component
{
    /// <summary>The screen size that the scene was laid out for.</summary>
    public Vector2 Resolution { get; set; } = Display.Size;

    /// <summary>The pixels of the design that make one world unit.</summary>
    public float PixelsPerUnit { get; set; } = Sprite.PixelsPerUnit;

    public DesignFit Fit { get; set; } = DesignFit.Height;

    /// <summary>True puts the camera's position at the lower left of its view instead of in the middle.</summary>
    public bool HasCornerOrigin { get; set; }

    /// <summary>Another camera whose settings count instead of its own.</summary>
    public DesignCamera? InheritsFrom { get; set; }

    /// <summary>The camera whose settings count.</summary>
    public DesignCamera Effective => InheritsFrom?.Effective ?? this;

    /// <summary>What it sees, in world units from its position.</summary>
    public Rect ScreenExtents => new(-Effective.ViewSize * Effective.Pivot, Effective.ViewSize);

    Vector2 Pivot => HasCornerOrigin ? Pin.BottomLeft : Pin.Center;

    Vector2 ViewSize => Display.Size / PixelsPerUnit / Fit switch
    {
        DesignFit.Width => Display.Width / Resolution.X,
        DesignFit.Height => Display.Height / Resolution.Y,
        _ => 1,
    };

    /// <summary>Brings the camera in line with the settings now, instead of at the end of the frame.</summary>
    public void Apply()
    {
        var camera = Object.Require<Camera>();
        (camera.Size, camera.Pivot) = (ScreenExtents.Height / 2, Effective.Pivot);
    }

    protected override void OnEnable() => Apply();

    protected internal override void OnLateUpdate() => Apply();
}
