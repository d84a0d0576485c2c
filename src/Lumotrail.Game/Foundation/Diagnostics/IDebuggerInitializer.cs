namespace VexPlatform.Diagnostics;

/// <summary>The consent gate in front of <see cref="Debugger.OnSendAllowedLog"/>.</summary>
public interface IDebuggerInitializer
{
    /// <summary>True when no line may leave the device.</summary>
    bool IsDebuggerBlocked();
}
