using VexModule.OVSound;

namespace Lumotrail.Presentation;

/// <summary>The handler of one of the scene director's popups, whose buttons click and close it with a result.</summary>
/// <param name="escapeResult">Its result when the back key closes it.</param>
public abstract class LegacyPopupHandler(object? escapeResult) : Component, IPopupWnd
{
    /// <summary>Its own name without "Handler".</summary>
    protected string PopupName => GetType().Name.Replace("Handler", "");

    public void DoDataExchange() { }

    public virtual void OnEnterPopup(object? param) { }

    public virtual void OnLeavePopup() { }

    public void OnEscape() => Close(escapeResult);

    protected static void PlayClick() => OVSoundHelper.Play("button");

    protected bool Close(object? result) => Scene.ClosePopup(PopupName, result);

    /// <summary>Closes it as a button does; false when the director refuses.</summary>
    protected bool Choose(object? result)
    {
        PlayClick();
        return Close(result);
    }
}
