namespace Lumotrail.Presentation;

/// <summary>Makes a fill bar of the <see cref="SpriteQuad"/> on its object, or of any quads, by cutting them short.</summary>
public sealed class SpriteProgress : Component
{
    Mesh? whole, cut;

    public enum eSTYLE { eLANDSCAPE, ePORTRATE }

    public eSTYLE eStyle { get; set; }

    public float min { get; set; }

    public float max { get; set; } = 10;

    public float value
    {
        get;
        set
        {
            field = value;
            Commit();
        }
    } = 10;

    public void Commit()
    {
        if (max == min || whole is null || cut is null)
            return;

        var fill = Math.Clamp((value - min) / (max - min), 0, 1);
        for (var corner = 0; corner < whole.Positions.Length; corner++)
        {
            // In a quad's corner numbers, the first bit says right and the second says top.
            var start = corner & ~(eStyle == eSTYLE.eLANDSCAPE ? 1 : 2);
            cut.Positions[corner] = Vector3.Lerp(whole.Positions[start], whole.Positions[corner], fill);
            if (corner < whole.Uvs.Length)
                cut.Uvs[corner] = Vector2.Lerp(whole.Uvs[start], whole.Uvs[corner], fill);
        }
    }

    protected override void OnStart()
    {
        if (Object.Get<MeshView>() is not { Mesh: { } mesh } view)
            return;

        whole = mesh;
        cut = new() { Positions = [.. mesh.Positions], Uvs = [.. mesh.Uvs], Colors = mesh.Colors, Triangles = mesh.Triangles };
        view.Mesh = cut;
        Commit();
    }
}
