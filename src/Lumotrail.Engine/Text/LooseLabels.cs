namespace Lumotrail.Engine.Text;

/// <summary>Keeps the layouts of text that has no object of its own, for as long as it is drawn in every frame.</summary>
static class LooseLabels
{
    static List<TextBlock> drawn = [], drawnBefore = [];

    public static TextBlock Get(string text, TextStyle style, Vector2 room)
    {
        foreach (var block in drawnBefore)
        {
            if (!block.Matches(text, style, room))
                continue;

            drawnBefore.Remove(block);
            drawn.Add(block);
            return block;
        }

        drawn.Add(new(text, style, room));
        return drawn[^1];
    }

    public static void EndFrame()
    {
        foreach (var block in drawnBefore)
            block.Release();
        drawnBefore.Clear();
        (drawn, drawnBefore) = (drawnBefore, drawn);
    }
}
