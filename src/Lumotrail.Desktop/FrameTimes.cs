using System.Diagnostics;

namespace Lumotrail.Desktop;

/// <summary>
/// Writes what each frame cost to the file that LUMOTRAIL_FRAME_TIMES names, for benchmarks: a line for each frame with
/// the time at which it began, in milliseconds since 1970, then the microseconds that its input and step, its draw list
/// and its presenting took, or "-" for a frame that had nothing new to present.
/// </summary>
sealed class FrameTimes : IDisposable
{
    const string Variable = "LUMOTRAIL_FRAME_TIMES";

    readonly StreamWriter file;
    readonly char[] line = new char[64];

    FrameTimes(StreamWriter file) => this.file = file;

    /// <summary>A log when the variable names a file; none otherwise.</summary>
    /// <exception cref="StartupException">The file cannot be written.</exception>
    public static FrameTimes? FromEnvironment()
    {
        if (Environment.GetEnvironmentVariable(Variable) is not { Length: > 0 } path)
            return null;

        try
        {
            return new(new StreamWriter(path, append: false));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{Variable} names a file that cannot be written: {failure.Message}", failure);
        }
    }

    /// <summary>Notes a frame by the <see cref="Stopwatch"/> timestamps of its start and of the ends of its parts.</summary>
    public void Add(long began, long stepped, long composed, long? presented)
    {
        var written = 0;
        Field((DateTimeOffset.UtcNow - Stopwatch.GetElapsedTime(began)).ToUnixTimeMilliseconds());
        Field(Microseconds(began, stepped));
        Field(Microseconds(stepped, composed));
        if (presented is { } end)
            Field(Microseconds(composed, end));
        else
            (line[written], line[written + 1], written) = (' ', '-', written + 2);
        line[written++] = '\n';
        file.Write(line, 0, written);

        void Field(long value)
        {
            if (written > 0)
                line[written++] = ' ';
            value.TryFormat(line.AsSpan(written), out var length);
            written += length;
        }
    }

    public void Dispose() => file.Dispose();

    static long Microseconds(long from, long to) => (to - from) * 1_000_000 / Stopwatch.Frequency;
}
