/*
 * Defines the banner slot and the way it is made. An adapter subscribes a factory to
 * CreateInstance, Create calls it, and the caller then works with the abstract members that the
 * adapter implements. The public state properties only forward to the matching Impl methods, so an
 * adapter changes their answers there.
 */
using Lumotrail.Ads;
using VexPlatform.Diagnostics;

namespace Orvane.Promotion;

/// <summary>The slot of the banner, which an ad network's adapter fills.</summary>
public abstract class Banner
{
    public delegate Banner? Factory(string stype, bool bannerOnBottom, string key1, AdSize bannerSize);

    /// <summary>The factory that was added last decides.</summary>
    public static event Factory? CreateInstance;

    public AdManager.AdType AdType => AdManager.AdType.BANNER;

    public bool bannerOnBottom { get; private set; } = true;

    public bool IsLoaded => IsLoadedImpl();

    public bool IsLoadable => IsLoadableImpl();

    public bool IsVisible => IsVisibleImpl();

    public bool IsHidden => IsHiddenImpl();

    protected AdManagerCallbackListener admanagerCallback { get; } = new();

    public static Banner? Create(string? stype, string? key1, AdSize bannerSize, bool bannerOnBottom)
    {
        Debugger.Assert(stype is not null, "Banner.Create Fail : stype is null");
        Debugger.Assert(key1 is not null, "Banner.Create Fail : key1 is null");
        // Invoking the event runs every subscribed factory and keeps the last one's result, even
        // if that is null. With no subscriber the result is null as well.
        var banner = CreateInstance?.Invoke(stype ?? "", bannerOnBottom, key1 ?? "", bannerSize);
        Debugger.Assert(banner is not null, $"Banner.Create Fail : UnknownType {stype}");
        if (banner is null)
            return null;

        // This is set only after the factory returns. An adapter's constructor still sees the
        // default true, which is why the factory gets the position as an argument too.
        banner.bannerOnBottom = bannerOnBottom;
        Debugger.Verbose($"{banner.GetType().Name}] Banner.Create");
        return banner;
    }

    public abstract void Reload();

    public abstract void Initialize();

    /// <summary>The callback hears of this load, and of every later one that the banner makes by itself.</summary>
    public abstract void Load(Action<bool>? callback = null);

    public abstract int GetBannerHeightInPixel();

    public abstract void Show();

    public abstract void Destroy();

    public abstract void Hide();

    public abstract bool IsVisibleImpl();

    public abstract bool IsLoadableImpl();

    public abstract bool IsLoadedImpl();

    public abstract bool IsHiddenImpl();
}
