using Lumotrail.DevTools;
using Lumotrail.Presentation;
using Lumotrail.Puzzle;
using Lumotrail.Services.Look;
using static Lumotrail.Puzzle.CorvelConst;

namespace Lumotrail.Scenes;

/// <summary>The board editor's screen, with the roots in which the scene director finds it and the game.</summary>
static partial class EditorScene
{
    // The editor stands far out of the game's sight, and its camera takes in a quarter more, to leave room for the tools.
    const float Distance = 100, ViewSize = 12.5f;
    const float PixelsPerUnit = 960 / ViewSize;
    const float TrayScale = 1.05f, CurtainDepth = -20;

    // On the screen, from its middle.
    static readonly Vector2 BoardPlace = new(62, 372), TrayPlace = new(0, -226);

    public static Entity[] Build() =>
    [
        new SceneObject(Scene.kGameSceneName).With(Editor(), Game()),
        new SceneObject(Scene.kPopupWndName),
        new SceneObject(Scene.kUIOverlayName),
    ];

    static SceneObject Member(string name, Component handler, Camera cam) => new SceneObject(name).Hidden()
        .With(handler, cam.On(Scene.CameraName), new Collider().On(Scene.CurtainName).At(0, 0, CurtainDepth).Hidden());

    // The main camera draws the game; this one only gives the curtain its size.
    static SceneObject Game() => Member(PlaySceneHandler.SceneName, new PlaySceneHandler(), new Camera { IsEnabled = false });

    static SceneObject Editor()
    {
        var cam = new Camera { Size = ViewSize, Depth = 1 };
        var editor = new EditorSceneHandler
        {
            templateBoardTile = new("Tile", BoardTile),
            templateBlock = new("Piece", Block),
            boardContainer = new("Tiles"),
            blockContainer = new SceneObject("Pieces").At(-EditorSceneHandler.seatPositions[1].X, 0),
            dataSet = Widgets.Text("", Lettering.Earned, width: 220).Named("DataSet"),
            textTurn = Widgets.Text("", Lettering.Earned, width: 220).Named("Turn"),
        };

        var board = InWorld("Board", BoardPlace).With(
            new SpriteView(Art.PlayScene["board_frame"]).On("Frame").At(0, 0, 1),
            new SceneObject("Rows").At(0, -TILE_GAP * (Board.height - 1) / 2).With(editor.boardContainer));
        var tray = InWorld("Tray", TrayPlace).Scaled(TrayScale).With(
            new SpriteView(Art.PlayScene["hand_tray"]) { Size = new(9.9f, 2.7f) }.On("Floor").At(0, 0, 1), editor.blockContainer);

        return Member(EditorSceneHandler.SceneName, editor, cam).At(Distance, 0).With(
            new SpriteView(Art.PlayScene["backdrop"]) { Color = Color.Grey(0.6f) }.On("Backdrop").At(0, 0, 10).Scaled(ViewSize / 10),
            board,
            tray,
            new Canvas { Camera = cam, Distance = -1 }.On("Tools").With(Tools(editor)));
    }

    static SceneObject InWorld(string name, Vector2 onScreen) =>
        new SceneObject(name).At(onScreen.X / PixelsPerUnit, onScreen.Y / PixelsPerUnit);

    // The touch areas of neighbours meet, so that a stroke never falls between two of them.
    static Collider TouchArea() => new(TILE_GAP / TILE_SCALE, TILE_GAP / TILE_SCALE);

    static Entity BoardTile()
    {
        var gem = new SpriteView().On("Gem").At(0, 0, -0.1f);
        return new ETemplate.BoardTile(gem).On("Tile").With(TouchArea(), new SpriteView(Art.PlayScene["tile_empty"]), gem);
    }

    static Entity Block()
    {
        // A click anywhere in its seat reaches a piece, however small it is.
        var seat = new Collider(9.6f, 7.6f) { Center = new(0, 0, 0.5f) };
        var star = new SpriteView(Art.Common["star_gold"]).On("Star").At(3.5f, 2.7f, -1).Scaled(1.1f);
        return new ETemplate.Block { templateBlockTile = new("Cell", BlockTile), starMark = star.Object }.On("Piece").With(seat, star);
    }

    static Entity BlockTile()
    {
        var gem = new SpriteView();
        return new ETemplate.BlockTile(gem).On("Cell").With(gem, TouchArea());
    }
}
