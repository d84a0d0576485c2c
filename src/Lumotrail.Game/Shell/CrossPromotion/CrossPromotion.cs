using Lumotrail.Ads;
using Lumotrail.Analytics;
using Orvane;

namespace Lumotrail.Shell;

/// <summary>The tile of one of the studio's other games. It reports being seen and being tapped.</summary>
public sealed class CrossPromotion : Component
{
    /// <summary>The width of a tile's animation, in its own units.</summary>
    public const float Width = 1.3f;

    public const string Af_cost_value = "0.0";

    const string prefix_siteid_android = "com.orvane.go.";

    /// <summary>The game's id in the store.</summary>
    public required string App_id { get; init; }

    /// <summary>The name of the ad, which begins with the game's repository name and a dash.</summary>
    public required string Af_ad { get; init; }

    public static string Af_siteid => prefix_siteid_android + CrossPromotionManager.Instance?.repositoryName;

    public string RepoName => field ??= Af_ad.Split('-')[0];

    /// <summary>Whether this showing has been reported.</summary>
    public bool IsImpressed { get; private set; }

    /// <summary>Where in the game it is shown.</summary>
    public string Zone { get => info["c"]; set => info["c"] = value; }

    // The sender fills in the values that are left empty.
    Dictionary<string, string> info => field ??= new()
    {
        ["appid"] = App_id,
        ["af_siteid"] = Af_siteid,
        ["af_ad"] = Af_ad,
        ["pid"] = "",
        ["af_cost_model"] = "",
        ["af_cost_currency"] = "",
        ["af_cost_value"] = Af_cost_value,
        ["c"] = "",
    };

    public void Impress()
    {
        IsImpressed = true;
        Log.Info($"Impress {App_id}");
        AppsFlyerCustomSender.SendCPImpressionEvent(info);
    }

    public void OnClick()
    {
        Log.Info($"OnClick {App_id}");
        AdManager.Instance.SkipInterstitialOnce();
        AppsFlyerCustomSender.SendCPClickEvent(info);
        NativeInterface.OpenStore(App_id);
    }

    protected override void OnEnable() => IsImpressed = false;
}
