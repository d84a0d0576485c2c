namespace VexPlatform.Tessaline;

/// <summary>One piece of save data that is synced as a whole.</summary>
public abstract class DataObjectBase
{
    /// <summary>The converter's key, followed by "@" and the index unless this is its single object.</summary>
    public string Key { get; set; } = "";

    public string ConverterKey { get; set; } = "";

    public int Index { get; set; } = DataConverterBase.SingleIndex;

    public abstract string ToJsonStr();
}
