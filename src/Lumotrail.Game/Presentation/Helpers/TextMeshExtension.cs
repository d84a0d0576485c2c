/*
 * Reads and writes a text's draw order through RendererOf, which logs an error and returns null
 * for a text that is not alive; writing then does nothing and reading gives 0.
 */
namespace Lumotrail.Presentation;

/// <summary>Sorts a text among the world's renderers.</summary>
public static class TextMeshExtension
{
    public static void SetSortingOrder(this TextView textMesh, int order) => RendererOf(textMesh)?.Order = order;

    public static int GetSortingOrder(this TextView textMesh, int order = 0) => RendererOf(textMesh)?.Order ?? 0;

    static Renderer? RendererOf(TextView textMesh)
    {
        if (textMesh.IsAlive)
            return textMesh;

        Log.Error("APTextMeshEx.SetSortingOrder : Could not found 'MeshRenderer'.");
        return null;
    }
}
