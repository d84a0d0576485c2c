namespace VexPlatform.Tessaline;

public enum ResolveDataConflictResult { None, SelectClient, SelectServer, Error }

/// <summary>Chooses between the device's save data and the server's when they differ.</summary>
public interface IDataConflictResolver
{
    bool IsReadyToResolve { get; }

    Task<ResolveDataConflictResult> Execute(
        string clientLastUpdatedAt, IReadOnlyDictionary<string, DataObjectBase> clientData,
        string? serverLastUpdatedAt, IReadOnlyDictionary<string, DataObjectBase> serverData);
}
