namespace VexModule.CommonLog;

/// <summary>What the player chose to do with a chance, from the choice to its outcome.</summary>
public abstract class ChoiceMaker(Classification type) : ChanceInfoMaker(type)
{
    const string Success = "success";

    public override void BuildUp(ref ChanceInfo info) => info = info with
    {
        classification = chanceInfo.classification,
        status = chanceInfo.status,
        detailLocation = chanceInfo.detailLocation,
        holdingTime = chanceInfo.holdingTime,
    };

    public override void StartProcess(IChanceInformative info)
    {
        if (info is not StartIn start)
            return;

        Begin();
        chanceInfo.detailLocation = start.DetailLocation;
    }

    public override void EndProcess(IChanceInformative info)
    {
        if (info is not EndOut end)
            return;

        clock.Stop();
        (chanceInfo.holdingTime, chanceInfo.userCondition) = (clock.CalcTime(), end.UserCondition);
        if (end.UserCondition == Success)
            chanceInfo.status = Success;
    }
}

/// <summary>A rewarded video.</summary>
public sealed class RewardMaker() : ChoiceMaker(Classification.REWARD);

/// <summary>Paying with coins.</summary>
public sealed class UseCoinMaker() : ChoiceMaker(Classification.USECOIN);

/// <summary>An interstitial, whose row says nothing of an offer or a place.</summary>
public sealed class InterstitialMaker() : ChoiceMaker(Classification.INTERSTITIAL)
{
    public override void BuildUp(ref ChanceInfo info) => info = chanceInfo with { detailLocation = "" };
}
