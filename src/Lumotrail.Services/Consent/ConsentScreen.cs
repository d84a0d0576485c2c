using Lumotrail.Services.Look;

namespace Lumotrail.Services.Consent;

/// <summary>The form itself. It answers true for an acceptance, false for a refusal, and null when it is only closed.</summary>
sealed class ConsentScreen(ConsentScreen.Wording words, Answer<bool?> answer) : SystemScreen(words.Title)
{
    const float ChoiceHeight = 128;

    protected override string Notice => words.Notice;

    protected override IEnumerable<Entity> BuildContent() =>
    [
        Widgets.Picture(Art.Popup["medallion"], 220).With(Widgets.Picture(Art.Common["icon_shield"], 104)),
        Paragraph(words.Question).Named("Question"),
        Paragraph(words.Detail, Lettering.Quiet with { Size = 36 }).Named("Detail"),
        Choice("Accept", words.Accept, isAccepted: true),
        Choice("Refuse", words.Refuse, isAccepted: false),
    ];

    protected override void OnClosed() => answer.Give(null);

    // Both choices look alike, so that neither is pressed on the player.
    Button Choice(string name, string caption, bool isAccepted) => Widgets.Button(caption, ButtonLook.Plain, () =>
    {
        answer.Give(isAccepted);
        Close();
    }, height: ChoiceHeight).Named(name);

    internal sealed record Wording(string Title, string Question, string Detail, string Accept, string Refuse, string Notice)
    {
        /// <summary>In the language of a two-letter code, or else in English.</summary>
        public static Wording In(string language) => Content.ReadJson<Dictionary<string, Wording>>("text/consent-form.json") is { } all
            ? all.GetValueOrDefault(language) ?? all["en"]
            : throw new ServiceException("The consent form has no texts.");
    }
}
