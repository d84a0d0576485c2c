namespace VexModule;

/// <summary>Fills the pages and the level buttons of a <see cref="ScrollRectLevel"/>.</summary>
public interface IScrollRectLevel
{
    void OnUpdatePage(int pageIndex, Box page);

    /// <summary>The level's index counts row by row within its page. Hidden buttons are reported too.</summary>
    void OnUpdateLevel(int pageIndex, int levelIndex, Box level);
}
