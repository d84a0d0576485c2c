/*
 * Assembles the rotate button, its gauge and its sparks, and wires them to a RotateHandler. The
 * constructor makes the parts, hands them to the handler, connects the toggle and the video button
 * to it, and only then nests the parts under it. Handler and Effects are separate trees, so that
 * the scene can put the sparks on a layer of their own. Much starts hidden.
 */
using Lumotrail.Puzzle;
using Lumotrail.Services.Look;
using Lumotrail.Shell;

namespace Lumotrail.Scenes;

/// <summary>The rotate button within its gauge, beside the hand.</summary>
sealed class RotateBooster
{
    /// <summary>Where it lies in the world.</summary>
    public static readonly Vector2 Place = new(-4.3f, -5.9f);

    /// <summary>
    /// The glitter and both bursts share this one array.
    /// </summary>
    static readonly Color[] Golds = [Palette.PaleGold, Palette.Gold];

    public RotateBooster(Board board, BlockManager hand)
    {
        var up = Part("Up", "rotate_up");
        var toggle = new Toggle { Face = up }.On("RotateButton").Sized(160, 160).With(up).Hidden();
        var count = new Label("0", Lettering.Outlined(42, Palette.DangerInk)).On("Charges").Sized(56, 56);
        var video = new Button().On("RotateVideo").With(new Image(Art.PlayScene["video_button"])).Hidden();
        // The curtain catches the pointer and is added after the toggle, so while it shows it
        // covers the button.
        var curtain = Part("Curtain", "rotate_curtain").Hidden();
        curtain.CatchesPointer = true;

        Handler = new RotateHandler
        {
            board = board,
            blockManager = hand,
            progress = new Image(Art.PlayScene["gauge_fill"]) { FillDirection = FillDirection.Clockwise, Fill = 0 }
                .On("Gauge").With(new AngleAnimation()),
            rotateButtonInactive = Part("Uncharged", "rotate_inactive").Object,
            rotateButtonActive = toggle,
            rotateButtonUp = up.Object,
            rotateButtonDown = Part("Down", "rotate_down").Hidden().Object,
            rotateCurtain = curtain.Object,
            badge = Part("Badge", "rotate_badge").At(69, -66).With(count).Hidden().Object,
            chargeCount = count,
            rotateVideoButton = video.Object,
            readyLooping = ReadyGlitter().Hidden(),
            starArrive = Burst("StarArrive", sparks: 10, reach: 2.4f),
            activeEffect = Burst("Charged", sparks: 26, reach: 4.2f),
        };
        // The handler is given the toggle itself, not the new state. Both connections need Handler
        // to be set, so they follow its making.
        toggle.Changed += _ => Handler.OnToggleRotate(toggle);
        video.Does(Handler.OnClickVideo);

        // The toggle's face is hidden in rotate mode, when it must still catch the pointer.
        toggle.With(new Image { Color = Color.Clear, CatchesPointer = true });
        // Place is in world units, but the bar that holds this is laid out in pixels, hence the
        // factor. The parts are listed from back to front.
        Handler.On("Booster").Sized(208, 208).At(Place.X * Sprite.PixelsPerUnit, Place.Y * Sprite.PixelsPerUnit).With(
            Part("Track", "gauge_track"), Handler.progress, Handler.rotateButtonInactive, toggle, Handler.rotateButtonDown, curtain,
            Part("Star", "gauge_star").At(0, 90), Handler.badge, video);
        // The sparks are measured in world units, and this scale brings them to the bar's pixels.
        Effects = new SceneObject("GaugeEffects").Scaled(Sprite.PixelsPerUnit)
            .With(Handler.readyLooping, Handler.starArrive, Handler.activeEffect);
    }

    public RotateHandler Handler { get; }

    /// <summary>The sparks over the gauge.</summary>
    public SceneObject Effects { get; }

    static Image Part(string name, string sprite) => new Image(Art.PlayScene[sprite]).On(name);

    /// <summary>
    /// Loops at a low rate, unlike the bursts, and is hidden by the constructor until the button is
    /// ready.
    /// </summary>
    static Particles ReadyGlitter() => Sparkle.Light(
        "Ready", Sparkle.Twinkles with { Rate = 7, Loops = true, Radius = (0.85f, 1.1f), Speed = (0, 0.3f), Colors = Golds });

    /// <summary>
    /// Sparks fly at between half of reach and all of it: 2.1 to 4.2 for the full charge. The
    /// ring's EndScale is reach over its Size, so it grows from 1.4 to reach, here threefold.
    /// Neither plays on being enabled, so a burst has to be started by a call.
    /// </summary>
    static Particles Burst(string name, int sparks, float reach) => Sparkle.Light(name, Sparkle.Twinkles with
    {
        Burst = sparks,
        Radius = 0.5f,
        Speed = (reach / 2, reach),
        Drag = 2,
        Colors = Golds,
        PlaysOnEnable = false,
    }).With(Sparkle.Light("Ring", new(Art.Common["ring"])
    {
        Burst = 1,
        Life = 0.4f,
        Size = 1.4f,
        EndScale = reach / 1.4f,
        FadeOut = 0.9f,
        Colors = [Palette.Gold],
        PlaysOnEnable = false,
    }));
}
