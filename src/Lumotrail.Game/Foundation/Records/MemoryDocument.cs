namespace VexModule.Recorder;

/// <summary>A document in memory. Its version is one of its values.</summary>
public class MemoryDocument : MemoryRecorder, IDocument
{
    const string versionKey = "MemoryDocument_Version";

    public int Version => Get(versionKey, 0);

    public IEnumerable<string> GetKeys() => records.Keys;

    public override void SaveAll() => Set(versionKey, Version + 1);
}
