namespace Lumotrail.Presentation;

/// <summary>A notice that only wants to be read.</summary>
public sealed class WarningPopupHandler() : LegacyPopupHandler(escapeResult: null)
{
    public void OnClickOK() => Choose(null);
}
