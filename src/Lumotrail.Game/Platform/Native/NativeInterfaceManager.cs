using VexPlatform.Diagnostics;

/// <summary>Hears the device's answer to one request, and passes it to whichever callbacks its creator has filled in.</summary>
public sealed class NativeInterfaceManager
{
    public Action<string>? onAlertButtonClicked { get; init; }

    public Action? onAlertButtonCanceled { get; init; }

    public void alertButtonClicked(string positiveButton)
    {
        Debugger.Assert(positiveButton != "", "NativeInterfaceManager.alertButtongClicked positiveButton instance is null or empty");
        onAlertButtonClicked?.Invoke(positiveButton);
    }

    public void alertButtonCanceled() => onAlertButtonCanceled?.Invoke();
}
