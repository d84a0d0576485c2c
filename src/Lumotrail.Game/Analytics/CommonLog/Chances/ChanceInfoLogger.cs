using VexPlatform.Diagnostics;

namespace VexModule.CommonLog;

/// <summary>Follows an offer to the player through their choice to its outcome, and reports it as one row.</summary>
public sealed class ChanceInfoLogger : ICommonLogger
{
    readonly Dictionary<Classification, ChanceInfoMaker> MakerOf = new()
    {
        [Classification.CHANCE] = new ChanceMaker(),
        [Classification.REWARD] = new RewardMaker(),
        [Classification.INTERSTITIAL] = new InterstitialMaker(),
        [Classification.USECOIN] = new UseCoinMaker(),
    };

    readonly bool isRepeat;

    /// <param name="where">The place of the offer.</param>
    /// <param name="how">What brought it up.</param>
    /// <param name="isRepeat">True for an offer that comes again and again, and is reported only when it is taken up.</param>
    public ChanceInfoLogger(string where, How how, bool isRepeat)
    {
        this.isRepeat = isRepeat;
        CommonLogEventSender.Register(this);
        Offer.StartProcess(new OpenIn(Classification.CHANCE, how, where));
    }

    public Classification CurrentState { get; private set; } = Classification.CHANCE;

    public ChanceTimeStamp CurrentTimeOn { get; private set; }

    public string? CustomContent { get; set; } = "";

    ChanceInfoMaker Offer => MakerOf[Classification.CHANCE];

    ChanceInfoMaker? Current => MakerOf.GetValueOrDefault(CurrentState);

    public void ChanceClassfication(Classification classification, string detailLocation)
    {
        if (CurrentTimeOn == ChanceTimeStamp.DONE)
            return;

        (CurrentState, CurrentTimeOn) = (classification, ChanceTimeStamp.START);
        Offer.EndProcess(new EndOut(Classification.CHANCE, ""));
        Current?.StartProcess(new StartIn(classification, detailLocation));
    }

    /// <summary>Ends the chance; any condition but "success" is a failure.</summary>
    public void EndProcessWith(string userCondition)
    {
        if (CurrentTimeOn == ChanceTimeStamp.DONE)
            return;

        if (Current is not { } maker)
        {
            Debugger.Warning("chanceinfo maker is null, DoEndProcessWith will not progress");
            return;
        }

        maker.EndProcess(new EndOut(CurrentState, userCondition));
        if (maker != Offer || !isRepeat)
            Send(Manufacture(maker));
        CurrentTimeOn = ChanceTimeStamp.DONE;
        CommonLogEventSender.Unregister(this);
    }

    public void OnApplicationPause(bool isPaused) => Current?.OnApplicationPause(isPaused);

    ChanceInfo Manufacture(ChanceInfoMaker maker)
    {
        var row = new ChanceInfo();
        Offer.BuildUp(ref row);
        maker.BuildUp(ref row);
        return row;
    }

    void Send(ChanceInfo row) => LogHelper.Log(Constants.ChanceInfoEventName,
        row.classification, row.status, row.how, row.where, row.detailLocation, row.chanceTime, row.userCondition, row.holdingTime,
        QuorrelStage.StageName, CustomContent ?? "NULL");
}
