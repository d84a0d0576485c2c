namespace VexPlatform.Core;

/// <summary>A module that the platform starts.</summary>
public interface IModuleContext
{
    /// <summary>Does all of its start-up; what has to wait goes on by itself.</summary>
    void Initialize();
}
