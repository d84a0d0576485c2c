using Lumotrail.Foundation;
using Orvane.Diagnostics;

namespace VexModule.OVPool;

/// <summary>Owns the objects of the <see cref="Pool"/>, and keeps the idle ones under its own.</summary>
public sealed class PoolManager : SingletonComponent<PoolManager>
{
    readonly Dictionary<string, PoolInfo> poolInfos = new(StringComparer.OrdinalIgnoreCase);
    readonly Queue<Recycler> prepareQueue = [];

    public bool Contains(string itemName) => poolInfos.ContainsKey(itemName);

    public void WarmUpItem(string itemName, int count)
    {
        var info = InfoOf(itemName);
        for (var made = 0; info.pooledObjects.Count < count; made++)
        {
            var recycler = info.Grow(Object);
            recycler.Object.Name = $"{itemName}_{made}";
            recycler.Release();
        }
    }

    public SceneObject GetItem(string itemName, SceneObject? parent)
    {
        var info = InfoOf(itemName);
        var recycler = info.pooledObjects.Find(static item => item is { IsAlive: true, IsPrepared: true }) ?? info.Grow(parent: null);
        if (parent is not null)
            recycler.Object.SetParent(parent, keepWorldTransform: true);

        // Occupied first, since an object may give itself back as it is enabled.
        recycler.State = RECYCLE_STATE.OCCUPIED;
        recycler.Reset();
        return recycler.Object;
    }

    public List<SceneObject> GetUsingItems(string? itemName) =>
    [
        .. from entry in poolInfos
           where itemName is null || poolInfos.Comparer.Equals(entry.Key, itemName)
           from item in entry.Value.pooledObjects
           where item is { IsAlive: true, IsPrepared: false }
           select item.Object,
    ];

    public void Abandon(Recycler recycler)
    {
        recycler.State = RECYCLE_STATE.ABANDONED;
        prepareQueue.Enqueue(recycler);
        recycler.Release();
    }

    public void AbandonImmediate(Recycler recycler)
    {
        recycler.State = RECYCLE_STATE.ABANDONED;
        recycler.Release();
        Prepare(recycler);
    }

    public void Clear()
    {
        ClearPool();
        poolInfos.Clear();
    }

    public void ClearPool()
    {
        foreach (var (template, pooledObjects) in poolInfos.Values)
        {
            foreach (var item in pooledObjects)
            {
                if (item.IsAlive)
                    item.Object.Destroy();
                else
                    Log.Error($"Object is already destroyed: {template.Name}");
            }

            pooledObjects.Clear();
        }
    }

    protected override void Init()
    {
        if (Pool.Instance.templates is not { } templates)
            return;

        foreach (var template in templates.OfType<Template>())
            Register(template);
        Run(Recycle());
    }

    // At the very end of the frame, so that no routine or tween is handed an object that was abandoned in the same one.
    IEnumerator<Wait> Recycle()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            while (prepareQueue.TryDequeue(out var recycler))
            {
                if (recycler.IsAlive && recycler.State == RECYCLE_STATE.ABANDONED)
                    Prepare(recycler);
            }
        }
    }

    void Prepare(Recycler recycler)
    {
        recycler.State = RECYCLE_STATE.PREPARED;
        recycler.Object.SetParent(Object, keepWorldTransform: true);
    }

    PoolInfo InfoOf(string itemName)
    {
        if (poolInfos.TryGetValue(itemName, out var info))
            return info;

        var path = Pool.Instance.templatePath is { Length: > 0 } folder ? $"{folder}/{itemName}" : itemName;
        var template = Content.Load<Template>(path);
        Debugger.Assert(template is not null, $"{path} is not located");
        if (template is not null)
            Register(template);

        Debugger.Assert(Contains(itemName), $"Can't find item - {itemName}");
        return poolInfos[itemName];
    }

    void Register(Template template)
    {
        var isPoolable = template.Build().Get<Recycler>() is not null;
        Debugger.Assert(isPoolable, $"{template.Name} has not 'OVRecycler'");
        if (isPoolable)
            poolInfos.Add(template.Name, new(template, []));
    }

    sealed record PoolInfo(Template template, List<Recycler> pooledObjects)
    {
        public Recycler Grow(SceneObject? parent)
        {
            var recycler = template.Spawn(parent).Require<Recycler>();
            pooledObjects.Add(recycler);
            return recycler;
        }
    }
}
