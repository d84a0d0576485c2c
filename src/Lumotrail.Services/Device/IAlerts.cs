namespace Lumotrail.Services.Device;

/// <summary>The system's modal alert.</summary>
public interface IAlerts
{
    /// <summary>
    /// Shows an alert, with one button when the negative one is empty. It always answers: with the caption of the button that
    /// was pressed, or with null for the back key. Safe on any thread.
    /// </summary>
    void Show(string title, string message, string positiveButton, string negativeButton, Action<string?>? onAnswer);
}
