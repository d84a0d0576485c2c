using Orvane;
using VexPlatform.Core;

namespace VexPlatform.Store;

/// <summary>Opens pages of the app store.</summary>
public static class Quorrel
{
    public static void OpenStore(string? storeParam = null, bool reviewPage = false)
    {
        Platform.SetRecoverPoint("quorrel");
        if (ApplicationUtil.IsRuntimeGoogleStore)
            NativeInterface.OpenStore(storeParam ?? NativeInterface.GetBundleIdentifier());
    }
}
