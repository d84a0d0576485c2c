using System.Runtime.InteropServices;

namespace Lumotrail.Engine.Drawing;

public enum Blend { Normal, Additive }

/// <summary>A corner of a triangle. In a draw list its position is in output pixels; both it and the UV count from the top left.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 Uv = default);

/// <summary>Whole output pixels, counted from the top left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);

/// <summary>A run of <see cref="DrawList.Indices"/> drawn alike. Without a texture its triangles are plain colour.</summary>
public readonly record struct Batch(Texture? Texture, bool Repeats, Blend Blend, PixelRect Clip, int FirstIndex, int IndexCount);

/// <summary>One frame as tinted, textured triangles, to be drawn in order over black.</summary>
public sealed class DrawList
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly List<Batch> batches = [];

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>False when it would draw exactly what the list before it did.</summary>
    public bool HasChanged { get; private set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Three for each triangle. A rectangle is four vertices in order around it, as 0 1 2 and 0 2 3.</summary>
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Begin(int width, int height)
    {
        (Width, Height) = (width, height);
        vertices.Clear();
        indices.Clear();
        batches.Clear();
    }

    /// <summary>Adds triangles, and returns their vertices for the caller to fill in.</summary>
    internal Span<Vertex> Add(Batch style, int vertexCount, ReadOnlySpan<int> triangles)
    {
        if (batches is [.., var last] && last with { FirstIndex = 0, IndexCount = 0 } == style)
            batches[^1] = last with { IndexCount = last.IndexCount + triangles.Length };
        else
            batches.Add(style with { FirstIndex = indices.Count, IndexCount = triangles.Length });

        var first = vertices.Count;
        foreach (var index in triangles)
            indices.Add(first + index);
        CollectionsMarshal.SetCount(vertices, first + vertexCount);
        return CollectionsMarshal.AsSpan(vertices)[first..];
    }

    internal void CompareWith(DrawList previous) => HasChanged =
        (Width, Height) != (previous.Width, previous.Height)
        || !MemoryMarshal.AsBytes(Vertices).SequenceEqual(MemoryMarshal.AsBytes(previous.Vertices))
        || !Indices.SequenceEqual(previous.Indices)
        || !Batches.SequenceEqual(previous.Batches);
}
