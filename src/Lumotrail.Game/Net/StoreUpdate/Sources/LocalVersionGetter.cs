/*
 * Pairs the device's app version with the native bundle version code, in a completed task that
 * ignores the token.
 */
using Lumotrail.Services;
using Orvane;
using VexModule.Utility;

namespace VexModule.StoreUpdateBase;

/// <summary>The version that is installed.</summary>
public sealed class LocalVersionGetter : IStoreVersionGetter
{
    public Task<VexVersion> Get(CancellationToken token = default) =>
        Task.FromResult(new VexVersion(LocalServices.Device.AppVersion, NativeInterface.GetBundleVersionCode()));
}
