/*
 * Builds the three pop-ups as templates for the pool. Each builder makes the visible part first,
 * then gives it to the component's constructor and also hangs it below the component, since the
 * one lets it be driven and the other puts it in the scene.
 */
using Lumotrail.Services.Look;
using Lumotrail.Shell;

namespace Lumotrail.Scenes;

/// <summary>The score, the word and the badge that pop up over the board.</summary>
static class PopUpTemplates
{
    static readonly TextStyle ScoreStyle = new(43)
    {
        Weight = FontWeight.Bold,
        OutlineColor = Palette.NightInk,
        OutlineWidth = 4,
        OutlineDrop = 2,
    };

    public static ScoreEffectLine Score()
    {
        var label = new TextView(style: ScoreStyle);
        return new ScoreEffectLine(label).On("scoreEffectLine").With(label);
    }

    public static WordEffect Word()
    {
        // No sprite is set here, so the image has nothing to show until a word is chosen.
        var image = new SpriteView().On("Word").At(0, 0.35f);
        return new WordEffect(image).On("wordEffect").With(image);
    }

    public static NewBestScore NewBest()
    {
        var image = new SpriteView(Art.PlayScene["new_best"]).On("Badge");
        return new NewBestScore(image).On("NewBestScore").With(Sparkle.Confetti(), image);
    }
}
