/*
 * Answers the game's social calls out of SocialSettings. LogIn, Request and ShareToFeed post their
 * work to Answers, where the settings are read, the outcome is journalled and the callback runs
 * last. They share IsLoggedIn, which gates the graph requests, and the asked permissions, which
 * the graph reports back. LogOut acts at once, so it can overtake a request that is still waiting,
 * which then fails.
 */
using System.Text.Json;

namespace Lumotrail.Services.Social;

/// <summary>A social network of one, whose posts go to a journal. It needs no call of <see cref="Init"/>.</summary>
sealed class LocalSocialSdk(SocialSettings settings) : ISocialSdk
{
    const string Name = "social";
    const int TokenDays = 60;

    readonly Journal journal = new(Name);
    readonly LocalIdentity identity = new(Name);
    /// <summary>
    /// Gathered over all logins without duplicates. LogOut keeps them; a DELETE of me/permissions
    /// empties them.
    /// </summary>
    List<string> asked = [];

    public bool IsInitialized => true;

    public bool IsLoggedIn { get; private set; }

    public void Init(Action? onComplete) => Answers.Post(() => onComplete?.Invoke());

    public void ActivateApp() => journal.Record("activateApp");

    public void SetDataProcessingOptions(IReadOnlyList<string> options, int? country = null, int? state = null) =>
        journal.Record("dataProcessingOptions", new { options, country, state });

    public void LogIn(IReadOnlyList<string> permissions, Action<SocialResult> onAnswer) => Answers.Post(() =>
    {
        var outcome = settings.Login;
        // Admit comes before the reply is built, because the reply reads IsLoggedIn. After a
        // cancel or a failure that flag still tells of an earlier login, though the token is null.
        var token = outcome == LoginOutcome.Success ? Admit(permissions) : null;
        journal.Record("logIn", new { permissions, outcome });
        onAnswer(Ended(outcome, new { is_logged_in = IsLoggedIn }, "The login failed.") with { AccessToken = token });
    }, settings.LoginSeconds);

    public void LogOut()
    {
        IsLoggedIn = false;
        journal.Record("logOut");
    }

    public void Request(
        HttpMethod method, string path, Action<SocialResult> onAnswer, IReadOnlyDictionary<string, object>? form = null) =>
        Answers.Post(() =>
        {
            var result = Serve(method, path);
            // A SocialFile turns into its name and size here, which keeps its bytes out of the
            // journal.
            var fields = form?.ToDictionary(item => item.Key, item => item.Value.ToString());
            journal.Record("request", new { method = method.Method, path, form = fields, error = result.Error });
            onAnswer(result);
        });

    public void ShareToFeed(FeedPost post, Action<SocialResult>? onAnswer) => Answers.Post(() =>
    {
        var outcome = settings.Share;
        // A cancel gives {"cancelled":true} and no error; a failure gives {"cancelled":false}
        // beside an error.
        var reply = outcome == LoginOutcome.Success ? NewObject() : new { cancelled = outcome == LoginOutcome.Cancel };
        journal.Record("shareToFeed", new { post, outcome });
        onAnswer?.Invoke(Ended(outcome, reply, "The post failed."));
    });

    static SocialResult Ended(LoginOutcome outcome, object reply, string failure) =>
        new(JsonSerializer.Serialize(reply), outcome == LoginOutcome.Failure ? failure : null, outcome == LoginOutcome.Cancel);

    static object NewObject() => new { id = LocalIdentity.NewId() };

    AccessToken Admit(IEnumerable<string> permissions)
    {
        (IsLoggedIn, asked) = (true, [.. asked.Union(permissions)]);
        return new(LocalIdentity.NewToken(), identity.Id(settings.UserId), Clock.UtcNow.AddDays(TokenDays));
    }

    SocialResult Serve(HttpMethod method, string path)
    {
        if (!IsLoggedIn || settings.FailsRequests)
            return new(Error: IsLoggedIn ? "The request failed." : "Nobody is logged in.");

        // The query and the outer slashes are dropped before matching, so "/me/friends?limit=5" is
        // served as "me/friends". The match is case-sensitive.
        var reply = (method.Method, path.Split('?')[0].Trim('/')) switch
        {
            ("GET", "me/picture") => new { data = new { url = "about:blank" } },
            ("GET", "me/friends") => new { data = settings.Friends.Select(friend => new { id = friend.Key, name = friend.Value }) },
            ("GET", "me/permissions") => new { data = asked.Select(permission => new { permission, status = StatusOf(permission) }) },
            ("DELETE", "me/permissions") => WithdrawPermissions(),
            ("POST", "me/photos" or "me/og.likes") => NewObject(),
            _ => null,
        };
        return reply is null ? new(Error: $"There is nothing to {method} at {path}.") : new(JsonSerializer.Serialize(reply));
    }

    /// <summary>
    /// Looked up at each request; a declined permission does not stop the login itself from
    /// succeeding.
    /// </summary>
    string StatusOf(string permission) => settings.Declines.Contains(permission) ? "declined" : "granted";

    object WithdrawPermissions()
    {
        asked = [];
        return new { success = true };
    }
}
