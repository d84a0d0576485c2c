namespace Lumotrail.Services;

/// <summary>What a service remembers between runs, in a file beside its journal. A damaged file is set aside.</summary>
public sealed class ServiceState<T>(string service) where T : class, new()
{
    readonly Lock gate = new();

    /// <summary>For reading; it is changed through <see cref="Change"/>.</summary>
    public T Value { get; } = DataFolder.ReadJson<T>(PathOf(service)) ?? new();

    /// <summary>Changes the state and saves it. Safe on any thread.</summary>
    public void Change(Action<T> change)
    {
        lock (gate)
        {
            change(Value);
            DataFolder.SaveJson(PathOf(service), Value);
        }
    }

    static string PathOf(string service) => $"services/{service}.json";
}
