using VexModule.Utility;

namespace VexModule.StoreUpdateBase;

/// <summary>Finds out a version of the game.</summary>
public interface IStoreVersionGetter
{
    Task<VexVersion> Get(CancellationToken token = default);
}
