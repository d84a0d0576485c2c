/*
 * Downloads a JSON array of suggestions for this app's bundle id and keeps the first non-empty
 * list for later calls. Get runs Download and then Parse; a failed or cancelled request becomes
 * null in between and an empty list at the end, which the caller cannot tell from a reply without
 * suggestions.
 */
using System.Text.Json;
using Lumotrail.Services;
using VexModule.ConfigurationSystem;
using VexModule.SimpleJsonBase;
using VexModule.StoreUpdateBase;
using VexModule.TimeUtility;
using VexModule.Wirret;
using VexPlatform.Diagnostics;

namespace VexModule.StoreUpdateVexServer;

/// <summary>Asks the studio's store-update service, until that has suggested something.</summary>
[SendInterface(typeof(IVersionSuggestionsGetter))]
public sealed class VexServerVersionSuggestionsGetter : IVersionSuggestionsGetter
{
    public const string UseTestServerKey = "UseStoreUpdateTestServer";

    List<VersionSuggestion> cache = [];

    static string ApiUrl => LocalServices.Backends.StoreUpdateUrl;

    static string TestServerUrl => LocalServices.Backends.StoreUpdateTestUrl;

    /// <exception cref="JsonException">The reply is not JSON at all. Any other failure gives an empty list.</exception>
    public async Task<List<VersionSuggestion>> Get(CancellationToken token = default)
    {
        // An empty list does not count as cached, so after a failure or an empty reply the next
        // call downloads again.
        if (cache.Count == 0 && await Download(token) is var body && !string.IsNullOrWhiteSpace(body))
            cache = Parse(body);
        return cache;
    }

    static async Task<string?> Download(CancellationToken token)
    {
        var url = (Configuration.Get(UseTestServerKey, false) ? TestServerUrl : ApiUrl) + ServerTime.GetBundleId();
        Debugger.Verbose("VexServer url : " + url);
        try
        {
            using var call = WebCall.Get(url);
            // WaitAsync ends the wait when the token is cancelled; the catch below turns that into
            // null, so a timeout in StoreUpdateChecker costs the suggestions but throws nothing
            // from here.
            return (await call.Send().WaitAsync(token)).EnsureSuccess().Text;
        }
        catch (Exception failure) when (failure is WebCallException or OperationCanceledException)
        {
            Debugger.Error($"{failure}");
            return null;
        }
    }

    static List<VersionSuggestion> Parse(string body)
    {
        // Outside the guard, because only JSON of the wrong shape is forgiven.
        JsonDocument.Parse(body).Dispose();
        try
        {
            // Null entries are dropped, and a body of just null gives an empty list.
            return [.. SimpleJsonConverter.Deserialize<VersionSuggestion?[]>(body)?.OfType<VersionSuggestion>() ?? []];
        }
        catch (JsonException failure)
        {
            Debugger.Error("json 파싱에 실패했습니다 : " + body);
            Debugger.Error($"{failure}");
            return [];
        }
    }
}
