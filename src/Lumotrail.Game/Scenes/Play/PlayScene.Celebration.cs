/*
 * Builds the hidden celebration: six looping fireworks, confetti and a trophy that springs up.
 * Showing the object sets it going, as PopIn acts on being enabled.
 */
using Lumotrail.Services.Look;
using Lumotrail.Shell;

namespace Lumotrail.Scenes;

// The trophy and the fireworks that close a game with a new best.
public static partial class PlayScene
{
    /// <summary>
    /// The order sets the timing: each rocket waits 0.28 longer than the one before, from 0 up to
    /// 1.4. Each name must be a key of Palette.Gems.
    /// </summary>
    static readonly (string Gem, float X, float Y)[] Rockets =
        [("pink", -3, 5), ("mint", 3.2f, 6), ("orange", -3.2f, -3.5f), ("blue", 3, -2.8f), ("violet", 0, 7), ("green", 0.3f, -5.5f)];

    static SceneObject Celebration() => new SceneObject("Celebration").Hidden().With(
    [
        .. Rockets.Select((rocket, turn) => Firework(Palette.Gems[rocket.Gem], delay: 0.28f * turn).At(rocket.X, rocket.Y)),
        new PopIn().On("Prize").With(
            new SpriteView(Art.Popup["shine"]).On("Shine").Scaled(1.8f).With(new ShineRotate { zSpeed = -30 }),
            new SpriteView(Art.Popup["trophy"]).On("Cup").Scaled(1.6f),
            new SpriteView(Art.PlayScene["new_best"]).On("Badge").At(0, -3.4f).Scaled(1.5f)),
        Sparkle.Confetti(),
    ]);

    static Particles Firework(GemColors colors, float delay) => Sparkle.Light("Firework", Sparkle.Twinkles with
    {
        Burst = 60,
        Delay = delay,
        Duration = 1.7f,
        Loops = true,
        Speed = (3, 7.5f),
        Drag = 2.6f,
        Gravity = new(0, -2),
        Life = (0.9f, 1.4f),
        Size = (0.45f, 0.85f),
        FadeIn = 0,
        Colors = [colors.Light, colors.Body],
    });

    /// <summary>Lets its object spring up from nothing whenever it is shown.</summary>
    sealed class PopIn : Component
    {
        /// <summary>
        /// Starting from zero makes every showing alike, whatever scale the last one left. It ends
        /// at scale 1, so a scale set on the prize itself would be lost; its pictures carry their
        /// own.
        /// </summary>
        protected override void OnEnable() => Object.ScaleTo(1, 0.5f).From(Vector3.Zero).Eased(Ease.OutBack);
    }
}
