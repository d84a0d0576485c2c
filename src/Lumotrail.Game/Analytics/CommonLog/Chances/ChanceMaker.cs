/*
 * Times an offer from the OpenIn that starts it to the EndOut that ends it, with the clock stopped
 * while the application is paused.
 */
namespace VexModule.CommonLog;

/// <summary>The offer itself. Time in the background is not time spent deciding.</summary>
public sealed class ChanceMaker() : ChanceInfoMaker(Classification.CHANCE)
{
    /// <summary>
    /// Replaces the whole row with a copy, so it has to run before a choice's maker lays its own
    /// fields over it.
    /// </summary>
    public override void BuildUp(ref ChanceInfo info) => info = chanceInfo with { };

    public override void StartProcess(IChanceInformative info)
    {
        if (info is not OpenIn open)
            return;

        Begin();
        (chanceInfo.how, chanceInfo.where) = (Word(open.How), open.Where);
    }

    public override void EndProcess(IChanceInformative info)
    {
        if (info is not EndOut)
            return;

        clock.Stop();
        chanceInfo.chanceTime = clock.CalcTime();
    }

    public override void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
            clock.Stop();
        else
            clock.WorkOn();
    }
}
