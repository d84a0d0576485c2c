/*
 * Picks the address or native call that suits the store of the running build, and hands it to the
 * host or the device. Both public methods first set the recover point and then go through a chain
 * of store checks. The first check that matches wins, and when none does, nothing is opened.
 */
using Lumotrail.PlatformCore;
using Orvane;
using VexPlatform.Core;
using VexPlatform.Diagnostics;

namespace VexPlatform.Store;

/// <summary>Opens pages of the app store.</summary>
public static class Quorrel
{
    const string RecoverPoint = "quorrel";
    const string AppleHost = "itunes.apple.com";

    static string? StoreKey => PlatformContext.ConfigurationTable.storekey;

    /// <summary>Opens the page of the game, or of the app that the store knows by <paramref name="storeParam"/>.</summary>
    public static void OpenStore(string? storeParam = null, bool reviewPage = false)
    {
        Platform.SetRecoverPoint(RecoverPoint);
        // Without a store, an alert shows what would have been opened. For a storeParam of 123
        // with reviewPage set, the Apple address ends in id123?mt=8&action=write-review; without
        // storeParam the configured key takes its place.
        if (ApplicationUtil.HasNotStore)
            NativeInterface.SystemAlert(nameof(OpenStore), storeParam ?? "", "OK");
        else if (ApplicationUtil.IsRuntimeAppleStore)
            Open($"https://{AppleHost}/app/id{storeParam ?? StoreKey}?mt=8{(reviewPage ? "&action=write-review" : "")}");
        else if (ApplicationUtil.IsRuntimeGoogleStore)
            NativeInterface.OpenStore(storeParam ?? NativeInterface.GetBundleIdentifier());
        else if (ApplicationUtil.IsRuntimeAmazonStore)
            Open($"amzn://apps/android?p={NativeInterface.GetBundleIdentifier()}");
        else if (ApplicationUtil.IsRuntimeWindowsStore)
            Open($"ms-windows-store://{(reviewPage ? "review" : "pdp")}/?ProductId={StoreKey}");
    }

    public static void SearchStore(string? keyword)
    {
        Platform.SetRecoverPoint(RecoverPoint);
        if (string.IsNullOrEmpty(keyword))
        {
            Debugger.Assert(false, "Quorrel.SearchStore keyword instance is null or empty");
            return;
        }

        Debugger.Verbose($"Quorrel.SearchStore {keyword}");
        // The keyword becomes part of a query, where a raw space or ampersand would break it. The
        // alert shows the keyword unescaped, since a person reads it.
        var term = UrlText.Escape(keyword);
        if (ApplicationUtil.HasNotStore)
            NativeInterface.SystemAlert(nameof(SearchStore), keyword, "OK");
        else if (ApplicationUtil.IsGoogleStore)
            Open($"market://search?c=apps&q={term}");
        else if (ApplicationUtil.IsAppleStore)
            Open($"itms-apps://{AppleHost}/WebObjects/MZSearch.woa/wa/search?media=software&submit=media&term={term}");
    }

    static void Open(string url) => App.Host.OpenUrl(url);
}
