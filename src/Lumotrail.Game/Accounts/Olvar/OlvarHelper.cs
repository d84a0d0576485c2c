using VexPlatform.Diagnostics;

namespace VexPlatform.Olvar;

/// <summary>The client of the account service.</summary>
public static partial class OlvarHelper
{
    /// <summary>Null when there is no account.</summary>
    public static string? UserId => null;

    /// <summary>True while it is connected and holds a session.</summary>
    public static bool IsReady => false;

    public static Task<ErrorReason> DeleteUser() => Task.FromResult(new ErrorReason(false, "Not Logined"));
}
