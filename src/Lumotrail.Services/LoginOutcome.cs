namespace Lumotrail.Services;

/// <summary>How a login with an outside account ends.</summary>
public enum LoginOutcome { Success, Failure, Cancel }
