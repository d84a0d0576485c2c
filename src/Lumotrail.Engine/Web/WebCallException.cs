namespace Lumotrail.Engine.Web;

/// <summary>A <see cref="WebCall"/> did not succeed; the message is its error.</summary>
public sealed class WebCallException(string message) : Exception(message);
