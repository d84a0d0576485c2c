namespace VexModule.CheatPad;

/// <summary>Which levels a run plays and how often, and the sheet that hears of it. Only the handler reads the multiplier.</summary>
public sealed record SolverSetting(
    string sheetName, string levels, bool randomMode, int randomModeCount, bool advanceAfterWinning, int playCount,
    float allowedMoveMultiplier);
