using ProtoBuf;

namespace Data;

/// <summary>The one message of a level-data file.</summary>
[ProtoContract]
public sealed partial class Root
{
    [ProtoMember(1, IsRequired = true)] public GameData gameData = new();
}
