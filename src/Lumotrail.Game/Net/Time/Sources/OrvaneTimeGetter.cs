/*
 * Reads the service's reply as exactly fourteen digits, year down to second, in UTC; a missing
 * reply or any other text fails the parse and gives an unsuccessful result.
 */
using System.Globalization;
using Lumotrail.Services;

namespace VexModule.TimeUtility;

/// <summary>Asks the studio's time service.</summary>
public sealed class OrvaneTimeGetter : BaseTimeGetter
{
    const string Format = "yyyyMMddHHmmss";
    const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    public static string Url => LocalServices.Backends.TimeUrl;

    public override async Task<(bool success, DateTime time, float jumpSeconds)> GetTime() =>
        DateTime.TryParseExact(await Ask(Url), Format, CultureInfo.InvariantCulture, AsUtc, out var time) ? (true, time, 0) : default;
}
