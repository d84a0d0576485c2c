using System.Text.Json;
using VexModule.SimpleJsonBase;

namespace VexModule.TimeUtility;

/// <summary>Asks an endpoint that answers with "now", and perhaps with a jump in "diff", both in milliseconds.</summary>
public sealed class CustomTimeGetter(string url) : BaseTimeGetter
{
    const float SecondsPerMillisecond = 0.001f;

    public override async Task<(bool success, DateTime time, float jumpSeconds)> GetTime()
    {
        if (await Ask(url) is not { } body)
            return default;

        try
        {
            return SimpleJsonConverter.Deserialize<Reply>(body) is { now: { } now } reply
                ? (true, now.ToDateTime(), (reply.diff ?? 0) * SecondsPerMillisecond)
                : default;
        }
        catch (Exception failure) when (failure is JsonException or ArgumentOutOfRangeException)
        {
            return default;
        }
    }

    sealed record Reply(long? now, long? diff);
}
