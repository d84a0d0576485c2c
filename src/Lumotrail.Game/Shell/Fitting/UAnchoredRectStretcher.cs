namespace Lumotrail.Shell;

/// <summary>Shrinks the board's object until it fits the width of the main camera's view, and announces the scale.</summary>
public sealed class UAnchoredRectStretcher : Component
{
    const float DesignWidth = 10;
    const float ShareOfView = 0.9f;

    public static event Action<Vector3>? OnCompleteUpdateScale;

    /// <summary>The scale that was announced last.</summary>
    public static float cacheScale { get; private set; } = 1;

    public required Rect anchoredRect { get; init; }

    public Vector2 Center => anchoredRect.center;

    protected override void OnWake()
    {
        var camera = MainCamera.Required;
        var scale = Math.Min(1, camera.View.Width * ShareOfView / DesignWidth);
        Log.Info($"{camera.Object.Name} fits {Object.Name} at {scale}");
        Object.LocalScale *= scale;

        if (OnCompleteUpdateScale is not { } announce)
            return;
        cacheScale = Object.LocalScale.Y;
        announce(Object.LocalScale);
    }

    /// <summary>The rectangle between four markers in the world.</summary>
    public sealed class Rect
    {
        public required SceneObject top { get; init; }

        public required SceneObject bottom { get; init; }

        public required SceneObject left { get; init; }

        public required SceneObject right { get; init; }

        public float width => right.Position.X - left.Position.X;

        public float height => top.Position.Y - bottom.Position.Y;

        public Vector2 size => new(width, height);

        public Vector2 center => new Vector2(left.Position.X, bottom.Position.Y) + size / 2;
    }
}
