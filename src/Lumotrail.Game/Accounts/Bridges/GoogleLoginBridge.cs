using Lumotrail.Accounts;
using VexModule.Wirret;
using VexPlatform.Diagnostics;
using SignInComponent = VexPlatform.GoogleSignIn.GoogleSignIn;

namespace VexPlatform.Olvar;

/// <summary>Logs in with the phone's account.</summary>
[SendInterface(typeof(LoginBridge))]
public sealed class GoogleLoginBridge() : StoredLoginBridge<GoogleLoginBridge.LoginInfo>("GO_LB_INFO")
{
    public override string BridgeName { get; set; } = "GOOGLE";

    public override bool IsReady => true;

    public override bool IsCurrentPlatformSupported => Google.IsCurrentPlatformSupported;

    public override TYPE Type => TYPE.GOOGLE;

    static SignInComponent Google => SignInComponent.Instance ?? throw new ObjectDisposedException(nameof(GoogleSignIn));

    public override void Login(Action<bool>? callback)
    {
        Google.SetDebugMode(true);
        Expect.Present(callback, "callback is null");
        if (Info is not null)
        {
            callback?.Invoke(true);
            return;
        }

        Google.SignIn(result =>
        {
            var isSuccess = result.state == SignInComponent.Result.STATE.SUCCEED;
            if (isSuccess)
                Info = ReadLogin();
            callback?.Invoke(isSuccess);
        });
    }

    protected override string? IdOf(LoginInfo login) => login.id;

    protected override void LogOutOfProvider() => Google.SignOut();

    static LoginInfo ReadLogin()
    {
        var login = new LoginInfo
        {
            email = Google.Email,
            id = Google.Id,
            idToken = Google.IdToken,
            serverAuthCode = Google.ServerAuthCode,
            displayName = Google.DisplayName,
        };
        Debugger.Verbose($"GoogleSignIn::Login::email {login.email}");
        Debugger.Verbose($"GoogleSignIn::Login::id {login.id}");
        Debugger.Verbose($"GoogleSignIn::Login::displayName {login.displayName}");
        return login;
    }

    /// <summary>The login that is kept between runs.</summary>
    public sealed class LoginInfo
    {
        public string? email, id, idToken, serverAuthCode, displayName;
    }
}
