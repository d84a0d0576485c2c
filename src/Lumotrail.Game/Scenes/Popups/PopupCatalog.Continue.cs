/*
 * Builds the popup that offers to continue a lost game. It holds two alternative bodies, each a
 * column with its own countdown dial, above one shared pair of answers. The parts are made first,
 * then the popup that refers to them, and last the frame, because the click handlers are methods
 * of the popup.
 */
using Lumotrail.Puzzle;
using Lumotrail.Services.Look;
using Lumotrail.Shell;

namespace Lumotrail.Scenes;

public static partial class PopupCatalog
{
    const float RingSize = 500;

    // The middle of the ring's band, as a share of its sprite's width.
    const float RingRadius = 0.44f;

    /// <summary>
    /// The chest, the bonus label and both titles are made here rather than in SecondOffer, since
    /// the popup needs references to them as well as the layout.
    /// </summary>
    static SceneObject ContinuePopup(Corvel corvel)
    {
        var playOn = Theme.PrimaryButton("Play on", icon: "video");
        var noThanks = Theme.TextButton(NoThanks);
        var bonus = Widgets.Text("", Lettering.Earned with { ShrinksTo = null }).Named("Bonus");
        var (scoreTitle, distanceTitle) = (OfferTitle("Continue?", "Score"), OfferTitle("So close!", "To a new best"));
        var chest = Chest();

        var popup = new ContinuePopup
        {
            corvel = corvel,
            body = FirstOffer(),
            bodyB = SecondOffer(chest, bonus, scoreTitle, distanceTitle),
            titleContinue = scoreTitle,
            titleNewBest = distanceTitle,
            PlayOn = playOn.Object,
            nothanks = noThanks.Object,
            chest = chest,
            BonusLabel = bonus,
        };

        return Theme.Popup(popup, Theme.Frame(
            popup.body,
            popup.bodyB,
            Theme.Column("Answers", 12,
                Theme.Beckoning(playOn.Does(popup.OnClickPlayOn)),
                Theme.Slot("Refusal", 84, noThanks.Does(popup.OnClickNoThanks)))));
    }

    /// <summary>
    /// The dial is added to the column itself, so the popup's body stands for the whole offer and
    /// the frame can place it as one object.
    /// </summary>
    static ContinueDial FirstOffer()
    {
        var score = Widgets.Text("0", Lettering.Outlined(136, Palette.NightInk), width: 350).Named("Score").At(0, -22);
        var dial = Dial(score, out var ring);
        Theme.Column("First Offer", 24,
            ring.With(Theme.Note("Score").Named("Caption").At(0, 92), score),
            Theme.Body("Blast the most crowded part\nof the board and keep going!"),
            Theme.RibbonOver("Continue?")).Add(dial);
        return dial;
    }

    static ContinueDial SecondOffer(TreasureChest chest, Label bonus, params IEnumerable<SceneObject> titles)
    {
        var score = Widgets.Text("0", Lettering.Outlined(130, Palette.NightInk)).Named("Score").At(0, -28);
        var dial = Dial(score, out var ring);
        var prize = Theme.Pill(Widgets.Picture(Art.Common["star_gold"], 64), bonus, Theme.Tag("bonus points"));
        // Both titles and the score lie in one slot of 200 units. The titles would cover each
        // other if shown together, so the popup holds each one and can pick between them.
        Theme.Column("Second Offer", 24, [Theme.Slot("Standing", 200, [.. titles, score]), ring.With(chest), prize]).Add(dial);
        return dial;
    }

    static SceneObject OfferTitle(string title, string caption) =>
        new SceneObject(title).Stretched().With(Theme.RibbonOver(title), Theme.Note(caption).Named("Caption").At(0, 76));

    /// <summary>
    /// Returns the dial without an owner and the ring without a parent: the caller must add the
    /// first to its column and place the second in it. The ring is handed out so that the caller
    /// can put its own content in the middle.
    /// </summary>
    static ContinueDial Dial(Label score, out SceneObject ring)
    {
        var progress = Theme.Illustration("ring_fill", RingSize).Named("Progress").With(new AngleAnimation());
        progress.FillDirection = FillDirection.Clockwise;

        // The ember hangs 500 * 0.44 = 220 units above the centre of the hand. Turning the hand
        // therefore carries it around the middle of the band, with no position to work out.
        var hand = new SceneObject("Hand").With(Theme.Ember().At(0, RingSize * RingRadius));
        ring = Theme.Slot("Ring", RingSize, Theme.Illustration("ring_track", RingSize), progress, hand);
        return new() { score = score, progress = progress, Hand = hand };
    }

    static TreasureChest Chest()
    {
        const float Size = 340;
        // Both pictures have the same size and place, and the open one starts hidden, so opening
        // the chest is only a swap of which one shows.
        var (closed, open) = (Theme.Illustration("chest_closed", Size).Object, Theme.Shining(Theme.Illustration("chest_open", Size)));
        return new TreasureChest { Closed = closed, Open = open }.On("Chest").At(0, 14).With(closed, open.Hidden());
    }
}
