namespace Lumotrail.Presentation;

/// <summary>Converts positions to those of a canvas at its reference size.</summary>
public static class UiConvertUtils
{
    /// <summary>Without a canvas or a camera, the position comes back as it is.</summary>
    public static Vector3 ConvertToUiPosition(Vector3 worldPosition, Canvas? upperParentCanvas)
    {
        if (upperParentCanvas is null || (upperParentCanvas.Camera ?? Camera.Main) is not { } camera)
        {
            Log.Error(upperParentCanvas is null ? "ConvertToUiPosition: canvas is null" : "ConvertToUiPosition: camera is null");
            return worldPosition;
        }

        var box = upperParentCanvas.Object.Require<Box>();
        return AdjustUiPositionToRealCanvasSize(box, box.FromScreen(camera.WorldToScreen(worldPosition)).WithZ(0));
    }

    public static Vector3 AdjustUiPositionToRealCanvasSize(Box rectTransform, Vector3 uiPos) =>
        uiPos / GetCanvasRealSizeRatio(rectTransform).Y;

    /// <summary>The canvas's size over its reference size; 1 each way when it has none.</summary>
    public static Vector2 GetCanvasRealSizeRatio(Box rectTransform) =>
        GetHighestComponentInHierarchy<Canvas>(rectTransform.Object)?.Object.Require<Box>().Size
        / GetHighestComponentInHierarchy<CanvasScale>(rectTransform.Object)?.ReferenceSize ?? Vector2.One;

    public static T? GetHighestComponentInHierarchy<T>(SceneObject node) where T : class => node.Root.GetInTree<T>();
}
