namespace VexModule.CommonLog;

/// <summary>The fields of a chance's row.</summary>
public sealed record ChanceInfo
{
    public string classification = "", status = "", how = "", where = "", detailLocation = "";
    public string chanceTime = "", userCondition = "", holdingTime = "";
}
