namespace VexModule.SimpleJsonBase;

/// <summary>What stands behind <see cref="SimpleJsonConverter"/>.</summary>
public interface ISimpleJsonSerializer
{
    string Serialize(object? o);

    T? Deserialize<T>(string jsonString);
}
