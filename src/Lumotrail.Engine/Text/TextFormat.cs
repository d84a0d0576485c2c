namespace Lumotrail.Engine.Text;

/// <summary>What mark-up can change within a text. <paramref name="Scale"/> multiplies the style's size.</summary>
sealed record TextFormat(FontWeight Weight, Color Color, float Scale = 1, bool IsUnderlined = false, string? Link = null)
{
    /// <summary>What is drawn in place of the characters, which are then a tag.</summary>
    public Sprite? Sprite { get; init; }
}

/// <summary>A stretch of a text's characters in one format.</summary>
readonly record struct TextRun(int Start, int End, TextFormat Format);
