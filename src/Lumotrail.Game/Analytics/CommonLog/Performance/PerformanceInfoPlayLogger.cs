/*
 * Samples the frame rate of a play alongside the game, from construction until Finish or Dispose
 * cancels the token. Each round of Sample waits ten seconds and sends a row with the move count as
 * it stands then.
 */
namespace VexModule.CommonLog;

/// <summary>Reports the frame rate of a play at regular times, until it is finished.</summary>
public sealed class PerformanceInfoPlayLogger : IDisposable
{
    const int LOGGING_SECONDS = 10;

    readonly DayCounter order = new("PERFORMANCE_INFO_PLAY_LOGGER_ORDER", "PERFORMANCE_INFO_PLAY_LOGGER_ORDER_DATE");
    readonly CancellationTokenSource tokenSource = new();
    int moveCount;
    FinishReason finishReason;

    public PerformanceInfoPlayLogger()
    {
        order.Raise();
        Sample(tokenSource.Token).Forget();
    }

    public enum FinishReason { EXIT = -1, NONE, CLEAR }

    public void AddMoveCount(int count) => moveCount += count;

    public void Finish(FinishReason reason)
    {
        finishReason = reason;
        Dispose();
    }

    public void Dispose() => tokenSource.Cancel();

    async Task Sample(CancellationToken cancel)
    {
        // Has no end condition of its own and relies on the token to break off the delay. The rows
        // carry 10, 20, 30 and so on.
        for (var seconds = LOGGING_SECONDS; ; seconds += LOGGING_SECONDS)
        {
            // A new meter each round makes the frame rate cover that round alone, not the whole
            // play.
            var sample = new FrameMeter();
            await Frames.Delay(LOGGING_SECONDS, cancel);
            LogHelper.Log(Constants.PerformanceInfoEventName,
                "performance", order.Value, seconds, QuorrelStage.StageName, moveCount, sample.FrameRate, (int)finishReason);
        }
    }
}
