using Lumotrail.Ads;
using VexPlatform.Diagnostics;

namespace Orvane.Promotion;

/// <summary>The slot of the rewarded video, which an ad network's adapter fills.</summary>
public abstract class Video
{
    public delegate Video? Factory(string stype, string key1, string[] pID);

    /// <summary>The factory that was added last decides.</summary>
    public static event Factory? CreateInstance;

    /// <summary>How a show ended. Only <see cref="COMPLETE_SHOW"/> earns the reward.</summary>
    public enum Result { COMPLETE_SHOW, USER_CANCELED, SHOW_FAILED, NOT_POSSIBLE_TO_SHOW, LOAD_TIMEOUT }

    public enum Status { None, Init, Loading, Loaded, Show }

    public AdManager.AdType AdType => AdManager.AdType.VIDEO;

    public string? zoneId { get; private set; }

    public bool IsLoadable => IsLoadableImpl();

    public bool IsAvailable => IsAvailableImpl();

    protected AdManagerVideoCallbackListener admanagerCallback { get; } = new();

    public static Video? Create(string? stype, string? key1, string[]? pID)
    {
        Debugger.Assert(stype is not null, "Video.Create stype is null");
        Debugger.Assert(key1 is not null, "Video.Create key1 is null");
        Debugger.Assert(pID is not null, "Video.Create pID is null");
        var video = CreateInstance?.Invoke(stype ?? "", key1 ?? "", pID ?? []);
        Debugger.Assert(video is not null, $"Video.Create Fail : UnknownType {stype}");
        if (video is null)
            return null;

        video.zoneId = key1;
        Debugger.Verbose($"{stype}:{key1}] Video.Create Done");
        return video;
    }

    public bool IsLoaded() => IsLoadedImpl();

    public abstract void Destroy();

    public abstract bool IsLoadedImpl();

    public abstract bool IsLoadableImpl();

    public abstract void Initialize();

    public abstract void Load(Action<bool>? onLoaded = null);

    /// <summary>Under the restricted policy it loads the ad first. It always ends in <paramref name="onClosed"/>.</summary>
    public abstract void Show(string zone, Action? onShown, Action<Result>? onClosed);

    public abstract bool IsAvailableImpl();

    public abstract string GetNetworkAdapterName();

    protected static void RegisterClosedCallbackSafeResolver(Action<Result> callback, Result result, float delay) =>
        AdManagerVideoClosedCallbackSafeResolver.SetCallback(callback, result, delay);
}
