using VexPlatform.Diagnostics;

namespace VexPlatform.AnalyticsBase;

/// <summary>A counter of what coins were worth, in hundredths.</summary>
public abstract class CoinPriceEvent : ActionEventBase
{
    public float TotalPrice
    {
        get => Preferences.GetFloat($"{Key}_TotalPrice");
        private set => Preferences.SetFloat($"{Key}_TotalPrice", value);
    }

    public void AddPrice(float price)
    {
        Debugger.Assert(price > 0, "must price > 0f, check coin's unit price");
        TotalPrice += price;
        SetValue((int)(TotalPrice * 100));
    }
}

/// <summary>The worth of the coins gained.</summary>
public sealed class GainCoinPriceEvent : CoinPriceEvent
{
    public override string Key => "AEO_GETC";
}

/// <summary>The worth of the coins spent.</summary>
public sealed class UseCoinPriceEvent : CoinPriceEvent
{
    public override string Key => "AEO_USEC";
}
