using Lumotrail.Accounts;

namespace VexPlatform.Tessaline;

/// <summary>Turns one kind of save data into objects to sync, and back.</summary>
public abstract class DataConverterBase
{
    /// <summary>The index of a converter's only object.</summary>
    public const int SingleIndex = -1;

    internal const char IndexMark = '@';

    public abstract string Key { get; }

    /// <summary>Whether the data that it covers has been loaded.</summary>
    public abstract bool IsReadyToSync { get; }

    public abstract DataObjectBase? LoadFromClient(int index);

    /// <summary>Prepares the device's data for the server's objects, which it is given for every converter.</summary>
    public abstract void ClearDataBeforeSaveToClient(IReadOnlyDictionary<string, DataObjectBase> serverDataObjects);

    public abstract void SaveToClient(DataObjectBase data);

    public abstract DataObjectBase? LoadFromJsonStr(string jsonStr);

    public virtual List<int> GetAllClientDataIndices() => [SingleIndex];

    public DataObjectBase? LoadFromClientWithSetAdditionalInfo(int index) => Labelled(LoadFromClient(index), index);

    public DataObjectBase? LoadFromJsonStrWithSetAdditionalInfo(string jsonStr, int index)
    {
        Expect.Text(jsonStr, "DataConverterBase.LoadFromJsonStrWithSetAdditionalInfo jsonStr instance is null or empty");
        return Labelled(LoadFromJsonStr(jsonStr), index);
    }

    DataObjectBase? Labelled(DataObjectBase? data, int index)
    {
        if (data is not null)
            (data.Key, data.Index, data.ConverterKey) = (index == SingleIndex ? Key : $"{Key}{IndexMark}{index}", index, Key);
        return data;
    }
}
