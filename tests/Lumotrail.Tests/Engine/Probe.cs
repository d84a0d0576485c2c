namespace Lumotrail.Tests.Engine;

/// <summary>A component that notes its hooks in a diary as "name.hook", and can act in any of them.</summary>
class Probe(List<string> diary) : Component
{
    public Probe() : this([]) { }

    public Dictionary<string, Action<Probe>> In { get; } = [];

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected void Note(string hook)
    {
        In.GetValueOrDefault(hook)?.Invoke(this);
        diary.Add($"{Object.Name}.{hook}");
    }
}

static class Diary
{
    /// <summary>What has been noted since it was last read.</summary>
    public static string Read(this List<string> diary)
    {
        var entries = string.Join(' ', diary);
        diary.Clear();
        return entries;
    }
}
