namespace Lumotrail.Puzzle;

/// <summary>A <see cref="ContextHolder{T}"/> of any record.</summary>
public interface IContextHolder
{
    bool LoadContext();

    void SaveContext();
}

/// <summary>Every record holder made since the level data was last loaded.</summary>
public static class ContextPool
{
    static readonly List<IContextHolder> _instances = [];

    public static IReadOnlyList<IContextHolder> list => _instances;

    public static void Add(IContextHolder holder) => _instances.Add(holder);

    public static void Reset() => _instances.Clear();

    public static void LoadAllContext()
    {
        Log.Info("LoadAllContext");
        foreach (var holder in _instances)
            holder.LoadContext();
    }

    public static void SaveAllContext()
    {
        Log.Info("SaveAllContext");
        foreach (var holder in _instances)
            holder.SaveContext();
    }
}

/// <summary>The level data's way to the <see cref="ContextPool"/>.</summary>
public static class ContextPoolAdapter
{
    public static void Reset() => ContextPool.Reset();

    public static void LoadAllContext() => ContextPool.LoadAllContext();

    public static void SaveAllContext() => ContextPool.SaveAllContext();
}
