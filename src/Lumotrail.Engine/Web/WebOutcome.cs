namespace Lumotrail.Engine.Web;

/// <summary>How a <see cref="WebCall"/> has ended.</summary>
public enum WebOutcome
{
    Pending,

    Success,

    /// <summary>No whole reply came: a bad address, no connection, a broken one, a time-out or an abort.</summary>
    ConnectionError,

    /// <summary>The server answered with a status of 400 or above. Its body is there to be read.</summary>
    HttpError,
}
