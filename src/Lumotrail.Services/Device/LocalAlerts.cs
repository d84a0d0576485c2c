/*
 * Draws an alert as a screen with one or two buttons and passes the caption of the pressed one to
 * the caller. Show only posts the work, so the screen is built later and not within the call.
 */
using Lumotrail.Services.Look;

namespace Lumotrail.Services.Device;

/// <summary>Alerts that are drawn above the game.</summary>
sealed class LocalAlerts : IAlerts
{
    public void Show(string title, string message, string positiveButton, string negativeButton, Action<string?>? onAnswer) =>
        Answers.Post(() => new Alert(title, message, positiveButton, negativeButton, new(onAnswer)).Show());

    sealed class Alert(string title, string message, string positive, string negative, Answer<string?> answer) : SystemScreen(title)
    {
        // A longer message scrolls in a fixed room, so that the buttons stay on the screen.
        const int LongMessage = 500;
        const int LineLength = 30;
        const float LongMessageHeight = 900;

        protected override bool HasCloseButton => false;

        protected override string Notice => "A local stand-in for the system's alert.";

        protected override IEnumerable<Entity> BuildContent()
        {
            var text = Paragraph(message).Named("Message");
            // Each line break counts as 30 more characters, since it can leave a line mostly
            // blank: 300 characters with 7 breaks count as 510, which is over 500 and scrolls.
            var isLong = message.Length + LineLength * message.Count('\n') > LongMessage;
            yield return isLong ? Widgets.ScrollList("Scroll", Widgets.ContentWidth, LongMessageHeight, [text]) : text;
            yield return Choice(positive, ButtonLook.Primary);
            if (negative != "")
                yield return Choice(negative, ButtonLook.Quiet);
        }

        protected override void OnClosed() => answer.Give(null);

        Button Choice(string caption, ButtonLook look) => Widgets.Button(caption, look, () =>
        {
            // The caption has to be given before Close, because OnClosed gives null, the answer
            // for leaving without a choice.
            answer.Give(caption);
            Close();
        });
    }
}
