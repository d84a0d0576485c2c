namespace Lumotrail.Engine.UI;

/// <summary>
/// The root of a piece of UI, whose box covers the screen. With a <see cref="Camera"/> it is drawn among what that camera
/// sees; without one, over every camera, and its world units are screen pixels.
/// </summary>
public sealed class Canvas : Component
{
    static readonly List<Canvas> Running = [];

    public Camera? Camera
    {
        get;
        set
        {
            World.Change(ref field, value);
            Fit();
        }
    }

    /// <summary>Sorts it among its camera's renderers, or among the canvases that have no camera.</summary>
    public int Order { get; set => World.Change(ref field, value); }

    /// <summary>How far in front of its camera it lies.</summary>
    public float Distance { get; set; }

    /// <summary>False lets the pointer pass through everything on it.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>The screen pixels that one of its units covers.</summary>
    public float PixelScale => Object.Get<CanvasScale>()?.Factor ?? 1;

    /// <summary>Fits every canvas to the screen, and settles the layouts on them.</summary>
    internal static void FitAll()
    {
        foreach (var canvas in Running)
            canvas.Fit();
        Layout.SettleAll();
    }

    protected internal override void OnPlaced()
    {
        Object.GetOrAdd<Box>();
        Fit();
    }

    protected override void OnEnable()
    {
        Running.Add(this);
        Fit();
    }

    protected override void OnDisable() => Running.Remove(this);

    internal void Fit()
    {
        if (!IsAttached)
            return;

        var box = Object.Require<Box>();
        if (box.Size != Display.Size / PixelScale)
            box.Size = Display.Size / PixelScale;

        var position = Camera is { IsAttached: true } ? Camera.ViewportToWorld(Pin.Center, Distance) : new(Display.Area.Center, 0);
        var scale = new Vector3(PixelScale / (Camera?.PixelsPerUnit ?? 1));
        if (Object.Position != position || Object.WorldScale != scale)
            (Object.Position, Object.WorldScale) = (position, scale);
    }
}
