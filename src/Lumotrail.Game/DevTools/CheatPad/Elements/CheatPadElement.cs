namespace VexModule.CheatPad;

/// <summary>An input on a view. It loads its value when it is made, and saves it when the view asks.</summary>
public abstract class CheatPadElement : Component
{
    /// <summary>The preference that holds its value; with none, nothing is kept.</summary>
    public string Key { get; init; } = "";

    public abstract bool Interactable { get; set; }

    protected bool HasKey => Key != "";

    protected bool IsStored => HasKey && Preferences.Has(Key);

    public virtual void Load() { }

    public virtual void Save() { }

    protected override void OnWake() => Load();
}
