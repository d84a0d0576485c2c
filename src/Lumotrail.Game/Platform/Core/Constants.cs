using static Lumotrail.PlatformCore.PlatformContext;

namespace VexPlatform.Core;

/// <summary>The names of the stores, as tables.</summary>
public static class Constants
{
    public static IReadOnlyDictionary<StoreType, string> storeLabels => StoreTypeExtensions.storeLabels;

    public static IReadOnlyDictionary<StoreType, string> storeAbbr => StoreTypeExtensions.storeAbbr;
}
