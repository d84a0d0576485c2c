using Lumotrail.Accounts;
using VexPlatform.Diagnostics;

namespace VexPlatform.Olvar;

/// <summary>A bridge that keeps its login in the protected storage, so that later logins need not ask the provider.</summary>
public abstract class StoredLoginBridge<TInfo>(string storageKey) : LoginBridge where TInfo : class
{
    readonly StoredLogin<TInfo> info = new(storageKey);

    public TInfo? Info { get => info.Value; set => info.Value = value; }

    public sealed override string? UniqueId
    {
        get
        {
            if (Info is { } login)
                return IdOf(login);

            Debugger.Verbose($"{LogName}'s Info is null !!");
            return null;
        }
    }

    string LogName => GetType().Name;

    public sealed override void Logout()
    {
        Debugger.Verbose($"{LogName} :: Logout !!");
        Reset();
        LogOutOfProvider();
    }

    public sealed override void Reset()
    {
        Debugger.Verbose($"{LogName} :: Reset");
        if (info.Delete())
            Debugger.Verbose($"Remove {LogName} Info");
    }

    protected abstract string? IdOf(TInfo login);

    protected abstract void LogOutOfProvider();
}
