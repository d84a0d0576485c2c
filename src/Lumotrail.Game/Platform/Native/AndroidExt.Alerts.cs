using Lumotrail.Services;
using VexPlatform.Core;
using VexPlatform.Diagnostics;

namespace Orvane.Native;

public sealed partial class AndroidExt
{
    static Action<bool>? _alertCallback;

    public override void SystemAlert(string title, string message, string positiveButton, string? negativeButton, Action<bool>? callback)
    {
        RequireAlertTexts(nameof(SystemAlert), title, message, positiveButton);
        ShowAlert(title, message, positiveButton, negativeButton ?? "", callback);
    }

    public override void ShowAlert(string title, string message, string positiveButton, Action<bool>? callback) =>
        ShowAlert(title, message, positiveButton, "", callback);

    /// <summary>While one alert's callback waits for its answer, any other alert is dropped.</summary>
    public override void ShowAlert(string title, string message, string positiveButton, string negativeButton, Action<bool>? callback)
    {
        RequireAlertTexts(nameof(ShowAlert), title, message, positiveButton);
        if (_alertCallback is not null)
        {
            Log.Info("alertCallBack is not null!! 2nd call is ignored..");
            return;
        }

        if (!ApplicationUtil.IsRuntimeAndroid)
            return;

        _alertCallback = callback;
        LocalServices.Alerts.Show(title, message, positiveButton, negativeButton, caption =>
        {
            Log.Info(caption is null ? "alertCanceledEvent" : $"alertButtonClickedEvent: {caption}");
            if (callback is null)
                return;

            _alertCallback = null;
            callback(caption == positiveButton);
        });
    }

    static void RequireAlertTexts(string operation, string title, string message, string positiveButton)
    {
        Debugger.Assert(!string.IsNullOrEmpty(title), $"AndroidExt.{operation} title instance is null or empty");
        Debugger.Assert(!string.IsNullOrEmpty(message), $"AndroidExt.{operation} message instance is null or empty");
        Debugger.Assert(!string.IsNullOrEmpty(positiveButton), $"AndroidExt.{operation} positiveButton instance is null or empty");
    }
}
