namespace VexModule.CommonLog;

/// <summary>A logger that hears of pauses while it is registered with <see cref="CommonLogEventSender"/>.</summary>
public interface ICommonLogger
{
    void OnApplicationPause(bool isPaused);
}
