using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Lumotrail.Services.Social;

namespace Orvane.SocialAPI;

// Waiting for the network's answers, and reading them.
public static partial class Flarion
{
    [GeneratedRegex("""(?<="\w*(?:token|signed_request)\w*"\s*:\s*")(?:[^"\\]|\\.)+""", RegexOptions.IgnoreCase)]
    private static partial Regex Tokens { get; }

    /// <summary>Empty when the text is no JSON object.</summary>
    public static JsonObject parseResult(string res)
    {
        try
        {
            return JsonNode.Parse(res) as JsonObject ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    /// <summary>An answer as it may be logged.</summary>
    public static string MaskTokens(string answer) => Tokens.Replace(answer, "***");

    static bool? FlagIn(SocialResult result, string name) =>
        bool.TryParse($"{parseResult(result.RawResult)[name]}", out var flag) ? flag : null;

    static Wait Request(HttpMethod method, string path, Action<SocialResult>? onAnswer, Dictionary<string, object>? form = null) =>
        Ask(RequestSeconds, answer => Sdk.Request(method, path, answer, form), onAnswer);

    /// <summary>Puts a question to the SDK. No answer in time counts as an error, and a late one is ignored.</summary>
    static Wait Ask(float seconds, Action<Action<SocialResult>> question, Action<SocialResult>? onAnswer)
    {
        return Wait.For(Steps());

        IEnumerator<Wait> Steps()
        {
            SocialResult? result = null;
            question(answer => result = answer);
            yield return AtMost(seconds, () => result is not null);
            onAnswer?.Invoke(result ?? new(Error: "No answer came."));
        }
    }

    // The unscaled time stands still while the player is away in a dialog.
    static Wait AtMost(float seconds, Func<bool> condition)
    {
        var deadline = Clock.UnscaledTime + seconds;
        return Wait.Until(() => condition() || Clock.UnscaledTime >= deadline);
    }
}
