namespace VexModule.StoreUpdateBase;

/// <summary>Finds out which versions the studio suggests.</summary>
public interface IVersionSuggestionsGetter
{
    Task<List<VersionSuggestion>> Get(CancellationToken token = default);
}
