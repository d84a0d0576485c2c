/*
 * Shows fixed questions and answers, then the metadata that the game passed to the help desk, in
 * one scrolling list. Entry builds each row, for the questions and the metadata alike. The contact
 * button calls onContact, with which LocalHelpDesk opens the conversation under the same
 * configuration.
 */
using Lumotrail.Services.Look;

namespace Lumotrail.Services.HelpDesk;

/// <summary>How to play, and below that what the help desk has been told about the player.</summary>
sealed class FaqScreen(IReadOnlyDictionary<string, string> metadata, Action onContact) : SystemScreen("Help")
{
    const float ListHeight = 1040;

    /// <summary>
    /// These texts state rules and numbers of the game, such as 10 points for a line, as plain
    /// words: nothing here ties them to the code that applies them, so a changed rule needs a
    /// changed text.
    /// </summary>
    static readonly (string Question, string Answer)[] Entries =
    [
        ("How do I play?", "Drag a piece from the tray onto the board. Fill a row or a column, and it clears."),
        ("How do I score?", "A point for each gem that you place, and 10 for a line. Several lines at once are worth far more."),
        ("What are the stars for?", "Clear six of them to charge the rotate button. Press it, then tap a piece to turn it."),
        ("What is a magic block?", "A big square that fits nowhere may offer to turn to crystal. It then clears what you drop it on."),
        ("When does a game end?", "When no piece fits, and no rotation helps. From 100 points on, a video can buy you more room, twice in a game."),
        ("Is my game saved?", "Yes, after every move. Leave whenever you like."),
    ];

    protected override bool PausesGame => true;

    protected override IEnumerable<Entity> BuildContent()
    {
        // Entries with an empty value are left out. If none remain, the last row still shows its
        // heading, over an empty text.
        var details = string.Join('\n', metadata.Where(entry => entry.Value != "").Select(entry => $"{entry.Key}: {entry.Value}"));
        SceneObject[] rows =
        [
            .. Entries.Select(entry => Entry(entry.Question, entry.Answer, size: 36)),
            Entry("About this device", details, size: 26).Named("Metadata"),
        ];

        yield return Widgets.ScrollList("Questions", Widgets.ContentWidth, ListHeight, rows, spacing: 34, padding: 30)
            .With(new Image(Art.Common["panel_inset"]));
        yield return Widgets.Button("Contact us", ButtonLook.Plain, onContact, Art.Common["icon_mail"], height: 128);
    }

    /// <summary>
    /// The heading also names the row's object, which the metadata row then replaces with a name of
    /// its own.
    /// </summary>
    static SceneObject Entry(string heading, string text, float size) =>
        new LinearLayout { Spacing = 6, StretchesChildren = true, FitsContent = true }.On(heading).With(
            Paragraph(heading, Lettering.Earned with { Size = 42, Wraps = true, Align = TextAlign.Left }),
            Paragraph(text, Lettering.Body with { Size = size, Align = TextAlign.Left }).Named("Answer")).Object;
}
