namespace Lumotrail.Services.SignIn;

/// <summary>How a sign-in ends, and as whom.</summary>
public sealed class SignInSettings
{
    public LoginOutcome Login { get; set; }
    public string UserId { get; set; } = "";
}
