using Lumotrail.Accounts;
using Lumotrail.Services;
using Lumotrail.Services.Social;
using VexModule.SimpleJsonBase;
using VexModule.Wirret;
using VexPlatform.Base;
using VexPlatform.Diagnostics;

namespace VexPlatform.Olvar;

/// <summary>Logs in through the social network's SDK.</summary>
[SendInterface(typeof(LoginBridge))]
public sealed class FacebookLoginBridge : StoredLoginBridge<FacebookLoginBridge.LoginInfo>, IApplicationEventListener
{
    const int ChecksAfterResume = 3;

    bool isProcessingLogin, isCompleteFacebookLoginCallback = true;
    Action<bool>? OnCompleteLogin;

    public FacebookLoginBridge() : base("FB_LB_INFO") => ApplicationEventHelper.AddListener(this);

    public override string BridgeName { get; set; } = "FACEBOOK";

    public override bool IsReady => Sdk.IsInitialized;

    public override bool IsCurrentPlatformSupported => true;

    public override TYPE Type => TYPE.FACEBOOK;

    static ISocialSdk Sdk => LocalServices.Social;

    /// <summary>A call during a login joins it, and hears the same outcome.</summary>
    public override void Login(Action<bool>? callback)
    {
        Expect.Present(callback, "callback is null");
        OnCompleteLogin += callback;
        if (isProcessingLogin)
            return;

        isProcessingLogin = true;
        if (Info is not null)
        {
            OnCompleteWithResult(true);
            return;
        }

        isCompleteFacebookLoginCallback = false;
        Sdk.LogIn(["public_profile", "email"], FacebookLoginCallback);
    }

    /// <summary>Answers with the friends' ids.</summary>
    public override void GetFriends(Action<List<string>>? callback)
    {
        if (!Sdk.IsLoggedIn)
        {
            callback?.Invoke([]);
            return;
        }

        Sdk.Request(HttpMethod.Get, "/me/friends?fields=id,name", reply =>
        {
            var friends = ReadFriends(reply);
            callback?.Invoke(friends);
        });
    }

    public void OnApplicationPause(bool paused)
    {
        if (!paused && isProcessingLogin)
            WaitAndHandleLoginResult().Forget();
    }

    protected override string? IdOf(LoginInfo login) => login.userId;

    protected override void LogOutOfProvider() => Sdk.LogOut();

    static object? DataOf(SocialResult reply) => Member(SimpleJsonConverter.Deserialize<object>(reply.RawResult), "data");

    static object? Member(object? json, string name) => (json as Dictionary<string, object?>)?.GetValueOrDefault(name);

    static List<string> ReadFriends(SocialResult reply)
    {
        if (!string.IsNullOrEmpty(reply.Error))
        {
            Debugger.Verbose($"Facebook:API:me/friends error : {reply.Error}");
            return [];
        }

        Debugger.Verbose($"raw result : {reply.RawResult}");
        var friends = (DataOf(reply) as List<object?> ?? []).OfType<Dictionary<string, object?>>().ToList();
        foreach (var friend in friends)
        {
            foreach (var (name, value) in friend)
                Debugger.Verbose($"{name} : {value}");
            Debugger.Verbose("---------------------------------------");
        }

        return [.. friends.Select(friend => Member(friend, "id")).OfType<string>()];
    }

    void FacebookLoginCallback(SocialResult? result)
    {
        Debugger.Verbose("OlvarFacebook :: call FacebookLoginCallback !!");
        isCompleteFacebookLoginCallback = true;
        if (!isProcessingLogin)
        {
            Debugger.Verbose("OlvarFacebook :: FacebookLoginCallback :: has already failed by timeout");
        }
        else if (result?.AccessToken is { } token && Sdk.IsLoggedIn)
        {
            Sdk.Request(HttpMethod.Get, "me/picture?type=normal&redirect=false", reply => OnPicture(token, reply));
        }
        else
        {
            OnCompleteWithResult(false);
            Debugger.Verbose(result is { AccessToken: null } ? "result.AccessToken is NULL" : "User cancelled login");
        }
    }

    void OnPicture(AccessToken token, SocialResult reply)
    {
        var isSuccess = string.IsNullOrEmpty(reply.Error);
        if (isSuccess)
        {
            Debugger.Verbose($"FacebookLoginBridge _ UserId : {token.UserId}");
            Info = new() { token = token.Text, userId = token.UserId, picture = Member(DataOf(reply), "url") as string };
        }

        OnCompleteWithResult(isSuccess);
    }

    void OnCompleteWithResult(bool result)
    {
        Debugger.Verbose($"OlvarFacebook :: OnCompleteWithResult !! : {result}");

        // Cleared first, as a caller may begin the next login from its callback.
        var waiting = OnCompleteLogin;
        (OnCompleteLogin, isProcessingLogin) = (null, false);
        waiting?.Invoke(result);
    }

    // A player who comes back without finishing the SDK's screen may never be answered.
    async Task WaitAndHandleLoginResult()
    {
        Debugger.Verbose("OlvarFacebook :: WaitAndHandleLoginResult");
        for (var checks = 0; checks < ChecksAfterResume && !isCompleteFacebookLoginCallback; checks++)
            await Frames.Delay(1);

        if (!isCompleteFacebookLoginCallback)
        {
            Debugger.Verbose("--------------------- OlvarFacebook :: WaitAndHandleLoginResult : timeout !! call fail callback");
            OnCompleteWithResult(false);
        }

        Debugger.Verbose("OlvarFacebook :: WaitAndHandleLoginResult :: wait complete");
    }

    /// <summary>The login that is kept between runs.</summary>
    public sealed class LoginInfo
    {
        public string? token, userId, picture;
    }
}
