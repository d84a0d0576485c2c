using Lumotrail.PlatformCore;
using Lumotrail.Services;
using VexPlatform.Core;

namespace Orvane.Native;

public sealed partial class AndroidExt
{
    static Action<bool>? _alertCallback;

    public override void SystemAlert(string title, string message, string positiveButton, string? negativeButton, Action<bool>? callback) =>
        ShowAlert(Require(title), Require(message), Require(positiveButton), negativeButton ?? "", callback);

    public override void ShowAlert(string title, string message, string positiveButton, Action<bool>? callback) =>
        ShowAlert(title, message, positiveButton, "", callback);

    /// <summary>While one alert's callback waits for its answer, any other alert is dropped.</summary>
    public override void ShowAlert(string title, string message, string positiveButton, string negativeButton, Action<bool>? callback)
    {
        Require(title);
        Require(message);
        Require(positiveButton);
        if (_alertCallback is not null)
        {
            Log.Info("alertCallBack is not null!! 2nd call is ignored..");
            return;
        }

        if (!ApplicationUtil.IsRuntimeAndroid)
            return;

        _alertCallback = callback;
        var listener = new NativeInterfaceManager
        {
            onAlertButtonClicked = caption => Answer($"alertButtonClickedEvent: {caption}", caption == positiveButton),
            onAlertButtonCanceled = () => Answer("alertCanceledEvent", isPositive: false),
        };
        LocalServices.Alerts.Show(
            title, message, positiveButton, negativeButton, Either(listener.alertButtonClicked, listener.alertButtonCanceled));

        void Answer(string logLine, bool isPositive)
        {
            Log.Info(logLine);
            if (callback is null)
                return;

            _alertCallback = null;
            callback(isPositive);
        }
    }

    /// <summary>Splits a service's answer, which is null when the player backed out.</summary>
    static Action<string?> Either(Action<string> onChosen, Action onCanceled) => answer =>
    {
        if (answer is null)
            onCanceled();
        else
            onChosen(answer);
    };
}
