namespace Lumotrail.Engine.Hosting;

/// <summary>The program cannot start; the message is one line for the user.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
