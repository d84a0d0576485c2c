/*
 * Plays the part of a platform's games service, with scores and progress kept in a ServiceState.
 * Activate must supply the game's configuration before Authenticate can succeed, and until someone
 * is signed in reports are refused and screens stay shut. Both kinds of report go through Report,
 * both screens through Show, and the callbacks are posted through Answers, so no caller is
 * answered inside its own call.
 */
using Lumotrail.Services.Device;

namespace Lumotrail.Services.Games;

/// <summary>A games service with one player, whose scores stay on this computer and go when the game's data is wiped.</summary>
sealed class LocalGamesService : IGamesService
{
    const string Name = "games";
    const int Succeeded = 0, Failed = 1;

    readonly GamesSettings settings;
    readonly IDevice device;
    readonly Journal journal = new(Name);
    GamesConfiguration? game;
    /// <summary>
    /// Figures of the current session, null until the first successful sign-in.
    /// </summary>
    PlayerStats? stats;
    SystemScreen? screen;

    public LocalGamesService(GamesSettings settings, IDevice device)
    {
        (this.settings, this.device) = (settings, device);
        // Empties the record in place, through State, so that the change goes the same way as any
        // other.
        Preferences.Wiped += () => State.Change(record => record.Clear());
    }

    public bool IsAuthenticated { get; private set; }

    public string UserId => IsAuthenticated ? State.Value.PlayerId : "";

    public bool IsDebugLogEnabled { get; set; }

    ServiceState<GamesRecord> State => field ??= new(Name);

    public void Activate(GamesConfiguration configuration)
    {
        game = configuration;
        Note("activate", new { savedGames = configuration.EnablesSavedGames });
    }

    public void Authenticate(Action<bool>? onAnswer) => Answers.Post(() =>
    {
        // The |= means that a repeated call cannot sign the player out: once true, it stays true
        // until SignOut, even if the settings now ask for a failure.
        IsAuthenticated |= game is not null && device.Platform == DevicePlatform.Android && settings.Failure != GamesFailure.SignIn;
        if (IsAuthenticated)
            stats ??= BeginSession();

        Note("signIn", new { isSuccess = IsAuthenticated });
        onAnswer?.Invoke(IsAuthenticated);
    });

    public void SignOut()
    {
        IsAuthenticated = false;
        Note("signOut");
    }

    /// <summary>
    /// The time is taken when the record is changed, so a refused score is never stamped. Rank then
    /// drops scores of 0 or less and those already on the board.
    /// </summary>
    public void ReportScore(long score, string? leaderboard, Action<bool>? onAnswer = null) =>
        Report("score", game?.Leaderboards, leaderboard, score, (record, id) => record.Rank(id, new(score, Clock.Now)), onAnswer);

    public void ReportProgress(string? achievement, double progress, Action<bool>? onAnswer = null) =>
        Report("progress", game?.Achievements, achievement, progress, (record, id) => record.Advance(id, progress), onAnswer);

    public void GetPlayerStats(Action<int, PlayerStats> onAnswer) => Answers.Post(() =>
    {
        // Even a signed-in player gets the failure status when the settings ask for it, with
        // figures that are all Unknown.
        if (IsAuthenticated && stats is not null && settings.Failure != GamesFailure.Stats)
            onAnswer(Succeeded, stats);
        else
            onAnswer(Failed, new(IsValid: false));
    });

    public void ShowLeaderboards() => Show(game => new LeaderboardScreen(game.Leaderboards, State.Value, settings.PlayerName));

    public void ShowAchievements() => Show(game => new AchievementsScreen(game.Achievements, State.Value));

    PlayerStats BeginSession()
    {
        // Must be read before the change below overwrites LastPlayed. With no earlier session it
        // is 0; 49 hours away count as 2, since Days holds whole days only. A clock that was set
        // back gives a negative number, which is raised to 0 further down.
        var daysAway = (Clock.UtcNow - State.Value.LastPlayed)?.Days ?? 0;
        State.Change(record =>
        {
            record.PlayerId = record.PlayerId == "" ? LocalIdentity.NewId() : record.PlayerId;
            (record.Sessions, record.LastPlayed) = (record.Sessions + 1, Clock.UtcNow);
        });
        return new(IsValid: true) { DaysSinceLastPlayed = Math.Max(daysAway, 0), NumberOfSessions = State.Value.Sessions };
    }

    // The value is kept at once, as the game may be closing; only the answer waits.
    void Report(
        string kind, IEnumerable<GamesEntry>? entries, string? name, object value, Action<GamesRecord, string> keep,
        Action<bool>? onAnswer)
    {
        var isTaken = false;
        // Before Activate the entries are null, which refuses the report just as an unknown name
        // does. The name may be the id or the key, but the record is always filed under the id.
        if (IsAuthenticated && settings.Failure != GamesFailure.Report && entries?.FirstOrDefault(Matches) is { } entry)
        {
            State.Change(record => keep(record, entry.Id));
            isTaken = true;
        }

        Note(kind, new { name, value, isTaken });
        Answers.Post(() => onAnswer?.Invoke(isTaken));

        bool Matches(GamesEntry candidate) => candidate.IsKnownAs(name);
    }

    void Show(Func<GamesConfiguration, SystemScreen> build) => Answers.Post(() =>
    {
        // Checked when the posted action runs, so two requests in a row open one screen: the
        // second finds the first still open.
        if (IsAuthenticated && game is not null && screen is not { IsOpen: true })
            (screen = build(game)).Show();
    });

    void Note(string kind, object? details = null)
    {
        journal.Record(kind, details);
        if (IsDebugLogEnabled)
            Log.Info($"Games service: {kind} {details}");
    }
}
