using ProtoBuf;

namespace Data;

/// <summary>The one message of a level-data file.</summary>
[ProtoContract]
public sealed class Root
{
    [ProtoMember(1)] public GameData? gameData;
}
