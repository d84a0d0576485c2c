namespace Lumotrail.Engine.Text;

/// <summary>A bundled family of typefaces. Each of its files is opened when a text first needs it.</summary>
public sealed class Font
{
    readonly Typeface?[] faces = new Typeface?[Enum.GetValues<FontWeight>().Length];

    public required string Name { get; init; }

    /// <summary>Its files in the fonts folder, one for each <see cref="FontWeight"/>.</summary>
    public required IReadOnlyList<string> Files { get; init; }

    /// <summary>The two-letter code of the language whose letter forms it has, if it is made for one.</summary>
    public string? Language { get; init; }

    public override string ToString() => Name;

    internal Typeface FaceOf(FontWeight weight) => faces[(int)weight] ??=
        new(Content.Locate($"{Fonts.Folder}/{Files[(int)weight]}") ?? throw new FileNotFoundException($"{Name} lacks a file."));
}
