namespace Lumotrail.Services.SignIn;

/// <summary>The plug-in that signs the player in with the phone's account. Its texts are empty while nobody is signed in.</summary>
public interface ISignInPlugin
{
    string Email { get; }

    string Id { get; }

    string IdToken { get; }

    string ServerAuthCode { get; }

    string DisplayName { get; }

    /// <summary>Answers once, in a later frame; a failure comes with a message.</summary>
    void SignIn(Action<LoginOutcome, string> onAnswer);

    void SignOut();

    void SetDebugMode(bool isEnabled);
}
