using Lumotrail.Ads;
using VexPlatform.Diagnostics;

namespace Orvane.Promotion;

/// <summary>The slot of the full-screen ad, which an ad network's adapter fills.</summary>
public abstract class Interstitial
{
    public delegate Interstitial? Factory(string stype, string key1, string[] pID);

    /// <summary>The factory that was added last decides.</summary>
    public static event Factory? CreateInstance;

    /// <summary>How a show ended. The first two count as an ad that was seen.</summary>
    public enum Result { CLICKED, CLOSED, SHOW_FAILED, NOT_POSSIBLE_TO_SHOW, NOT_LOADED }

    public enum Status { None, Init, Loading, Loaded, Show }

    public AdManager.AdType AdType => AdManager.AdType.INTERSTITIAL;

    public bool IsLoadable => IsLoadableImpl();

    protected AdManagerInterstitialCallbackListener admanagerCallback { get; } = new();

    public static Interstitial? Create(string? stype, string? key1, string[]? pID)
    {
        Debugger.Assert(stype is not null, "Interstitial.Create stype is null");
        Debugger.Assert(key1 is not null, "Interstitial.Create key1 is null");
        Debugger.Assert(pID is not null, "Interstitial.Create pID is null");
        var interstitial = CreateInstance?.Invoke(stype ?? "", key1 ?? "", pID ?? []);
        Debugger.Assert(interstitial is not null, $"Interstitial.Create Fail : UnknownType {stype}");
        return interstitial;
    }

    public bool IsLoaded(string zone) => IsLoadedImpl(zone);

    public abstract bool IsLoadedImpl(string zone);

    public abstract bool IsLoadableImpl();

    public abstract void Initialize();

    public abstract void Load(Action<bool>? onLoaded = null);

    /// <summary>Under the restricted policy it loads the ad first. It always ends in <paramref name="onClosed"/>.</summary>
    public abstract void Show(string zone, Action? onShown, Action<Result>? onClosed);

    public abstract void Destroy();

    public abstract string GetNetworkAdapterName();
}
