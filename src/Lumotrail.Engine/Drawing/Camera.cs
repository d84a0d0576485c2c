using System.Runtime.InteropServices;

namespace Lumotrail.Engine.Drawing;

/// <summary>An orthographic view that looks along z from its object's position, and covers the whole screen.</summary>
public sealed class Camera : Component
{
    /// <summary>The one layer that a camera sees only when its mask asks for it.</summary>
    public const int PrivateLayer = 31;

    static readonly List<Camera> Cameras = [];

    /// <summary>The running cameras, in the order in which they draw.</summary>
    public static ReadOnlySpan<Camera> All
    {
        get
        {
            var cameras = CollectionsMarshal.AsSpan(Cameras);
            for (var i = 1; i < cameras.Length; i++)
            {
                for (var j = i; j > 0 && cameras[j].Depth < cameras[j - 1].Depth; j--)
                    (cameras[j], cameras[j - 1]) = (cameras[j - 1], cameras[j]);
            }

            return cameras;
        }
    }

    /// <summary>The first running camera that is marked <see cref="IsMain"/>.</summary>
    public static Camera? Main => Cameras.Find(static camera => camera.IsMain);

    public bool IsMain { get; set; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 10;

    /// <summary>The point of the view that lies on its object, as a fraction of the view from the lower left.</summary>
    public Vector2 Pivot { get; set; } = Pin.Center;

    /// <summary>A camera of greater depth draws over one of lesser depth, and is asked first what the pointer hits.</summary>
    public float Depth { get; set; }

    /// <summary>One bit for each <see cref="SceneObject.Layer"/> that it sees.</summary>
    public int LayerMask { get; set; } = ~(1 << PrivateLayer);

    /// <summary>What it fills the screen with before it draws, if anything.</summary>
    public Color? Background { get; set; }

    /// <summary>The screen pixels that one world unit covers.</summary>
    public float PixelsPerUnit => Display.Height / (2 * Size);

    /// <summary>The part of the world that it sees.</summary>
    public Rect View => new(Object.Position.XY - Display.Size / PixelsPerUnit * Pivot, Display.Size / PixelsPerUnit);

    internal Matrix3x2 ToScreenMatrix => Matrix3x2.CreateTranslation(-View.Min) * Matrix3x2.CreateScale(PixelsPerUnit);

    public bool Sees(SceneObject target) => (LayerMask & (1 << target.Layer)) != 0;

    public Vector2 WorldToScreen(Vector3 point) => (point.XY - View.Min) * PixelsPerUnit;

    /// <summary>The point of the world under a point of the screen, at a distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float distance = 0) => ViewportToWorld(point / Display.Size, distance);

    /// <summary>Where a point lies in the view: (0, 0) at its lower left, (1, 1) at its upper right.</summary>
    public Vector2 WorldToViewport(Vector3 point) => WorldToScreen(point) / Display.Size;

    /// <summary>The reverse of <see cref="WorldToViewport"/>, at a distance in front of the camera.</summary>
    public Vector3 ViewportToWorld(Vector2 point, float distance = 0) => new(View.PointAt(point), Object.Position.Z + distance);

    /// <summary>The ray through a point of the screen.</summary>
    public Ray RayThrough(Vector2 screenPoint) => new(ScreenToWorld(screenPoint).XY, LayerMask);

    /// <summary>Draws what this camera alone sees into a new texture, which the caller owns. The height of the view fills it.</summary>
    public Texture Render(int width, int height) => Snapshot.Paint(new FrameComposer().ComposeCamera(this, width, height));

    protected override void OnEnable() => Cameras.Add(this);

    protected override void OnDisable() => Cameras.Remove(this);
}
