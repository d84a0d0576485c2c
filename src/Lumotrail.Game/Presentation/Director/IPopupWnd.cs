namespace Lumotrail.Presentation;

/// <summary>The handler of one of the director's popups.</summary>
public interface IPopupWnd : IHandlerBase
{
    void OnEnterPopup(object? param);

    void OnLeavePopup();
}
