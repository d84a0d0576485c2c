using VexPlatform.Diagnostics;
using VexPlatform.GoogleSignIn.Utility;

namespace VexPlatform.GoogleSignIn;

/// <summary>Signs in through the phone's plug-in, whose answer comes as one of three messages to this object.</summary>
public sealed class GoogleSignIn : SingletonComponent<GoogleSignIn>
{
    const string Cancelled = "User Cancel";

    Interface? interface_;

    public bool IsConnecting { get; set; }

    /// <summary>What the last answer complained of; null after a success.</summary>
    public string? Error { get; set; }

    /// <summary>True from the plug-in's answer of success until any other answer, or a sign-out.</summary>
    public bool IsSignIn { get => field && Error is null; private set; }

    public bool IsCurrentPlatformSupported => true;

    public string Email => Plugin.Email;

    public string Id => Plugin.Id;

    public string IdToken => Plugin.IdToken;

    public string ServerAuthCode => Plugin.ServerAuthCode;

    public string DisplayName => Plugin.DisplayName;

    // An instance that replaces another is not initialised again, and still needs one.
    Interface Plugin => interface_ ??= Object.Add(new GoogleSignInAndroid());

    public void SignIn(Action<Result>? callback)
    {
        Debugger.Verbose("GoogleSignIn::SignIn");
        Run(CoSignIn(callback));
    }

    public void SignOut()
    {
        Debugger.Verbose("GoogleSignIn::SignOut");
        IsSignIn = false;
        Plugin.SignOut();
    }

    public void SetDebugMode(bool isEnable)
    {
        Debugger.Verbose("GoogleSignIn::SetDebugMode");
        Plugin.SetDebugMode(isEnable);
    }

    public Result GetResult()
    {
        Debugger.Verbose("GoogleSignIn::GetResult");
        var (state, verdict) = IsSignIn ? (Result.STATE.SUCCEED, "Success")
            : Error == Cancelled ? (Result.STATE.CANCEL, "CANCEL")
            : (Result.STATE.FAILED, $"FAILED : {Error}");
        Debugger.Verbose($"GoogleSignIn::GetResult::{verdict}");
        return new(state, Error ?? "");
    }

    public void OnSignInSuccessed() => Hear(nameof(OnSignInSuccessed), error: null);

    public void OnSignInFailed(string? message) => Hear(nameof(OnSignInFailed), message ?? "");

    public void OnSignInUserCancel() => Hear(nameof(OnSignInUserCancel), Cancelled);

    protected override void OnInitialize()
    {
        Debugger.Verbose("GoogleSignIn::OnInitialize");
        _ = Plugin;
    }

    IEnumerator<Wait> CoSignIn(Action<Result>? callback)
    {
        Debugger.Verbose("GoogleSignIn::CoSignIn");
        Plugin.SignIn();
        IsConnecting = true;
        yield return Wait.Until(() => !IsConnecting);

        var result = GetResult();
        callback?.Invoke(result);
    }

    void Hear(string answer, string? error)
    {
        Debugger.Verbose($"GoogleSignIn::{answer}");
        (Error, IsSignIn, IsConnecting) = (error, error is null, false);
    }

    /// <summary>How a sign-in ended.</summary>
    public sealed record Result(Result.STATE state, string message)
    {
        public enum STATE { SUCCEED, CANCEL, FAILED }
    }

    /// <summary>The plug-in of one platform.</summary>
    public abstract class Interface : Component
    {
        public abstract string Email { get; }

        public abstract string Id { get; }

        public abstract string IdToken { get; }

        public abstract string ServerAuthCode { get; }

        public abstract string DisplayName { get; }

        public abstract void SignIn();

        public abstract void SignOut();

        public abstract void SetDebugMode(bool isEnable);
    }
}
