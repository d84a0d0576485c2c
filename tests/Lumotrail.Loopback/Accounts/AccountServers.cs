/*
 * Plays the account, social-link and save backends on one LoopbackServer, whose rules read and
 * change the Accounts list. The constructor binds the paths. /CreateId and /Login open a session,
 * and paths bound through Authorise need its key in the apiKey header. The server runs its rules
 * one at a time under a lock, so the handlers take none of their own.
 */
using System.Text.Json.Nodes;

namespace Lumotrail.Loopback;

/// <summary>
/// The studio's account, save-data and user-record servers in one, with a memory. To make one call fail, give its path another
/// answer on the <see cref="Server"/>.
/// <code>
/// using var servers = new AccountServers();
/// install.WithSetting("backends.sections", servers.Sections);
/// </code>
/// </summary>
public sealed partial class AccountServers : IDisposable
{
    /// <summary>The answer to a session key that is unknown or has expired.</summary>
    public static readonly Reply Expired = Reply.Json(new { message = "Invalid authentication credentials" }, 401);

    static readonly Reply Done = Reply.Json(new { result = "success" });

    public AccountServers()
    {
        // These two are bound without Authorise, since a caller has no session key before them.
        Server.On("/CreateId", _ => CreateId()).On("/Login", Login);
        Authorise("/DeleteId", (account, _) => DeleteId(account));
        Authorise("/GetSocialId", (_, request) => GetSocialId(request));
        Authorise("/LinkSocialId", LinkSocialId);
        // Remove is both the test and the change: it returns false when this account does not hold
        // the link.
        Authorise("/UnlinkSocialId", (account, request) => account.Links.Remove(LinkOf(request)) ? Done : Failure("not linked"));
        ServeSaveData();
        ServeUserRecords();
    }

    public LoopbackServer Server { get; } = new();

    public List<Account> Accounts { get; } = [];

    /// <summary>The paths that have been asked for, in order.</summary>
    public string[] Paths => [.. Server.Requests.Select(request => request.Path)];

    /// <summary>The setting that leads the game here.</summary>
    public JsonObject Sections => SectionsAt(Server.Url);

    public static JsonObject SectionsAt(string url) => new()
    {
        ["olvar"] = new JsonObject { ["loginUrl"] = url, ["socialUrl"] = url },
        ["tessaline"] = new JsonObject { ["url"] = url },
        ["pekko"] = new JsonObject { ["url"] = url },
    };

    public static Reply Failure(string reason) => Reply.Json(new { result = "failure", reason });

    /// <summary>
    /// Ids follow from the count before the addition: U100001, then U100002. Taking an account out
    /// of the list would make a later id repeat.
    /// </summary>
    public Account AddAccount()
    {
        Accounts.Add(new($"U{100_001 + Accounts.Count}"));
        return Accounts[^1];
    }

    public void Dispose() => Server.Dispose();

    static string LinkOf(Received request) => $"{request.Json["socialType"]}:{request.Json["socialId"]}";

    /// <summary>
    /// The account stays in the list, marked, so that Login can answer "deleted" and ids stay
    /// unique. Without its sessions the caller's key is answered with Expired from the next call
    /// on, and without its links the social ids are free for others.
    /// </summary>
    static Reply DeleteId(Account account)
    {
        account.IsDeleted = true;
        account.Sessions.Clear();
        account.Links.Clear();
        return Done;
    }

    /// <summary>
    /// The key is looked up at each request, so a test can expire a session by removing it from the
    /// account's Sessions.
    /// </summary>
    void Authorise(string path, Func<Account, Received, Reply> answer) => Server.On(path, request =>
        Accounts.Find(account => account.Sessions.Contains(request.Header("apiKey") ?? "")) is { } caller
            ? answer(caller, request)
            : Expired);

    Reply CreateId()
    {
        var account = AddAccount();
        var session = account.OpenSession();
        return Reply.Json(new { result = "success", userId = account.UserId, password = account.Password, session });
    }

    /// <summary>
    /// The password is checked before the deletion mark, so a wrong one gives the same failure for
    /// a deleted account. A success adds a session and leaves the earlier ones good.
    /// </summary>
    Reply Login(Received request) =>
        Accounts.Find(account => account.Admits($"{request.Json["userId"]}", $"{request.Json["password"]}")) switch
        {
            null => Failure("wrong id or password"),
            { IsDeleted: true } => Reply.Json(new { result = "deleted" }),
            var account => Reply.Json(new { result = "success", session = account.OpenSession() }),
        };

    Account? OwnerOfLink(Received request) => Accounts.Find(account => account.Links.Contains(LinkOf(request)));

    Reply GetSocialId(Received request) => OwnerOfLink(request) is { } owner
        ? Reply.Json(new { result = "success", userId = owner.UserId, password = owner.Password })
        : Reply.Json(new { result = "not found" });

    Reply LinkSocialId(Account account, Received request)
    {
        var owner = OwnerOfLink(request);
        // The caller must name the present owner. If U100001 holds the link, only the previousId
        // "U100001" moves it; if nobody does, previousId must be absent or empty, as a null
        // becomes an empty text on both sides.
        if ($"{owner?.UserId}" != $"{request.Json["previousId"]}")
            return Failure("linked to another account");

        // Removal comes first because the owner may be the caller, who would otherwise lose the
        // link just added.
        owner?.Links.Remove(LinkOf(request));
        account.Links.Add(LinkOf(request));
        return Done;
    }
}
