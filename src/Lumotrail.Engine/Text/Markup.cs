/*
 * Turns a text and its style into runs for shaping, in text order, whose positions count in the
 * raw text, tags included. Split looks for pairs of angle brackets and has Tag.Read take them
 * apart; Follow keeps the list of open tags, and Combine works out the next run's format from it.
 * A tag that is understood drops out of the runs, except that a sprite's tag becomes a run of its
 * own.
 */
using System.Globalization;

namespace Lumotrail.Engine.Text;

/// <summary>Cuts a text into runs at its tags. Whatever is not a tag that it understands stays as text.</summary>
static class Markup
{
    static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["grey"] = Color.Grey(0.5f),
        ["red"] = Color.Hex(0xFF0000),
        ["orange"] = Color.Hex(0xFFA500),
        ["yellow"] = Color.Hex(0xFFFF00),
        ["lime"] = Color.Hex(0x00FF00),
        ["green"] = Color.Hex(0x008000),
        ["cyan"] = Color.Hex(0x00FFFF),
        ["blue"] = Color.Hex(0x0000FF),
        ["magenta"] = Color.Hex(0xFF00FF),
    };

    public static void Split(string text, TextStyle style, List<TextRun> runs)
    {
        var plain = new TextFormat(style.Weight, style.Fill);
        var start = 0;
        var format = plain;
        if (style.IsRich)
        {
            List<Tag> open = [];
            // A bracket that opens no tag is passed over alone and the search resumes one
            // character on, so a "less than" sign before a real tag does not swallow it.
            for (var at = text.IndexOf('<'); at >= 0 && text.IndexOf('>', at) is > 0 and var end; at = text.IndexOf('<', at + 1))
            {
                var tag = Tag.Read(text.AsSpan((at + 1)..end));
                var sprite = tag.Name == "sprite" ? FindSprite(tag.Value, style.Sprites) : null;
                if (sprite is null && !Follow(tag, open, plain, style))
                    continue;

                runs.Add(new(start, at, format));
                if (sprite is not null)
                    runs.Add(new(at, end + 1, format with { Sprite = sprite }));
                (start, at, format) = (end + 1, end, Combine(open, plain, style));
            }
        }

        runs.Add(new(start, text.Length, format));
    }

    // Tags need not nest: a closing one ends the latest of its name, and leaves the others open.
    static bool Follow(Tag tag, List<Tag> open, TextFormat plain, TextStyle style)
    {
        if (tag.Name is ['/', .. var name] && open.FindLastIndex(other => other.Name == name) is >= 0 and var index)
            open.RemoveAt(index);
        else if (Apply(tag, plain, style) is not null)
            open.Add(tag);
        else
            return false;
        return true;
    }

    /// <summary>
    /// Starts from the plain format and applies the tags in the order they were opened, so later
    /// ones win and closing an inner colour brings back the outer one.
    /// </summary>
    static TextFormat Combine(List<Tag> open, TextFormat plain, TextStyle style) =>
        open.Aggregate(plain, (format, tag) => Apply(tag, format, style) ?? format);

    /// <summary>
    /// Null means not understood, and the tag then stays as text. Sizes are relative to the style,
    /// not to an enclosing tag: at size 40, "20" gives 0.5, "+8" gives 1 + 8 / 40 = 1.2, and "-40"
    /// gives 0, which is refused.
    /// </summary>
    static TextFormat? Apply(Tag tag, TextFormat format, TextStyle style) => tag switch
    {
        ("b", "") => format with { Weight = FontWeight.Bold },
        ("u", "") => format with { IsUnderlined = true },
        ("link", var id) => format with { Link = id },
        ("color", var value) when Color.TryParse(value, out var color) || NamedColors.TryGetValue(value, out color) =>
            format with { Color = color },
        ("size", var value) when ScaleOf(value, style.Size) is > 0 and var scale => format with { Scale = scale },
        _ => null,
    };

    /// <summary>Reads a size in pixels, pixels more or fewer ("+8"), or a share of the style's ("150%").</summary>
    static float? ScaleOf(string value, float size) =>
        !float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number) || !float.IsFinite(number) ? null
        : value switch
        {
            [.., '%'] => number / 100,
            ['+' or '-', ..] => 1 + number / size,
            _ => number / size,
        };

    /// <summary>
    /// A key that reads as a number is taken as an index, even if a sprite has that name; one out
    /// of range finds nothing.
    /// </summary>
    static Sprite? FindSprite(string key, IReadOnlyList<Sprite> sprites) =>
        int.TryParse(key, CultureInfo.InvariantCulture, out var index)
            ? sprites.ElementAtOrDefault(index)
            : sprites.FirstOrDefault(sprite => sprite.Name == key);

    readonly record struct Tag(string Name, string Value)
    {
        public static Tag Read(ReadOnlySpan<char> inside) => inside.IndexOf('=') is >= 0 and var equals
            ? new(inside[..equals].ToString().ToLowerInvariant(), inside[(equals + 1)..].Trim("\"'").ToString())
            : new(inside.ToString().ToLowerInvariant(), "");
    }
}
