using Lumotrail.Services;
using VexModule.SimpleJsonBase;

namespace Lumotrail.Accounts;

/// <summary>A login that is kept as JSON in the protected storage, and in memory once it has been read.</summary>
sealed class StoredLogin<T>(string key) where T : class
{
    T? login;

    /// <summary>Setting null only forgets the copy in memory.</summary>
    public T? Value
    {
        get => login ??= LocalServices.ProtectedStorage.Get(key) is { } json ? SimpleJsonConverter.Deserialize<T>(json) : null;
        set
        {
            login = value;
            if (value is not null)
                LocalServices.ProtectedStorage.Set(key, SimpleJsonConverter.Serialize(value));
        }
    }

    /// <summary>Uses a login for now, and leaves the stored one as it is.</summary>
    public void Borrow(T? other) => login = other;

    /// <summary>False when none was stored.</summary>
    public bool Delete()
    {
        login = null;
        return LocalServices.ProtectedStorage.Delete(key);
    }
}
