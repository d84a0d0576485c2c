using Data;
using Lumotrail.Presentation;
using Lumotrail.Puzzle;

namespace Lumotrail.DevTools;

/// <summary>The board editor, in which a starting board and a sequence of pieces are authored, and saved into the level data.</summary>
public sealed partial class EditorSceneHandler : Component, IGameScene
{
    public const string SceneName = "EditorScene";

    const string FirstDataSet = "A";

    public required Label dataSet { get; init; }

    public TILE_COLOR tileColor { get; set; }

    /// <summary>What new pieces are, and what a click makes of a piece.</summary>
    public CorvelConst.BLOCK_TYPE selectedBlockType { get; set; }

    /// <summary>Whether painted tiles and new or clicked pieces get a star.</summary>
    public bool hasStar { get; set; }

    /// <summary>The folder of the data set's text form.</summary>
    public static string GetFilePath() =>
        DataFolder.PathOf(DataContainer<Root>.GetPostfix() is { Length: > 0 } postfix ? $"Data/text/{postfix}" : "Data/text");

    public void DoDataExchange() { }

    public void OnEnterScene(object? param) => Load();

    public void OnLeaveScene() { }

    public void PlayGame() => Scene.ChangeTo(PlaySceneHandler.SceneName, "editor");

    public void EditMode() => Scene.ChangeTo(SceneName);

    /// <summary>Shows what was saved last.</summary>
    public void Load()
    {
        if (string.IsNullOrEmpty(DataContainer<Root>.GetPostfix()))
            DataContainer<Root>.SetPostfix(FirstDataSet);
        DataContainer<Root>.Reload();

        InitBoard();
        InitBlocks();
        GenerateBoardFromData(Board.width, Board.height, GameData.Current.board ?? []);
        GenerateBlocksFromData(GameData.Current.blocks ?? []);
        dataSet.Text = $"{DataContainer<Root>.GetPostfix()} Set";
    }

    public void Save()
    {
        DataContainer<Root>.Reload();
        var root = DataContainer<Root>.Data;
        root.gameData.board = [.. tiles.Select(tile => $"{new CellCode(tile.HasBlock, (TILE_COLOR)tile.ColorIndex, tile.HasStar)}")];
        root.gameData.blocks = [.. blocks.Select(piece => $"{new PieceCode(piece.Type, piece.HasStar)}")];
        DataContainer<Root>.Save(root);
        DataContainer<Root>.SaveBinary(root);
    }
}
