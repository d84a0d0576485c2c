namespace VexModule.Core;

/// <summary>Hears the back key while it is on top of <see cref="EscapeButtonHandler"/>'s stack.</summary>
public interface IEscapeListener
{
    void OnEscape();
}
