using Lumotrail.Puzzle;
using Lumotrail.Services.Look;
using Lumotrail.Shell;
using Vivav;

namespace Lumotrail.Scenes;

/// <summary>The scene in which the game is played. The board and the hand come from <see cref="PuzzleParts"/>.</summary>
public static partial class PlayScene
{
    // From back to front. The tiles lie at -0.2, those of the tutorial's gap at -1.2, and the pieces at -3.
    const float BackdropDepth = 10, VeilDepth = -0.7f, BarsDepth = -1, OutlineDepth = -2, EffectsDepth = -8;

    public static void Define() => World.DefineScene(SplashScene.NextScene, Build);

    static Entity[] Build()
    {
        var camera = new Camera { IsMain = true, Background = Palette.Night }.On("Main Camera");
        var backdrop = new SpriteView(Art.PlayScene["backdrop"]).On("Backdrop").At(0, 0, BackdropDepth);
        var page = Page(camera, backdrop.Object);
        return
        [
            camera,
            backdrop,
            new APPageManager().On("PageManager").With(page),
            PopupCatalog.Build(page.corvel),
            PromotionStrip.Build(),
            .. Director.IsEditMode ? EditorScene.Build() : [],
            new Director().On(nameof(Director)),
        ];
    }

    static PlayPage Page(Camera camera, SceneObject backdrop)
    {
        var (top, info) = (new TopBar(), new PlayInfoPanel());
        var rotateRoot = new SceneObject("RotateRoot").At(RotateBooster.Place.X, RotateBooster.Place.Y);
        var board = PuzzleParts.Board(camera, rotateRoot).With(Stretcher(camera));
        var hand = PuzzleParts.Hand(camera);
        var booster = new RotateBooster(board, hand);
        var tutorial = board.tutorialManager = Tutorial(board, hand, booster.Handler, rotateRoot);
        var celebration = Celebration();

        var corvel = new Corvel
        {
            cam = camera,
            board = board,
            blockManager = hand,
            blockContainer = hand.blockContainer,
            rotateHandler = booster.Handler,
            tutorialManager = tutorial,
            topUI = Bar("TopBar", top.Parts),
            bottomUI = Bar("BottomBar", booster.Handler).Object,
            bottomUICover = Bar("BottomBarCover", booster.Effects).Object,
            gaugeEffectContainer = booster.Effects,
            uiGaugeEffectAnchor = booster.Handler.Object,
            scoreEffectContainer = new SceneObject("ScoreEffects").At(0, 0, EffectsDepth),
            wordEffectContainer = new SceneObject("WordEffects").At(0, 0, EffectsDepth - 1),
            trophyRoot = new SceneObject("Trophy").At(0, 1, EffectsDepth).With(celebration),
            trophyShine = celebration,
            newBestImage = top.NewBestMark,
            shakeGroup = [backdrop],
        };

        var page = new PlayPage
        {
            camera = camera,
            canvas = new Canvas { Camera = camera, Distance = BarsDepth }.On("Bars")
                .With(new CanvasScale { ReferenceSize = BarsSize }),
            corvel = corvel,
            belowLeafObj = Leaves(camera),
            currentScoreLabel = top.Score,
            bestScoreLabel = top.Best,
            playInfo = info.Root,
            levelLabel = info.Level,
            timeLabel = info.Time,
            difficultyLabel = info.Difficulty,
            setNumberLabel = info.SetNumber,
            occupancyRateLabel = info.OccupancyRate,
            dataSetLabel = info.DataSet,
        };
        top.Bind(page);
        info.Bind(page);
        page.canvas.With(corvel.topUI, corvel.bottomUI, corvel.bottomUICover, Bar("Developer", info.Root));

        // The controller comes first: it has to be listening when the board's stretcher wakes. Its depth decides that of
        // the magic block's veil, which must lie behind the pieces.
        return page.On(nameof(PlayPage)).With(
            corvel.On(nameof(Corvel)).At(0, 0, 1), page.belowLeafObj, board, hand, rotateRoot, tutorial, page.canvas,
            corvel.scoreEffectContainer, corvel.wordEffectContainer, corvel.trophyRoot);
    }

    /// <summary>The screen that the bars slide on. Their ways out are measured in its units.</summary>
    static Vector2 BarsSize => new(720, 1280);

    /// <summary>A layer over the whole screen, whose parts are laid out in screen pixels.</summary>
    static Box Bar(string name, params Entity[] parts) => new Box().On(name).Stretched().With(
        new SceneObject("Layout").Sized(Display.Width, Display.Height).Scaled(BarsSize.X / Display.Width).With(parts));

    static SceneObject Leaves(Camera camera) =>
        new SpriteView(Art.PlayScene["leaves"]) { Pivot = Pin.Bottom }.On("Leaves").At(0, -camera.Size, 1).Hidden().Object;

    static UAnchoredRectStretcher Stretcher(Camera camera)
    {
        return new()
        {
            anchoredRect = new() { top = Edge(Pin.Top), bottom = Edge(Pin.Bottom), left = Edge(Pin.Left), right = Edge(Pin.Right) },
        };

        SceneObject Edge(Vector2 pin) => new("Edge") { Position = camera.ViewportToWorld(pin) };
    }
}
