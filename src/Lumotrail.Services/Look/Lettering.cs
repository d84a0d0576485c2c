/*
 * Gives screens a shared set of text styles, some outlined in proportion to their size: at 70, the
 * outline is 5 wide and the text may shrink to 35. Fields initialize from top to bottom, so a
 * style must stay below the one it copies.
 */
namespace Lumotrail.Services.Look;

/// <summary>The text styles of every screen.</summary>
public static class Lettering
{
    public static readonly TextStyle Score = Outlined(150, Palette.NightInk);
    public static readonly TextStyle Title = Outlined(70, Palette.GoldInk);
    public static readonly TextStyle Heading = new(54) { Weight = FontWeight.Bold, ShrinksTo = 34 };
    public static readonly TextStyle Earned = Heading with { Fill = Palette.EarnedText, Wraps = false };
    public static readonly TextStyle Body = new(44) { Weight = FontWeight.Medium, ShrinksTo = 28 };
    public static readonly TextStyle Quiet = Body with { Fill = Palette.QuietText };
    /// <summary>
    /// Body's limit of 28 would carry over through Quiet if it were not replaced along with the
    /// size.
    /// </summary>
    public static readonly TextStyle Small = Quiet with { Size = 32, ShrinksTo = 22 };

    /// <summary>One bold white line in an ink, for titles, buttons and numbers.</summary>
    public static TextStyle Outlined(float size, Color ink) => new(size)
    {
        Weight = FontWeight.Bold,
        Wraps = false,
        ShrinksTo = size / 2,
        OutlineColor = ink,
        OutlineWidth = size / 14,
        OutlineDrop = size / 18,
    };
}
