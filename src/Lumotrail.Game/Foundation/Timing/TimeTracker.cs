using System.Text;

namespace VexModule.Utility;

/// <summary>A stopwatch with named checkpoints, for finding out where time goes. Times are in milliseconds.</summary>
public class TimeTracker(string name) : IDisposable
{
    const int ValuesPerLine = 10;
    const int ValuesPerRow = 15;

    protected static readonly TimeTrace StartTrace = new(0, 0, "Start");

    public string Name { get; private set; } = name;

    /// <summary>The number of traces, which includes the start.</summary>
    public int Count => TimeTraces.Count;

    public long TotalElapsedTime => Stopwatch.ElapsedMilliseconds;

    public long LastElapsedTime => LastTrace.elapsedTime;

    public IReadOnlyList<TimeTrace> GetTimeTraces => TimeTraces;

    protected List<TimeTrace> TimeTraces { get; } = new(ValuesPerRow) { StartTrace };

    Chronometer Stopwatch { get; } = Chronometer.StartNew();

    TimeTrace LastTrace => TimeTraces is [.., var last] ? last : StartTrace;

    public void SetName(string name) => Name = name;

    public void CheckPoint(string msg)
    {
        var now = TotalElapsedTime;
        TimeTraces.Add(new(now, now - LastTrace.totalTime, msg));
    }

    public void Stop() => Stopwatch.Stop();

    /// <summary>Runs on from zero, and keeps the traces.</summary>
    public void Restart() => Stopwatch.Restart();

    /// <summary>The times between checkpoints, first at a glance and then one to a line.</summary>
    public virtual string ExportDebugLog()
    {
        var report = new StringBuilder($"TimeTracker_{Name}\n");
        foreach (var line in TimeTraces.Skip(1).Chunk(ValuesPerLine))
            report.AppendJoin('|', line.Select(trace => $" {trace.elapsedTime} ")).Append('\n');

        report.Append("\n[Detailed]\n");
        foreach (var (index, trace) in TimeTraces.Index().Skip(1))
            report.Append($"[{index}] {trace.message}: {trace.elapsedTime}ms\n");
        return report.ToString();
    }

    /// <summary>The times between checkpoints as rows of the timing log; there is always at least one row.</summary>
    public IEnumerable<object[]> ExportTrovelLog() =>
        TimeTraces.Skip(1).Select(trace => (object)trace.elapsedTime).Chunk(ValuesPerRow).DefaultIfEmpty([]);

    public virtual void Dispose() => TimeTraces.Clear();

    protected void CheckPointEnd() => CheckPoint($"{Name} :: End Process");

    /// <summary>A checkpoint: the time since the start, the time since the checkpoint before it, and its label.</summary>
    public readonly record struct TimeTrace(long totalTime, long elapsedTime, string message);
}
