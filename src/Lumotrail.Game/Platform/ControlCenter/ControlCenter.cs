/*
 * Fetches the player's profile from the control center's server when initialization completes and
 * on each return from a pause. The reply passes through ParseControlCenterInfo, which drops
 * messages that are not new; Fetch then sets the user level and hands on the rest. BeforeSceneLoad
 * subscribes to all the triggers, so it has to run before they are raised. Two other inputs skip
 * the fetch: push messages, and deep links that set the level when they carry the right token.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Lumotrail.PlatformCore;
using Lumotrail.Services;
using Lumotrail.Services.Device;
using VexModule.SimpleJsonBase;
using VexPlatform.DeepLink;
using VexPlatform.Diagnostics;

namespace Orvane;

/// <summary>How the studio's operators reach one install: with a user level, and with messages that may carry a gift.</summary>
public static partial class ControlCenter
{
    const string protocolVersion = "2.1";
    const string ProfilePath = "/api/v1/profile?data=";

    /// <summary>
    /// True from the start of Fetch until its finally block, so a failed request does not block the
    /// next one.
    /// </summary>
    static bool isDataDownLoading;

    public static void BeforeSceneLoad()
    {
        DeepLinkReceiver.CallIfActivated(OnDeepLink);
        Platform.OnCompleteInitialize += OnCompleteInitialize;
        Platform.OnEnterFromApplicationPause += OnEnterFromApplicationPause;
        FirebaseInitializer.OnMessageReceived += OnFIRMessageReceived;
    }

    /// <summary>Fetches the player's profile and acts on it, unless a fetch is under way.</summary>
    public static async Task GetControlCenterInfo()
    {
        if (LocalServices.Device.Reachability == Reachability.None)
            return;

        if (isDataDownLoading)
        {
            Debugger.Verbose("ControlCenter.GetControlCenterInfo::isDataDownLoading");
        }
        else if (Platform.IsNeedTargetingAdsAgree())
        {
            // Where consent to targeted ads is needed, no request is sent and the level goes back
            // to the default.
            Profile.SetUserLv(Profile.DEFAULT_USER_LV);
            Log.Info("ControlCenter.GetControlCenterInfo::set default profile for eu");
        }
        else if (LocalServices.Backends.ControlCenterUrl is { Length: > 0 } host)
        {
            // The trim keeps a host that ends in a slash from giving a double one before the path.
            await Fetch(host.TrimEnd('/') + ProfilePath);
        }
    }

    static Task OnCompleteInitialize(IProgress<float>? progress)
    {
        var watch = Chronometer.StartNew();
        // Not awaited, so initialization does not wait for the server, and the time logged below
        // does not cover the whole fetch.
        GetControlCenterInfo().Forget();
        Debugger.Verbose($"ControlCenter.OnCompleteInitialize: END {watch.Elapsed}");
        return progress.Finish();
    }

    static void OnEnterFromApplicationPause() => GetControlCenterInfo().Forget();

    static void OnDeepLink(string host, Dictionary<string, string> query)
    {
        // Both a whole number and a valid token are needed; a missing token is read as an empty
        // string.
        if (!int.TryParse(query.GetValueOrDefault("UserLv"), CultureInfo.InvariantCulture, out var userLv)
            || !IsAuthorized(query.GetValueOrDefault(DeepLinkConstant.TokenName, "")))
            return;

        Profile.SetUserLv(userLv);
        Debugger.Verbose($"ControlCenter.OnDeepLink userLv:{userLv}");
    }

    // Digests are compared, so that the time taken does not even tell the secret's length.
    static bool IsAuthorized(string token)
    {
        var secret = LocalServices.Backends.DeepLinkToken;
        // The first test refuses every link while the secret is empty; without it, a link that has
        // no token would match.
        return secret != "" && CryptographicOperations.FixedTimeEquals(Digest(token), Digest(secret));

        static byte[] Digest(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));
    }

    static async Task Fetch(string url)
    {
        isDataDownLoading = true;
        try
        {
            var reply = await OrvaneRequest.GetAsync(url, CreateRequestParam());
            // An empty or unreadable reply leaves the user level as it was.
            if (reply == "" || ParseControlCenterInfo(reply) is not { } data)
                return;

            // Set before the messages go out, so that their handlers already find the new level.
            Profile.SetUserLv(data.userLv);
            foreach (var msg in data.message ?? [])
                InvokeMessageCallback(msg);
        }
        finally
        {
            isDataDownLoading = false;
        }
    }

    static Dictionary<string, string> CreateRequestParam() => new() { ["protocolVer"] = protocolVersion, ["vid"] = Profile.VID };

    static Data? ParseControlCenterInfo(string json)
    {
        Debugger.Assert(json != "", "ControlCenter.ParseControlCenterInfo - json is NullOrEmpty");
        try
        {
            var data = SimpleJsonConverter.Deserialize<Data>(json);
            Debugger.Assert(data is not null, $"ControlCenter.ParseControlCenterInfo json parse fail : {json}");
            return data is null ? null : ValidateMessage(data);
        }
        catch (JsonException failure)
        {
            // Malformed JSON is logged and gives null, which Fetch treats like an empty reply.
            Debugger.Error($"ControlCenter.ParseControlCenterInfo - JsonDeserializationException - {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// Works on a copy of the record. A missing list becomes an empty one, and null entries are
    /// dropped because IsNew refuses them.
    /// </summary>
    static Data ValidateMessage(Data data) => data with { message = [.. data.message?.Where(IsNew) ?? []] };

    /// <summary>The server's reply.</summary>
    public sealed record Data(int userLv, Msg[]? message);
}
