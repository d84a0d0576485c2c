/*
 * Plays the phone's account sign-in from its settings: SignIn posts work to Answers, which reads
 * the outcome, stores new texts on success, journals and only then calls back, while Email and
 * DisplayName follow from whether Id is empty.
 */
namespace Lumotrail.Services.SignIn;

/// <summary>Signs in an account that exists only on this computer.</summary>
sealed class LocalSignInPlugin(SignInSettings settings) : ISignInPlugin
{
    const string Name = "signIn";

    readonly Journal journal = new(Name);
    readonly LocalIdentity identity = new(Name);

    public string Id { get; private set; } = "";

    public string IdToken { get; private set; } = "";

    public string ServerAuthCode { get; private set; } = "";

    public string Email => Id == "" ? "" : "player@localhost";

    public string DisplayName => Id == "" ? "" : "Local player";

    public void SignIn(Action<LoginOutcome, string> onAnswer) => Answers.Post(() =>
    {
        var outcome = settings.Login;
        // A cancelled or failed attempt leaves the texts alone, so an account that signed in
        // earlier stays signed in.
        if (outcome == LoginOutcome.Success)
            (Id, IdToken, ServerAuthCode) = (identity.Id(settings.UserId), LocalIdentity.NewToken(), LocalIdentity.NewToken());

        journal.Record("signIn", new { outcome });
        onAnswer(outcome, outcome == LoginOutcome.Failure ? "The sign-in failed." : "");
    });

    public void SignOut()
    {
        Id = IdToken = ServerAuthCode = "";
        journal.Record("signOut");
    }

    public void SetDebugMode(bool isEnabled) => journal.Record("debugMode", new { isEnabled });
}
