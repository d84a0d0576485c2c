namespace Vivav;

/// <summary>The four calls around the appearance and disappearance of a page, a popup or an overlay.</summary>
public interface IHandler
{
    void OnWillEnter(object? param);

    void OnDidEnter(object? param);

    void OnWillLeave();

    void OnDidLeave();
}
