namespace Lumotrail.Engine.Drawing;

/// <summary>Draws a mesh, plain or with a sprite as its texture.</summary>
public class MeshView(Mesh? mesh = null, Sprite? sprite = null) : Renderer
{
    Vertex[] corners = [];

    public Mesh? Mesh { get; set; } = mesh;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Whether the sprite repeats where the UVs leave 0 to 1.</summary>
    public bool Repeats { get; set; }

    /// <summary>Added to every UV, to scroll the sprite.</summary>
    public Vector2 UvOffset { get; set; }

    public override Rect LocalArea => Mesh?.Bounds.Face ?? default;

    protected override void Draw(Painter painter)
    {
        if (Mesh is not { Positions: var positions, Uvs: var uvs, Colors: var colors })
            return;

        Array.Resize(ref corners, positions.Length);
        for (var i = 0; i < corners.Length; i++)
        {
            var uv = UvOffset + (i < uvs.Length ? uvs[i] : default);
            corners[i] = new(positions[i].XY, i < colors.Length ? colors[i] : Color.White, new(uv.X, 1 - uv.Y));
        }

        painter.Triangles(Sprite, Sprite?.WorldSize ?? default, corners, Mesh.Triangles, Color, Repeats);
    }
}
