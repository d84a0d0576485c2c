using System.Text.Json.Nodes;

namespace Lumotrail.Services.Social;

/// <summary>A social network of one, on this computer. It needs no call of <see cref="Init"/>.</summary>
sealed class LocalSocialSdk(SocialSettings settings) : ISocialSdk
{
    readonly Journal journal = new("social");

    public bool IsInitialized => true;

    public bool IsLoggedIn { get; private set; }

    public void Init(Action? onComplete) => Answers.Post(() => onComplete?.Invoke());

    public void ActivateApp() => journal.Record("activateApp");

    public void SetDataProcessingOptions(IReadOnlyList<string> options, int? country = null, int? state = null) =>
        journal.Record("dataProcessingOptions", new { options, country, state });

    public void LogIn(IReadOnlyList<string> permissions, Action<SocialResult> onAnswer) => Answers.Post(() =>
    {
        var outcome = settings.Login;
        IsLoggedIn |= outcome == LoginOutcome.Success;
        journal.Record("logIn", new { permissions, outcome });

        var json = new JsonObject { ["is_logged_in"] = IsLoggedIn }.ToJsonString();
        onAnswer(new(json, outcome == LoginOutcome.Failure ? "The login failed." : null, outcome == LoginOutcome.Cancel));
    });

    public void LogOut() => IsLoggedIn = false;

    public void Request(HttpMethod method, string path, Action<SocialResult> onAnswer, IReadOnlyDictionary<string, object>? form = null) =>
        Answers.Post(() => onAnswer(new(Error: IsLoggedIn ? $"There is nothing to {method} at {path}." : "Nobody is logged in.")));
}
