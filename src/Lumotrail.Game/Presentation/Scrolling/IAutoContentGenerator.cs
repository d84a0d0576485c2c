namespace VexModule.Utility;

/// <summary>Supplies, measures and takes back the items of a <see cref="VerticalAutoContent"/>.</summary>
public interface IAutoContentGenerator
{
    void OnRelease(Box item);

    /// <summary>A new item, or one that was released.</summary>
    Box? OnInstantiate();

    void OnUpdateItemInfo(int index, Box item);

    /// <summary>The height of the whole list.</summary>
    float GetTotalSize();

    float GetSize(int index);
}
