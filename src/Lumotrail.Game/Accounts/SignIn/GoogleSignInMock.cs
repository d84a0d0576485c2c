using VexPlatform.Diagnostics;

namespace VexPlatform.GoogleSignIn;

/// <summary>For a platform that has no plug-in: it only logs what it is asked.</summary>
public sealed class GoogleSignInMock : GoogleSignIn.Interface
{
    public override string Email => "";

    public override string Id => "";

    public override string IdToken => "";

    public override string ServerAuthCode => "";

    public override string DisplayName => "";

    public override void SignIn() => Debugger.Verbose("GoogleSignInMock::SignIn (print log only)");

    public override void SignOut() => Debugger.Verbose("GoogleSignInMock::SignOut (print log only)");

    public override void SetDebugMode(bool isEnable) => Debugger.Verbose("GoogleSignInMock::SetDebugMode (print log only)");
}
