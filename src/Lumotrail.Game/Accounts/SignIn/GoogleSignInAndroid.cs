/*
 * Forwards sign-in requests and profile reads to the plug-in of LocalServices. The answer to
 * SignIn comes back through a callback, which picks a GoogleSignIn method name by the outcome and
 * sends it with the plug-in's message to this component's object.
 */
using Lumotrail.Services;
using Lumotrail.Services.SignIn;

namespace VexPlatform.GoogleSignIn;

/// <summary>Calls the phone's plug-in, and sends its answers to the object that it is on.</summary>
public sealed class GoogleSignInAndroid : GoogleSignIn.Interface
{
    public override string Email => Plugin.Email;

    public override string Id => Plugin.Id;

    public override string IdToken => Plugin.IdToken;

    public override string ServerAuthCode => Plugin.ServerAuthCode;

    public override string DisplayName => Plugin.DisplayName;

    static ISignInPlugin Plugin => LocalServices.SignIn;

    public override void SignIn() => Plugin.SignIn((outcome, message) => Object.Send(MessageFor(outcome), message));

    public override void SignOut() => Plugin.SignOut();

    public override void SetDebugMode(bool isEnable) => Plugin.SetDebugMode(isEnable);

    /// <summary>
    /// An outcome other than Success or Cancel, even one added later, is sent as OnSignInFailed.
    /// </summary>
    static string MessageFor(LoginOutcome outcome) => outcome switch
    {
        LoginOutcome.Success => nameof(GoogleSignIn.OnSignInSuccessed),
        LoginOutcome.Cancel => nameof(GoogleSignIn.OnSignInUserCancel),
        _ => nameof(GoogleSignIn.OnSignInFailed),
    };
}
