/*
 * Builds the consent windows and registers a builder for each under the name of its component. The
 * regional terms windows go through Welcome, which sets a frame over a full-screen backdrop, while
 * the targeted-ads and tracking dialogs are ordinary popups over a curtain. In each, the component
 * is created first, so that its toggles and labels can be placed in the layout and its methods
 * tied to buttons. StartButton supplies the button that the terms windows share in style, and
 * Welcome puts it last in the frame.
 */
using Lumotrail.Services.Look;
using VexModule.OVConsent;

namespace Lumotrail.Scenes;

static partial class ConsentAssets
{
    /// <summary>
    /// The order matters to whoever indexes the array: the quiet face is 0 and the primary face 1.
    /// Each read makes a new array, so windows do not share one.
    /// </summary>
    static Sprite[] StartLooks => [ButtonLook.Quiet.Face, ButtonLook.Primary.Face];

    static void DefineWindows()
    {
        Content.DefineTemplate(nameof(ConsentWorld), WorldTerms);
        Content.DefineTemplate(nameof(ConsentTargetingAds), TargetingAds);
        Content.DefineTemplate(nameof(ATTHelper), Tracking);
        // Both orientations get the same builder, since Welcome reads Dialogs.IsLandscape itself
        // when the window is built. A template name is still needed for each orientation.
        foreach (var orientation in Enum.GetValues<ScreenOrientation>())
        {
            Content.DefineTemplate(OVConsentBehaviour.TemplateFor(nameof(ConsentKR), orientation), KoreanTerms);
            Content.DefineTemplate(OVConsentBehaviour.TemplateFor(nameof(ConsentEU), orientation), EuropeanTerms);
        }
    }

    static SceneObject WorldTerms()
    {
        var window = new ConsentWorld
        {
            termsOfServiceLabel = Words("Greeting"),
            termsOfServiceToggle = Tick("AgreeToTerms"),
            startButtonImage = StartButton(),
            buttonSprites = StartLooks,
        };
        return Welcome(window,
            Theme.Shining(Theme.Illustration("lantern", 250)),
            window.termsOfServiceLabel,
            Links("TermsLink", "PrivacyLink"),
            window.termsOfServiceToggle);
    }

    /// <summary>
    /// Terms and targeting are grouped in separate columns, each with its own links above its tick
    /// box.
    /// </summary>
    static SceneObject EuropeanTerms()
    {
        var window = new ConsentEU
        {
            termsOfServiceCompanyLabel = Words("Greeting"),
            termsOfServiceToggle = Tick("AgreeToTerms"),
            personalCompanyLabel = Words("AboutTargeting", Aside),
            targetingAdsToggle = Tick("AllowTargeting"),
            startButtonImage = StartButton(),
            buttonSprites = StartLooks,
        };
        return Welcome(window,
            window.termsOfServiceCompanyLabel,
            Theme.Column("Terms", 8, Links("TermsLink", "PrivacyLink"), window.termsOfServiceToggle),
            Theme.Column("Targeting", 8, window.personalCompanyLabel, Links("PartnersLink"), window.targetingAdsToggle));
    }

    /// <summary>
    /// Terms and privacy have a tick box each here, where the other terms windows use one for both.
    /// The greeting is only shown, so the component holds no label for it.
    /// </summary>
    static SceneObject KoreanTerms()
    {
        var window = new ConsentKR
        {
            termsOfServiceToggle = Tick("RequiredTerms"),
            privacyPolicyToggle = Tick("RequiredPrivacy"),
            targetingAdsToggle = Tick("AllowTargeting"),
            startButtonImage = StartButton(),
            buttonSprites = StartLooks,
        };
        return Welcome(window,
            Words("Greeting"),
            Theme.Column("Pages", 0, Links("KoreanTermsLink", "KoreanPrivacyLink"), Links("PartnersLink")),
            Theme.Column("Ticks", 4, window.termsOfServiceToggle, window.privacyPolicyToggle, window.targetingAdsToggle));
    }

    static SceneObject TargetingAds()
    {
        // The window must exist before the frame, because the Save button is bound to its method.
        var window = new ConsentTargetingAds
        {
            termsOfServiceLabel = Words("AboutTargeting"),
            targetingAdsToggle = InProse(Widgets.Switch("AllowTargeting")),
        };
        return Popup(window, Dialogs.IsLandscape, Frame("PrivacyTitle",
            Emblem(Art.Common["icon_shield"]),
            window.termsOfServiceLabel,
            Links("PrivacyLink", "PartnersLink"),
            window.targetingAdsToggle,
            Choice("Save", ButtonLook.Primary).Does(window.OnClickSaveButton)));
    }

    /// <summary>
    /// Both layouts are built at once. The same array goes to the helper and into its object tree,
    /// portrait first and landscape second.
    /// </summary>
    static Entity Tracking()
    {
        ATTPrePrompt[] pages = [PrePrompt(isLandscape: false), PrePrompt(isLandscape: true)];
        return new ATTHelper { prepromts = pages }.On(nameof(ATTHelper)).Stretched().With(pages);
    }

    /// <summary>
    /// Popup attaches the page to the dialog it builds, so its result can be dropped: the returned
    /// component leads to the whole dialog through its object. The page is created first so that
    /// the button can call it.
    /// </summary>
    static ATTPrePrompt PrePrompt(bool isLandscape)
    {
        var page = new ATTPrePrompt();
        Popup(page, isLandscape, Frame("PrivacyTitle",
            Emblem(Art.Common["icon_shield"]),
            Words("AboutTracking"),
            Choice("Continue", ButtonLook.Primary).Does(page.OnClickConitinue)));
        return page;
    }

    /// <summary>
    /// The window takes the button's image, not the button, so the image is fetched from the same
    /// object once the button is set up. White as the disabled colour leaves the face untinted.
    /// </summary>
    static Image StartButton()
    {
        // Its idle look is dull enough without the usual dimming.
        var button = Gated("Start", ButtonLook.Primary);
        button.Colors = new() { Disabled = Color.White };
        return button.Object.Require<Image>();
    }

    /// <summary>
    /// The first thing that a new player sees: the title over the night forest, and no curtain. The frame grows upwards, so
    /// the start button is in the same place in every language.
    /// </summary>
    static SceneObject Welcome(TermsWindow window, params IEnumerable<Entity> content)
    {
        const float LogoMargin = 60, FrameMargin = 110;
        // The forest is passed to Page as the background, outside the scaled body, so it fills the
        // screen at any shape. It catches the pointer to keep presses from what lies behind. The
        // logo and frame are scaled with the body, and only the frame fades in.
        var forest = new Image(Art.PlayScene["backdrop"]) { CatchesPointer = true }.On("Forest").Stretched();
        var logo = Widgets.Picture(Art.Splash["logo"]).Sized(880, 528).Pinned(Pin.Top, y: -LogoMargin, pivot: Pin.Top);
        var frame = Frame("Welcome", [.. content, window.startButtonImage]).Pinned(Pin.Bottom, y: FrameMargin, pivot: Pin.Bottom);
        return Page(window, Dialogs.IsLandscape, forest, logo, frame.With(new Appearing()));
    }
}
