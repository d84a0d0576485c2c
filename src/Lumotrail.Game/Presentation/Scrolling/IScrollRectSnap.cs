namespace VexModule;

/// <summary>Fills the items of a <see cref="HorizontalScrollRectSnap"/>, and hears it turn.</summary>
public interface IScrollRectSnap
{
    void OnChangeItem(int itemIndex, Box item);

    void OnUpdateItem(int itemIndex, Box item);
}
