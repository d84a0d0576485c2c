using VexModule.Wirret;
using VexPlatform.Diagnostics;
using static VexPlatform.AnalyticsBase.Constants.AEO_Events;

namespace VexPlatform.AnalyticsBase;

/// <summary>A counter of what coins were worth, in hundredths, with a single mark.</summary>
public abstract class CoinPriceEvent(string key, int mark) : LifetimeEvent(key, mark, markCount: 1)
{
    public override bool UseFitToAllowedPostfix => true;

    public float TotalPrice
    {
        get => Preferences.GetFloat($"{Key}_TotalPrice");
        private set
        {
            Preferences.SetFloat($"{Key}_TotalPrice", value);
            Preferences.Save();
        }
    }

    public void AddPrice(float price)
    {
        Debugger.Assert(price > 0, "must price > 0f, check coin's unit price");
        TotalPrice += price;
        SetValue((int)(TotalPrice * 100));
    }
}

/// <summary>The worth of the coins gained.</summary>
[SendInterface(typeof(ActionEventBase))]
public sealed class GainCoinPriceEvent() : CoinPriceEvent(GAIN_COIN_PRICE, mark: 500);

/// <summary>The worth of the coins spent.</summary>
[SendInterface(typeof(ActionEventBase))]
public sealed class UseCoinPriceEvent() : CoinPriceEvent(USE_COIN_PRICE, mark: 250);
