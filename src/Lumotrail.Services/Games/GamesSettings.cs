namespace Lumotrail.Services.Games;

public enum GamesFailure { None, SignIn, Report, Stats }

/// <summary>Whom the games service signs in, and what it fails at.</summary>
public sealed class GamesSettings
{
    public string PlayerName { get; set; } = "";
    public GamesFailure Failure { get; set; }
}
