namespace VexModule.CommonLog;

/// <summary>What is known at one moment of a chance.</summary>
public interface IChanceInformative
{
    ChanceTimeStamp Time { get; }

    Classification Classification { get; }
}

/// <summary>The chance is offered.</summary>
public sealed record OpenIn(Classification Classification, How How, string Where) : IChanceInformative
{
    public ChanceTimeStamp Time => ChanceTimeStamp.OPEN;
}

/// <summary>The player takes it up.</summary>
public sealed record StartIn(Classification Classification, string DetailLocation) : IChanceInformative
{
    public ChanceTimeStamp Time => ChanceTimeStamp.START;
}

/// <summary>The offer, or what the player chose, is over.</summary>
public sealed record EndOut(Classification Classification, string UserCondition) : IChanceInformative
{
    public ChanceTimeStamp Time => ChanceTimeStamp.END;
}
