/*
 * Builds the question whether the player enjoys the game, and the two follow-ups that ask for a
 * rating or for feedback. The follow-ups share one pair of answers, wired to the handlers of their
 * common base type.
 */
using Lumotrail.Services.Look;
using Lumotrail.Shell;

namespace Lumotrail.Scenes;

public static partial class PopupCatalog
{
    static SceneObject HavingFunPopup() => Theme.Popup<HavingFunPopup>("Having fun?", popup =>
    [
        Theme.Glowing(Theme.Illustration("heart", 340).With(new IdleMotion { Swell = 0.08f, Period = 1.1f })),
        Theme.Body("Are you enjoying Lumotrail?"),
        Theme.PrimaryButton("Yes!", popup.OnClickYes, "heart"),
        Theme.QuietButton("Not really", popup.OnClickNoReally),
    ]);

    static SceneObject RateUsPopup() => Theme.Popup<RateUsPopup>("Rate us", popup =>
    [
        Theme.Slot("Stars", 250, Enumerable.Range(-2, 5).OrderByDescending(Math.Abs).Select(RatingStar)),
        Theme.Message("That makes our night!", "A rating helps other players\nfind the trail."),
        FollowUpAnswers(popup, "Rate", "star"),
    ]);

    static SceneObject GiveUsFeedbackPopup() => Theme.Popup<GiveUsFeedbackPopup>("Tell us why", popup =>
    [
        Theme.Medallion("chat"),
        Theme.Message("Sorry to hear that.", "What would make\nLumotrail better for you?"),
        FollowUpAnswers(popup, "Write to us", "mail"),
    ]);

    static SceneObject FollowUpAnswers(FollowUpPopup popup, string request, string icon) => Theme.Column("Answers", 12,
        Theme.PrimaryButton(request, popup.OnClickSend, icon),
        Theme.TextButton(NoThanks, popup.OnClickNoThanks));

    /// <summary>One star of an arch, counted from its top.</summary>
    static SceneObject RatingStar(int place)
    {
        // Size, height and tilt all follow from the distance to the middle. Place 0 is 210 wide at
        // (0, 24) and upright; place 1 is 178 wide at (159, 7), turned by -12; place 2 is 146 wide
        // at (300, -44), turned by -24. Negative places mirror these.
        var star = Widgets.Picture(Art.Common["star_gold"], 210 - 32 * Math.Abs(place));
        return Theme.Glowing(star.With(new IdleMotion { Swell = 0.07f, Period = 1.8f }))
            .At(place * (168 - 9 * Math.Abs(place)), 24 - 17 * place * place).Turned(-12 * place);
    }
}
