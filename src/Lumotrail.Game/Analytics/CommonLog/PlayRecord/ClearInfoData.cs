/*
 * Holds what is known of a play in three parts, and turns them into a row through SendLog. OnStart
 * and OnFinish may be null, so the fields derived from them have fallback values.
 */
using VexPlatform.Store;
using static System.FormattableString;

namespace VexModule.CommonLog;

/// <summary>The record of one play, and the rows that it is sent as.</summary>
public sealed class ClearInfoData
{
    const int LogMaxLength = 99;

    public ClearInfoDataMain Main { get; init; } = new();

    public ClearInfoDataOnStart? OnStart { get; set; }

    public ClearInfoDataOnFinish? OnFinish { get; set; }

    public string Stage => Main.stageName ?? QuorrelStage.StageName;

    float PlayTime => OnFinish?.playEnd - OnStart?.playStart ?? 0;

    /// <summary>
    /// Two stars before and three now give 2_3. The first is -1 without OnStart or when IsLastLv is
    /// true, the second without OnFinish.
    /// </summary>
    string StarInfo => Invariant($"{(OnStart is { IsLastLv: false } ? OnStart.previousStar : -1)}_{OnFinish?.currentStar ?? -1}");

    /// <summary>
    /// Moves given, earned, used and left: 20 given, 5 earned and 3 left make 20_5_22_3.
    /// </summary>
    string MoveInfo => (OnStart, OnFinish) is ({ givenMove: var given }, { leftMove: var left })
        ? Invariant($"{given}_{Main.earnMoveCount}_{given + Main.earnMoveCount - left}_{left}")
        : "0_0_0_0";

    /// <summary>
    /// Pairs missions by position as name, start count and end count. "NULL" means that a part is
    /// missing, empty text that the lists are missing or differ in length.
    /// </summary>
    string MissionInfo => (OnStart, OnFinish) switch
    {
        (null, _) or (_, null) => "NULL",
        ({ startMissionInfo: { } before }, { finishMissionInfos: { } after }) when before.Length == after.Length =>
            string.Join('/', before.Zip(after, (start, end) => Invariant($"{start.Name}_{start.Count}_{end.Count}"))),
        _ => "",
    };

    /// <summary>Lists of items that are too long for the row follow it as events of their own.</summary>
    public void SendLog()
    {
        var used = string.Join('/', Main.usedItems);
        var inventory = string.Join('/', Main.inventoryItems.Select(id => Invariant($"{id}_{Wallet.GetItemCount(id)}")));
        // One list above 99 characters is enough to move both out of the row, which then says
        // "next" for each.
        var overflows = Math.Max(used.Length, inventory.Length) > LogMaxLength;

        LogHelper.Log(Constants.ClearInfoEventName,
            (int)(OnFinish?.winInfo ?? WinInfo.CANCEL), Invariant($"{PlayTime:0.00}"), Stage, StarInfo, Main.narrowness, MoveInfo,
            Pieces(MissionInfo).FirstOrDefault(), Main.continueCount, Main.failReason, OnFinish?.endScore ?? 0,
            Main.assetBundleVersion, Main.dynamicDifficulty, overflows ? "next" : used, overflows ? "next" : inventory, Main.customData);

        if (!overflows)
            return;

        LogHelper.Log("Clearinfo_usedItems", [Stage, .. Pieces(used)]);
        LogHelper.Log("Clearinfo_inventoryItems", [Stage, .. Pieces(inventory)]);
    }

    /// <summary>
    /// A text of 200 characters gives pieces of 99, 99 and 2; an empty one gives none.
    /// </summary>
    static IEnumerable<string> Pieces(string text) => text.Chunk(LogMaxLength).Select(piece => new string(piece));
}
