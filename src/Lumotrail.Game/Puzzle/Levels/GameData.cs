using ProtoBuf;

namespace Data;

// tools/Levels compiles this file too, so whatever needs the rest of the game belongs in another part of the class.

/// <summary>The design data of one data set.</summary>
[ProtoContract]
public sealed partial class GameData
{
    /// <summary>The preference key of the saved game.</summary>
    [ProtoMember(1)] public string? key;

    // A table has a row for each of the early, middle and late game; a row holds the percent weight of each size class.
    [ProtoMember(2)] public byte[][]? difficulty_easy;
    [ProtoMember(3)] public byte[][]? difficulty_normal;
    [ProtoMember(4)] public byte[][]? difficulty_hard;

    /// <summary>The 64 tiles of an authored board, bottom row first: two digits each for block, colour and star.</summary>
    [ProtoMember(5)] public string[]? board;

    /// <summary>An authored sequence of pieces, three to a turn: two digits each for type and star.</summary>
    [ProtoMember(6)] public string[]? blocks;
}
