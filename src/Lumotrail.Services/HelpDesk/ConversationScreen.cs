/*
 * Takes a message from the player and hands it to onSent, which LocalHelpDesk points at its
 * journal. The screen stays open after sending, with the line emptied, so that another message can
 * follow.
 */
using Lumotrail.Services.Look;

namespace Lumotrail.Services.HelpDesk;

/// <summary>A line on which the player writes to the help desk.</summary>
sealed class ConversationScreen(Action<string> onSent) : SystemScreen("Contact us")
{
    protected override bool PausesGame => true;

    protected override string Notice => "A local stand-in for the help desk:\nyour message stays on this computer.";

    protected override IEnumerable<Entity> BuildContent()
    {
        var status = Paragraph("What is on your mind?").Named("Status");
        var line = Widgets.Field("Your message", "Write here");
        return [status, line, Widgets.Button("Send", ButtonLook.Primary, Send, Art.Common["icon_mail"])];

        void Send()
        {
            // A blank message is ignored, and leaves the status text as it was.
            if (string.IsNullOrWhiteSpace(line.Text))
                return;

            onSent(line.Text);
            (line.Text, status.Text) = ("", "Thank you! Your message is saved.");
        }
    }
}
