namespace Lumotrail.Presentation;

/// <summary>Shows any value as a text.</summary>
public static class TextMeshExt
{
    public static TextView From<T>(this TextView mesh, T val)
    {
        mesh.Text = val?.ToString() ?? "";
        return mesh;
    }
}
