/*
 * Gives the sync tests a minimal set of save data in memory, with a resolver built into the same
 * object. Register fills the texts and hands the object to TessalineHelper in both roles; from
 * then on the helper calls it to list, load, clear and save slots. Tests read and change Texts
 * directly to play the game's part.
 */
using VexPlatform.Tessaline;

namespace Lumotrail.Tests.Accounts;

/// <summary>Save data of numbered JSON texts, and a conflict resolver that always makes the same choice.</summary>
sealed class Slots : DataConverterBase, IDataConflictResolver
{
    public SortedDictionary<int, string> Texts { get; } = [];

    public ResolveDataConflictResult Choice { get; init; }

    public bool FailsToSave { get; set; }

    public override string Key => "Slot";

    public override bool IsReadyToSync => true;

    public bool IsReadyToResolve => true;

    public static Slots Register(ResolveDataConflictResult choice, params string[] texts)
    {
        var slots = new Slots { Choice = choice };
        foreach (var (index, text) in texts.Index())
            slots.Texts[index] = text;
        TessalineHelper.AddDataConverter(slots);
        TessalineHelper.SetDataConflictResolver(slots);
        return slots;
    }

    public override List<int> GetAllClientDataIndices() => [.. Texts.Keys];

    public override DataObjectBase LoadFromClient(int index) => new Slot(Texts[index]);

    public override DataObjectBase LoadFromJsonStr(string jsonStr) => new Slot(jsonStr);

    /// <summary>
    /// Drops every slot before a download is written, so slots that the server lacks disappear, and
    /// a save that then fails leaves none behind.
    /// </summary>
    public override void ClearDataBeforeSaveToClient(IReadOnlyDictionary<string, DataObjectBase> serverDataObjects) => Texts.Clear();

    /// <summary>
    /// The throw happens before the assignment, so a failing save stores nothing. Index must be set
    /// before this call, as neither load method here sets it.
    /// </summary>
    public override void SaveToClient(DataObjectBase data) =>
        Texts[data.Index] = FailsToSave ? throw new IOException("The disk is full.") : data.ToJsonStr();

    public Task<ResolveDataConflictResult> Execute(
        string clientLastUpdatedAt, IReadOnlyDictionary<string, DataObjectBase> clientData,
        string? serverLastUpdatedAt, IReadOnlyDictionary<string, DataObjectBase> serverData) => Task.FromResult(Choice);

    sealed class Slot(string json) : DataObjectBase
    {
        public override string ToJsonStr() => json;
    }
}
