/*
 * Holds the module's settings and answers lookups of leaderboards and achievements by id, service
 * key or index. LoadScriptable swaps in the shipped settings, and the properties read and write
 * whichever settings object is current. The lists of service objects are built from it at the
 * first request and then kept, so the settings must be loaded before the first call to
 * GetLeaderboards or GetAchievementDescription.
 */
using Lumotrail.Services.Games;
using VexPlatform.Diagnostics;
using static SocialPlatformContext;

namespace VexPlatform.Social;

public sealed partial class SocialPlatformInstance
{
    SocialPlatformScriptable scriptable = new();
    List<Leaderboard>? boards;
    List<AchievementDescription>? descriptions;

    public SocialPlatformContext.PlatformID platform { get => scriptable.platform; set => scriptable.platform = value; }

    public bool GpgsEnableSavedGames { get => scriptable.GpgsEnableSavedGames; set => scriptable.GpgsEnableSavedGames = value; }

    public bool GpgsRequireGooglePlus { get => scriptable.GpgsRequireGooglePlus; set => scriptable.GpgsRequireGooglePlus = value; }

    public SeAchievementDescription[] achievements { get => scriptable.achievements; set => scriptable.achievements = value; }

    public SeLeaderboard[] leaderboards { get => scriptable.leaderboards; set => scriptable.leaderboards = value; }

    /// <summary>
    /// Achievements come first, so an id used by both an achievement and a board finds the
    /// achievement's key.
    /// </summary>
    IEnumerable<(string? Id, string? Key)> IdsAndKeys =>
    [
        .. achievements.Select(achievement => (achievement.id, achievement.googleKey)),
        .. leaderboards.Select(board => (board.id, board.googleKey)),
    ];

    public void LoadScriptable()
    {
        var loaded = SocialPlatformScriptable.Load();
        Debugger.Assert(loaded is not null, "SocialPlatformScriptable리소스를 로드할 수 없습니다. Platform 가이드에 따라 생성되었는지 확인해주세요.");
        // The fallback has empty arrays and not null ones, so the lookups can still walk them and
        // find nothing.
        scriptable = loaded ?? new();
    }

    /// <summary>The service's key for one of the game's leaderboards or achievements; null when it has none of that id.</summary>
    public string? GetSocialKey(string id) => ToGooglePlayGamesKey(id);

    /// <summary>
    /// With no match FirstOrDefault gives a pair of nulls, so Key can be read without a test.
    /// </summary>
    public string? ToGooglePlayGamesKey(string ID) => IdsAndKeys.FirstOrDefault(entry => entry.Id == ID).Key;

    public string? ToGooglePlayGamesID(string key) => IdsAndKeys.FirstOrDefault(entry => entry.Key == key).Id;

    public List<Leaderboard> GetLeaderboards() => boards ??= [.. leaderboards.Select(board => board.Create())];

    public Leaderboard? GetBoardByID(string lbid) => GetLeaderboards().Find(board => board.Id == lbid);

    /// <summary>An unknown id counts as the first board.</summary>
    public int GetBoardIndexByID(string lbid) => Math.Max(GetLeaderboards().FindIndex(board => board.Id == lbid), 0);

    /// <summary>
    /// An index below zero or past the end gives null.
    /// </summary>
    public Leaderboard? GetBoardByIndex(int index) => GetLeaderboards().ElementAtOrDefault(index);

    public List<AchievementDescription> GetAchievementDescription() =>
        descriptions ??= [.. achievements.Select(achievement => achievement.Create())];

    public AchievementDescription? GetAchievementDescription(string id) =>
        GetAchievementDescription().Find(description => description.Id == id);
}
