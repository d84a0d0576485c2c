using System.Text.Json;

namespace Lumotrail.Services;

/// <summary>
/// What a service remembers between runs, in a file beside its journal. A damaged file is set aside, and so is one whose
/// values <paramref name="check"/> refuses by throwing.
/// </summary>
public sealed class ServiceState<T>(string service, Action<T>? check = null) where T : class, new()
{
    readonly Lock gate = new();

    /// <summary>For reading; it is changed through <see cref="Change"/>.</summary>
    public T Value { get; } = DataFolder.Read(PathOf(service), bytes => Checked(JsonSerializer.Deserialize<T>(bytes, JsonFormat.Options), check)) ?? new();

    /// <summary>Changes the state and saves it. Safe on any thread.</summary>
    public void Change(Action<T> change)
    {
        lock (gate)
        {
            change(Value);
            DataFolder.SaveJson(PathOf(service), Value);
        }
    }

    static T? Checked(T? value, Action<T>? check)
    {
        if (value is not null)
            check?.Invoke(value);
        return value;
    }

    static string PathOf(string service) => $"services/{service}.json";
}
