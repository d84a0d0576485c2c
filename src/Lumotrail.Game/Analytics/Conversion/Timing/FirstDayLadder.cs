using VexPlatform.Diagnostics;

namespace VexPlatform.AnalyticsBase;

/// <summary>The first day's play time as rungs: one a minute at first, and then one for each tenth more.</summary>
sealed class FirstDayLadder(Func<int> nextRung, Action<int> reach)
{
    public const int TopRung = 63;

    const int OpenHours = 24, LinearMinutes = 10;
    const float Growth = 1.1f;

    // Makes the logarithm meet the linear part.
    const int LogOffset = 14;

    readonly PlayTime playTime = new("24SessionTime");

    public static int RungAt(float seconds)
    {
        var minutes = (int)MathF.Floor(seconds / 60);
        return minutes <= LinearMinutes ? minutes : (int)Math.Floor(Math.Log(minutes, Growth) - LogOffset);
    }

    public void Start() => playTime.Watch(CheckPlayTime);

    /// <summary>Reaches every rung that is due; false when there will be no more.</summary>
    bool CheckPlayTime()
    {
        if (ActionEventBase.SinceInstallTime().TotalHours is > OpenHours and var hours)
        {
            Debugger.Verbose($"ConversionValue: {hours} : {OpenHours}");
            return false;
        }

        var seconds = playTime.GetTotalSeconds();
        var (rung, target) = (nextRung(), RungAt(seconds));
        for (; rung <= Math.Min(target, TopRung); rung++)
        {
            Debugger.Verbose($"SendConversionValue: {rung}, {target}, {seconds}");
            reach(rung);
        }

        return rung <= TopRung;
    }
}
