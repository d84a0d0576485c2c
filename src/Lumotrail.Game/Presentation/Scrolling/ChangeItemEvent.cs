namespace VexModule;

/// <summary>Tells its listeners the index and the box of the item that a snapping view has turned to.</summary>
public class ChangeItemEvent
{
    Action<int, Box>? listeners;

    public void AddListener(Action<int, Box> listener) => listeners += listener;

    public void RemoveListener(Action<int, Box> listener) => listeners -= listener;

    public void Invoke(int itemIndex, Box item) => listeners?.Invoke(itemIndex, item);
}
