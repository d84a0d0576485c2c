using Lumotrail.Presentation;

namespace Vivav;

/// <summary>The page framework's name for <see cref="RectTransformExtension"/>.</summary>
public static class APRectTransformEx
{
    public static Bounds GetBounds(Box rt) => rt.GetBounds();
}

/// <summary>The page framework's name for <see cref="TextMeshExtension"/>.</summary>
public static class APTextMeshEx
{
    public static void SetSortingOrder(TextView textMesh, int order) => textMesh.SetSortingOrder(order);

    public static int GetSortingOrder(TextView textMesh, int order = 0) => textMesh.GetSortingOrder(order);
}

/// <summary>The page framework's name for <see cref="Texture2DExtension"/>.</summary>
public static class APTexture2DEx
{
    public static Texture Trim(Texture texture) => texture.Trim();
}
