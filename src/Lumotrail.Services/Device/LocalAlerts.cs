using Lumotrail.Services.Look;

namespace Lumotrail.Services.Device;

/// <summary>Alerts that are drawn above the game.</summary>
sealed class LocalAlerts : IAlerts
{
    public void Show(string title, string message, string positiveButton, string negativeButton, Action<string?>? onAnswer) =>
        Answers.Post(() => new Alert(title, message, positiveButton, negativeButton, new(onAnswer)).Show());

    sealed class Alert(string title, string message, string positive, string negative, Answer<string?> answer) : SystemScreen(title)
    {
        // A longer message shrinks into a fixed room, so that the buttons stay on the screen.
        const int LongMessage = 360;
        const float LongMessageHeight = 900;

        protected override bool HasCloseButton => false;

        protected override string Notice => "A local stand-in for the system's alert.";

        protected override IEnumerable<Entity> BuildContent()
        {
            var text = message.Length > LongMessage ? Widgets.Text(message, Lettering.Body, height: LongMessageHeight) : Paragraph(message);
            yield return text.Named("Message");
            yield return Choice(positive, ButtonLook.Primary);
            if (negative != "")
                yield return Choice(negative, ButtonLook.Quiet);
        }

        protected override void OnClosed() => answer.Give(null);

        Button Choice(string caption, ButtonLook look) => Widgets.Button(caption, look, () =>
        {
            answer.Give(caption);
            Close();
        });
    }
}
