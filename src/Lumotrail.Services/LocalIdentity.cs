using System.Security.Cryptography;

namespace Lumotrail.Services;

/// <summary>Who a local login service takes the player for: an id that is made for this install when it is first needed.</summary>
sealed class LocalIdentity(string service)
{
    const int IdLength = 16, TokenLength = 48;

    ServiceState<Stored> State => field ??= new(service);

    public static string NewId() => RandomNumberGenerator.GetString("123456789", IdLength);

    public static string NewToken() => RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);

    /// <summary>The id that the settings give, or else this install's.</summary>
    public string Id(string configured)
    {
        if (configured != "")
            return configured;

        if (State.Value.UserId == "")
            State.Change(stored => stored.UserId = NewId());
        return State.Value.UserId;
    }

    sealed class Stored
    {
        public string UserId { get; set; } = "";
    }
}
