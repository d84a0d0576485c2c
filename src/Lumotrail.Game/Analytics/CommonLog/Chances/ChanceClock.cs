namespace VexModule.CommonLog;

/// <summary>A stopwatch that reads as a field of a row.</summary>
public sealed class ChanceClock
{
    readonly Chronometer chanceWatch = new();

    public bool IsTicking => chanceWatch.IsRunning;

    public void ResetAll() => chanceWatch.Reset();

    public void WorkOn() => chanceWatch.Start();

    public void Stop() => chanceWatch.Stop();

    public string CalcTime() => $"{GetSeconds():0.00}";

    public double GetSeconds() => chanceWatch.Elapsed.TotalSeconds;
}
