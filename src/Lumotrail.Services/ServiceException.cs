namespace Lumotrail.Services;

/// <summary>A service could not do what it was asked.</summary>
public sealed class ServiceException(string message) : Exception(message);
