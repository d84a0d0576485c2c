/*
 * Covers areas with pictures in ways that need more than one plain quad: tiled, sliced in nine, or
 * as a clockwise sector. Tiles and slices fetch one texture and add their pieces through Quad,
 * while a sector goes through Triangles as a fan. Positions are local with Y up, whereas the UVs
 * handed to Triangles count downwards.
 */
namespace Lumotrail.Engine.Drawing;

public sealed partial class Painter
{
    static readonly int[] FanTriangles = [0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 5, 0, 5, 6];

    /// <summary>Covers a rectangle with a sprite, of whose pixels so many make one local unit.</summary>
    public void Draw(Sprite sprite, Rect area, SpriteFit fit, float pixelsPerUnit, Color tint)
    {
        if (fit == SpriteFit.Tiled)
            DrawTiled(sprite, area, sprite.Size / pixelsPerUnit, tint);
        else if (fit == SpriteFit.Sliced && sprite.Border != default)
            DrawSliced(sprite, area, pixelsPerUnit, tint);
        else
            Draw(sprite, area, tint);
    }

    /// <summary>Draws a fraction of a picture, swept clockwise from twelve o'clock.</summary>
    public void DrawSector(Picture picture, Rect area, float fraction, Color tint)
    {
        // A fan: the centre, twelve o'clock, each corner that the sweep has passed, and the sweep's end.
        Span<Vertex> fan = stackalloc Vertex[7];
        fan[0] = Corner(Vector2.Zero);
        fan[1] = OnEdge(0);
        var count = 2;
        // Corners lie at 1/8, 3/8, 5/8 and 7/8 of a turn. A fraction of 0.5 passes two, giving
        // five vertices and three triangles; a full turn passes four and fills all seven vertices.
        for (var corner = 1 / 8f; corner < Math.Min(fraction, 1); corner += 1 / 4f)
            fan[count++] = OnEdge(corner);
        fan[count++] = OnEdge(Math.Clamp(fraction, 0, 1));
        Triangles(picture, area.Size, fan[..count], FanTriangles.AsSpan(0, (count - 2) * 3), tint);

        Vertex OnEdge(float turn)
        {
            // Sine as x and cosine as y start the sweep at the top and turn it clockwise. Dividing
            // by twice the larger one pushes the point from the circle to the edge of a unit
            // square: 1/8 of a turn gives (0.5, 0.5).
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return Corner(new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y))));
        }

        Vertex Corner(Vector2 fromCenter) =>
            new(area.Center + fromCenter * area.Size, Color.White, new(0.5f + fromCenter.X, 0.5f - fromCenter.Y));
    }

    void DrawSliced(Sprite sprite, Rect area, float pixelsPerUnit, Color tint)
    {
        // An area too small for the borders shrinks them all alike, so that round corners stay round.
        var border = sprite.Border * (1 / pixelsPerUnit);
        // Borders of 20 and 20 in a width of 30 give 0.75. An axis without borders divides to
        // infinity and so sets no limit.
        var shrink = Math.Min(1, float.MinNumber(area.Width / border.Horizontal, area.Height / border.Vertical));
        if (area.IsEmpty || !Shows(tint) || TextureOf(sprite, sprite.Size / pixelsPerUnit * shrink) is not { } texture)
            return;

        var inner = area.Shrink(border * shrink);
        var middle = new Rect(Vector2.Zero, sprite.Size).Shrink(sprite.Border);
        // Four lines along each axis bound three columns and three rows; edges holds them in local
        // units, cuts as fractions of the sprite.
        ReadOnlySpan<Vector2> edges = [area.Min, inner.Min, inner.Max, area.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, middle.Min / sprite.Size, middle.Max / sprite.Size, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                Quad(texture, Cell(edges, column, row), Cell(cuts, column, row), tint);
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            Rect.Between(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));
    }

    void DrawTiled(Sprite sprite, Rect area, Vector2 tile, Color tint)
    {
        // A tile under half an output pixel on either axis gets no texture, so a zero step never
        // reaches the loops.
        if (TextureOf(sprite, tile) is not { } texture)
            return;

        for (var y = area.Bottom; y < area.Top; y += tile.Y)
        {
            for (var x = area.Left; x < area.Right; x += tile.X)
            {
                // Tiles start at the lower left and the last ones are cut: a width of 250 with
                // tiles of 100 ends in a cell of 50 that shows the left half.
                var cell = new Rect(new(x, y), tile).Intersect(area);
                Quad(texture, cell, new(Vector2.Zero, cell.Size / tile), tint);
            }
        }
    }
}
