/*
 * Keeps the converters by key and uses them to turn save data into objects and JSON, and back. A
 * converter has to be added before a sync can see its data, because readiness, counts, full
 * uploads and restores all walk the same map. On the way out, the converters' indices become
 * objects and then a table of JSON strings. On the way in, a server table is parsed entry by
 * entry, and SaveToClient lets the converters clear, writes the objects and stores the stamp.
 */
using System.Globalization;
using Lumotrail.Accounts;
using VexModule.Wirret;
using VexPlatform.Diagnostics;
using DataObjects = System.Collections.Generic.Dictionary<string, VexPlatform.Tessaline.DataObjectBase>;

namespace VexPlatform.Tessaline;

public static partial class TessalineHelper
{
    /// <summary>
    /// Walks go in the order in which the converters were added.
    /// </summary>
    static readonly OrderedDictionary<string, DataConverterBase> dataConverters = [];

    /// <summary>
    /// With no converter added there is no unready one to find, so this is true. Only the first
    /// unready converter gets into the log.
    /// </summary>
    static bool IsDataObjectReady
    {
        get
        {
            if (dataConverters.Values.FirstOrDefault(converter => !converter.IsReadyToSync) is not { } unready)
                return true;

            Debugger.Verbose($"Tessaline :: {unready.Key} is false");
            return false;
        }
    }

    /// <exception cref="ArgumentException">There is a converter with that key already.</exception>
    [ReceiveInterfaceMethod(ReceiveInterfaceLoadType.AfterAssembliesLoaded)]
    public static void AddDataConverter(DataConverterBase? dataConverter)
    {
        Expect.Present(dataConverter, "TessalineHelper.AddDataConverter dataConverter is null");
        if (dataConverter is not null)
            dataConverters.Add(dataConverter.Key, dataConverter);
    }

    // An object that is missing ends the flow, because a replace without it would delete it on the server.
    static DataObjects GetAllClientDataObjects() => dataConverters.Values
        .SelectMany(converter => converter.GetAllClientDataIndices(), (converter, index) =>
            converter.LoadFromClientWithSetAdditionalInfo(index)
            ?? throw new InvalidOperationException($"The converter {converter.Key} lists an object {index} that it does not have."))
        .ToDictionary(data => data.Key);

    /// <summary>
    /// Counts objects, not converters: one converter with 1 index and another with 3 give 4.
    /// </summary>
    static int GetAllDataKeyCounts() => dataConverters.Values.Sum(converter => converter.GetAllClientDataIndices().Count);

    /// <summary>
    /// A missing object throws in GetAllClientDataObjects, so a half-filled table never reaches a
    /// request.
    /// </summary>
    static Dictionary<string, string> SerializeAllClientData() =>
        GetAllClientDataObjects().ToDictionary(entry => entry.Key, entry => entry.Value.ToJsonStr());

    /// <summary>Null when the reply had no table, which must never pass for an empty save.</summary>
    static DataObjects? DeserializeWithDataObjects(Dictionary<string, string>? jsonDatas)
    {
        Expect.Present(jsonDatas, "TessalineHelper.ConvertJsonDataToDataObject jsonDatas is null");
        // OfType drops the entries that could not be converted. DistinctBy keeps the first of
        // several objects with one key, because ToDictionary would throw on the second.
        return jsonDatas?.Select(entry => ConvertJsonDataToDataObject(entry.Key, entry.Value))
            .OfType<DataObjectBase>().DistinctBy(data => data.Key).ToDictionary(data => data.Key);
    }

    /// <summary>
    /// The whole key is tried first, so a converter whose own key contains the mark is still found.
    /// Otherwise a key made of "gear", the mark and "3" goes to converter "gear" with index 3, and
    /// further pieces are ignored. An unknown converter gives null.
    /// </summary>
    static DataObjectBase? ConvertJsonDataToDataObject(string dataKey, string jsonStr)
    {
        Expect.Text(dataKey, "TessalineHelper.ConvertJsonDataToDataObject dataKey is null or empty");
        Expect.Text(jsonStr, "TessalineHelper.ConvertJsonDataToDataObject jsonStr is null or empty");
        // A text after the mark that is no number throws here, and is logged and turned into null
        // for this one entry.
        try
        {
            if (dataConverters.TryGetValue(dataKey, out var converter))
                return converter.LoadFromJsonStrWithSetAdditionalInfo(jsonStr, DataConverterBase.SingleIndex);

            return dataKey.Split(DataConverterBase.IndexMark) is [var key, var index, ..]
                ? dataConverters.GetValueOrDefault(key)
                    ?.LoadFromJsonStrWithSetAdditionalInfo(jsonStr, int.Parse(index, CultureInfo.InvariantCulture))
                : null;
        }
        catch (Exception failure)
        {
            Debugger.Assert(false, $"TessalineHelper.ConvertJsonDataToDataObject exception {failure.Message}");
            Debugger.Error($"TessalineHelper : ConvertJsonDataToDataObject exception {failure.Message}");
            return null;
        }
    }

    /// <summary>The stamp comes last: with it the device claims to hold the server's state.</summary>
    static void SaveToClient(DataObjects? dataObjects, string? lastUpdatedAt)
    {
        if (dataObjects is null)
        {
            Debugger.Verbose("SaveToClient :: dataObjects is null");
            return;
        }

        // Each converter clears before the first object is written; clearing between the writes
        // could remove something just stored.
        foreach (var converter in dataConverters.Values)
            converter.ClearDataBeforeSaveToClient(dataObjects);
        // The lookup uses ConverterKey, since several indexed objects can share one converter. An
        // unknown one throws before the stamp is set, so the old stamp stays.
        foreach (var data in dataObjects.Values)
            dataConverters[data.ConverterKey].SaveToClient(data);
        LastUpdatedAt = lastUpdatedAt;
    }
}
