/*
 * Builds a single scene in code and hands it to the desktop host, which Main starts with the
 * command line. World sprites, a mesh and a canvas each exercise a different drawing feature,
 * while the Witness on the camera records input and lifecycle events in the preferences. The
 * canvas also takes the pictures of Zoom, which are none without the "zoom" argument.
 */
using Lumotrail.Desktop;

namespace Lumotrail.TestCard;

/// <summary>
/// A game for checking the desktop host by itself: one still picture of everything that a renderer must draw, a small
/// button centred on (270, 480) from the screen's top left, and a <see cref="Witness"/>; with the argument "zoom", the
/// growing pictures of <see cref="Zoom"/> over it all.
/// </summary>
sealed class Card : IGame
{
    public string FirstScene => nameof(Card);

    static Atlas Art => Atlas.Named("PlayScene");

    /// <summary>
    /// Gems differ by one feature each, such as scale, turn, tint or alpha, so a wrong one points
    /// to its cause. Canvas offsets run from the centre with y upwards: on a screen of 1080 by
    /// 1920, (-270, 480) is 270 from the left and 480 from the top. The dial is 360 wide inside a
    /// clip of 300, so its edges must be cut.
    /// </summary>
    public void Prepare() => World.DefineScene(FirstScene, () =>
    [
        new Camera { IsMain = true }.On("Camera").With(new Witness()),
        new SpriteView(Art["backdrop"]) { Order = -1 }.On("Backdrop"),
        Gem().At(-4, 8),
        Gem().At(-2, 8).Scaled(1.7f),
        Gem().At(0, 8).Turned(30),
        Gem(new(1, 0.5f, 0.2f)).At(2, 8),
        Gem(Color.White.WithAlpha(0.4f)).At(4, 8),
        Gem(new(1, 1, 0, 0.5f)).At(4, 6).Turned(-20),
        new Glow().On("Glow").At(2, 5),
        Ribbon().At(-5, 2),
        new Canvas().On("Canvas").With(
            new Image { Color = Color.Hex(0xFFC93C) }.On("Button").Sized(120, 120).At(-270, 480)
                .With(new Button(() => Witness.Count("clicks"))),
            new Image { Color = new(0, 1, 0.5f, 0.3f) }.On("Veil").Sized(900, 200).At(0, -100),
            new Image(Atlas.Named("Popup")["popup_frame"]).On("Sliced").Sized(480, 400).At(-260, -500),
            new Clip().On("Clip").Sized(300, 300).At(260, -500).With(new Image(Atlas.Named("Popup")["ring_fill"])
            {
                Fill = 0.6f,
                FillDirection = FillDirection.Clockwise,
            }.On("Dial").Sized(360, 360))).With(Zoom.Pictures()),
    ]);

    public IEnumerable<Action> Hooks(LoadPhase phase) => [];

    static int Main(string[] arguments) => DesktopApp.Run(new Card(), arguments);

    static SpriteView Gem(Color? tint = null) => new SpriteView(Art["block_blue"]) { Color = tint ?? Color.White }.On("Gem");

    /// <summary>
    /// A quad of 9 by 1.125 whose u runs from 0.5 to 8.5, so the sprite repeats eight times, each
    /// 1.125 wide and thus square, starting and ending on a half. Its vertex colours fade from
    /// white to red.
    /// </summary>
    static MeshView Ribbon() => new MeshView(sprite: Art["block_green"])
    {
        Repeats = true,
        Mesh = new()
        {
            Positions = [new(0, 0, 0), new(9, 0, 0), new(9, 1.125f, 0), new(0, 1.125f, 0)],
            Uvs = [new(0.5f, 0), new(8.5f, 0), new(8.5f, 1), new(0.5f, 1)],
            Colors = [Color.White, new(1, 0, 0), new(1, 0, 0), Color.White],
            Triangles = [0, 1, 2, 0, 2, 3],
        },
    }.On("Ribbon");

    sealed class Glow() : SpriteView(Art["tile_glow"])
    {
        /// <summary>
        /// The blend has to be set before the base draws, or the sprite would not be added to what
        /// lies behind it.
        /// </summary>
        protected override void Draw(Painter painter)
        {
            (painter.Blend, Color) = (Blend.Additive, new(1, 0.3f, 0, 0.7f));
            base.Draw(painter);
        }
    }
}
