using System.Text.Json;
using Orvane;
using ProtoBuf;
using VexPlatform.Diagnostics;

namespace Lumotrail.Puzzle;

/// <summary>Holds the level data of a root type, loaded on first use from the data set that the postfix selects.</summary>
public class DataContainer<T> where T : class, new()
{
    const string PackagedFolder = "levels/", EditedFolder = "Data/Resources/";

    static readonly string TypeName = typeof(T).ToString();
    static T? instance;
    static (string? Postfix, Task<T?> Root)? ahead;

    public static string? postfix { get; private set; }

    /// <summary>The loaded root. When the load fails this throws, and the next read tries again.</summary>
    public static T Data => (instance ??= LoadBinary()) ?? throw new InvalidDataException($"{ResourceName} cannot be loaded.");

    static string ResourceName => string.IsNullOrEmpty(postfix) ? $"{TypeName}.bin" : $"{TypeName}.{postfix}.bin";

    static string EditedPath => $"{EditedFolder}{ResourceName}.bytes";

    public static string? GetPostfix() => postfix;

    /// <summary>Selects the data set of the next load.</summary>
    public static void SetPostfix(string pf)
    {
        Log.Info($"DataContainer.SetPostfix : {pf}");
        ResourceFileSystem.subPath = postfix = pf;
        Profile.SetPrefix($".{pf}");
    }

    public static void SetStaticInstance(T data)
    {
        Debugger.Assert(data is not null);
        instance = data;
    }

    public static void Reload() => instance = LoadBinary();

    /// <summary>The board editor's copy of the data set if it is sound, else the packaged one; null if neither is.</summary>
    public static T? LoadBinary()
    {
        if (ahead is { } early)
        {
            ahead = null;
            if (early.Postfix == postfix)
                return early.Root.GetAwaiter().GetResult();
            // Another data set was chosen meanwhile. This load also fills the context pool, so it has to end first.
            ((Task)early.Root).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        }
        return Timed($"{TypeName}.{postfix} Binary Loading done", FindBinary);
    }

    /// <summary>
    /// Starts the load of the present data set on a worker thread, unless the data is already loaded or on its way.
    /// The next read of <see cref="Data"/> takes it, and waits for it if it is not done yet.
    /// </summary>
    public static void LoadBinaryAhead()
    {
        if (instance is not null || ahead is not null)
            return;
        var set = postfix;
        ahead = (set, Task.Run(() => Timed($"{TypeName}.{set} Binary Loading done", FindBinary)));
    }

    static T? FindBinary()
    {
        if (DataFolder.Read(EditedPath, Decode) is { } edited)
            return edited;

        var packaged = Content.ReadBytes(PackagedFolder + ResourceName)
            ?? throw new FileNotFoundException($"{ResourceName} is missing.");
        return TryDecode(() => packaged);
    }

    /// <summary>Takes a downloaded file of the data folder as the loaded root. After a failure the present one stays.</summary>
    public static void LoadBinaryFromFile(string fn) => instance = Timed("Download Binary Loading done", () =>
    {
        Log.Info($"start loading down loaded file : {fn}");
        Log.Info(DataFolder.Exists(fn) ? $"File Exist : {fn}" : $"File not Exist : {fn}");
        return TryDecode(() => DataFolder.ReadBytes(fn) ?? throw new FileNotFoundException($"{fn} is missing."));
    }) ?? instance;

    /// <summary>Writes the copy that later loads of this data set read.</summary>
    public static void SaveBinary(T target)
    {
        Debugger.Assert(target is not null);
        Log.Info($"{TypeName}.{postfix} Saving");
        using var encoded = new MemoryStream();
        Serializer.Serialize(encoded, target);
        if (DataFolder.Write(EditedPath, encoded.ToArray()))
            Log.Info($"{DataFolder.PathOf(EditedPath)} Saving Done");
    }

    /// <summary>Reads the JSON form: an empty root when there is none, and null when it is not JSON.</summary>
    public static T? Load() => Timed($"{TypeName} Loading done", () =>
    {
        try
        {
            return JsonSerializer.Deserialize<T>(JsonFileSystem.Read(TypeName), JsonFileSystem.Format);
        }
        catch (FileNotFoundException missing)
        {
            Log.Warning($"{missing.Message} {TypeName}.Load() Fail, Making empty one");
            return new T();
        }
        catch (JsonException fault)
        {
            var place = $"{TypeName}.txt Line:{fault.LineNumber + 1}  Col:{fault.BytePositionInLine + 1}";
            Log.Error($"JsonDeserializationException : {fault.Message}  on {place}");
            return null;
        }
    });

    /// <summary>Hands the JSON form to the JSON file system.</summary>
    public static void Save(T target)
    {
        Debugger.Assert(target is not null);
        Log.Info($"{TypeName} Saving");
        InstallFileSystem();
        JsonFileSystem.Write(TypeName, JsonSerializer.Serialize(target, JsonFileSystem.Format));
    }

    static T? Timed(string doneMessage, Func<T?> load)
    {
        InstallFileSystem();
        ContextPoolAdapter.Reset();
        var startedAt = Clock.RealTime;
        var loaded = load();
        Log.Info($"{doneMessage} - {(float)(Clock.RealTime - startedAt)}");
        return loaded;
    }

    static void InstallFileSystem()
    {
        if (!JsonFileSystem.HasVaileFileSystem)
            JsonFileSystem.SetFileSystem(new ResourceFileSystem());
    }

    static T Decode(byte[] bytes)
    {
        var root = Serializer.Deserialize<T>(bytes.AsSpan());
        (root as ISelfChecking)?.Check();
        return root;
    }

    static T? TryDecode(Func<byte[]> read)
    {
        try
        {
            return Decode(read());
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
            return null;
        }
    }
}
