using VexModule.TimeUtility;

namespace Lumotrail.Net;

/// <summary>The server time with a jump that a developer has stored on this device.</summary>
public static class ClientTime
{
    public const string JumpSecKey = "ClientTime_JumpSec";

    public static int JumpSec
    {
        get => Preferences.GetInt(JumpSecKey);
        set => Preferences.SetInt(JumpSecKey, value);
    }

    public static DateTime GetClientTime(bool ignoreServerJumpSec = false)
    {
        var time = ServerTime.Instance.GetServerTime(ignoreServerJumpSec);
        return ServerTime.Instance.IsCheater ? time.AddSeconds(JumpSec) : time;
    }
}
