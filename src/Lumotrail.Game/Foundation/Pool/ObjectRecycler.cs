namespace Lumotrail.Foundation;

/// <summary>Copies of one template, of which the inactive ones are free to be handed out.</summary>
public sealed class ObjectRecycler
{
    readonly List<SceneObject> objectList = [];

    /// <summary>Holds nothing until it has a template and <see cref="Init()"/> has run.</summary>
    public ObjectRecycler() { }

    public ObjectRecycler(Template go, int totalObjectsAtStart) => Init(go, totalObjectsAtStart, parent: null);

    public delegate void ChangedHandler(int available, int total);

    /// <summary>Raised when one copy is handed out or freed.</summary>
    public event ChangedHandler? onObjectRecyclerChanged;

    public Template? objectToRecycle { get; set; }

    public int totalObjectsAtStart { get; set; }

    public SceneObject? parent { get; set; }

    /// <summary>Hands out a copy, a new one when none is free.</summary>
    public SceneObject nextFree => Switch(objectList.Find(copy => !copy.IsActive) ?? AddCopy(), isActive: true);

    public void Init()
    {
        objectList.Clear();
        for (var i = 0; i < totalObjectsAtStart; i++)
            AddCopy();
    }

    public void Init(SceneObject? parent)
    {
        this.parent = parent;
        Init();
    }

    public void Init(Template go, int totalObjectsAtStart, SceneObject? parent)
    {
        (objectToRecycle, this.totalObjectsAtStart) = (go, totalObjectsAtStart);
        Init(parent);
    }

    public void freeObject(SceneObject obj) => Switch(obj, isActive: false);

    public void freeAll() => objectList.ForEach(copy => copy.IsActive = false);

    SceneObject AddCopy()
    {
        var copy = objectToRecycle?.Spawn(parent).Hidden() ?? throw new InvalidOperationException("There is no template to copy.");
        objectList.Add(copy);
        return copy;
    }

    SceneObject Switch(SceneObject copy, bool isActive)
    {
        copy.IsActive = isActive;
        onObjectRecyclerChanged?.Invoke(objectList.Count(other => !other.IsActive), objectList.Count);
        return copy;
    }
}
