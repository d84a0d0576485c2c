/*
 * Translates between store types and their two sets of names, both built from one table of rows.
 * Lookups by type use the dictionaries directly, while lookups by name scan them.
 */
using System.Collections.ObjectModel;
using VexPlatform.Diagnostics;
using static Lumotrail.PlatformCore.PlatformContext;

namespace VexPlatform.Core;

/// <summary>The long and the short name of each store.</summary>
public static class StoreTypeExtensions
{
    /// <summary>
    /// Must stay above the two dictionaries, since static initializers run in textual order. A
    /// store type listed twice would make ToDictionary throw.
    /// </summary>
    static readonly (StoreType Type, string Label, string Abbr)[] Names =
    [
        (StoreType.None, "none", "none"),
        (StoreType.AppleStore, "ios", "ap"),
        (StoreType.GoogleStore, "android", "go"),
        (StoreType.AmazonStore, "amazon", "am"),
        (StoreType.MacAppStore, "macosx", "ma"),
        (StoreType.WindowsStore, "windows", "ms"),
        (StoreType.WindowsStandAlone, "windowsstandalone", "windowsstandalone"),
        (StoreType.LinuxStandAlone, "linux", "linux"),
    ];

    public static ReadOnlyDictionary<StoreType, string> storeLabels { get; } = new(Names.ToDictionary(row => row.Type, row => row.Label));

    public static ReadOnlyDictionary<StoreType, string> storeAbbr { get; } = new(Names.ToDictionary(row => row.Type, row => row.Abbr));

    /// <summary>
    /// A type without a row gives an empty string, whereas None has a row and gives "none".
    /// </summary>
    public static string ToLabel(this StoreType type) => storeLabels.GetValueOrDefault(type, "");

    public static string ToAbbr(this StoreType type) => storeAbbr.GetValueOrDefault(type, "");

    public static StoreType FromLabel(string label) => Find(storeLabels, label, "StoreLabel");

    public static StoreType FromAbbr(string abbr) => Find(storeAbbr, abbr, "StoreAbbr");

    /// <summary>
    /// Ignores case, so "GO" as an abbreviation finds GoogleStore. An unknown name fails the
    /// assertion and yields None; "none" yields None without it.
    /// </summary>
    static StoreType Find(ReadOnlyDictionary<StoreType, string> table, string name, string kind)
    {
        foreach (var (type, text) in table)
        {
            if (text.Equals(name, StringComparison.OrdinalIgnoreCase))
                return type;
        }

        Debugger.Assert(false, $"Unknown {kind}: {name}. It may perform actions that are not appropriate for the current store");
        return StoreType.None;
    }
}
