namespace Lumotrail.Presentation;

/// <summary>The handler of one of the director's overlays.</summary>
public interface IUIOverlay : IHandlerBase
{
    void OnEnterUIOveray(object? param);

    void OnLeaveUIOveray();
}
