using Lumotrail.Foundation;
using Lumotrail.Puzzle;
using Lumotrail.Scenes;
using Lumotrail.Services.Look;

namespace Lumotrail.Tests.Puzzle;

/// <summary>The board and the hand in front of the backdrop, with no controller to play them.</summary>
sealed class Table
{
    public static readonly Vector3 Gauge = new(-4.3f, -5.9f, 0);

    Table()
    {
        Camera = World.Add(new Camera { IsMain = true }.On("Camera"));
        World.Add(new SpriteView(Art.PlayScene["backdrop"]).On("Backdrop").At(0, 0, 10));
        Board = World.Add(PuzzleParts.Board(Camera, World.Add(new SceneObject("Gauge") { Position = Gauge })));
        Hand = World.Add(PuzzleParts.Hand(Camera));
    }

    public Camera Camera { get; }

    public Board Board { get; }

    public BlockManager Hand { get; }

    /// <summary>The indices of the tiles that hold a block.</summary>
    public IEnumerable<int> Filled => Board.Tiles.Where(tile => tile.hasBlock).Select(tile => tile.Index);

    public static void Run(Action<Player, Table> scenario) => Scenario.Run(Startup.Services, player => scenario(player, new()));

    public static int InUse(string template) => OVPool.GetUsingItems(template).Count;

    /// <summary>Lays the lowest rows, top first. A letter is a gem by its colour's initial; a capital has a star.</summary>
    public Table Lay(params string[] rows)
    {
        var letters = string.Concat(rows.Reverse().Select(row => row.PadRight(Board.width, '.')));
        Board.GenerateBoard([.. letters.PadRight(Board.width * Board.height, '.').Select(Entry)]);
        return this;

        static int[] Entry(char letter) => "bgmoprv".IndexOf(char.ToLowerInvariant(letter)) is >= 0 and var code
            ? [1, CorvelConst.COLOR_INDEX[code], 1, char.IsUpper(letter) ? 1 : 0]
            : [1, 0, 0, 0];
    }

    /// <summary>A piece alone in the middle seat.</summary>
    public Block Piece(CorvelConst.BLOCK_TYPE type)
    {
        Hand.GenerateBlocks([[-1, -1], [(int)type, 0], [-1, -1]]);
        return Hand.Blocks[1];
    }
}
