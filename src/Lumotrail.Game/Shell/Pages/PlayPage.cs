using Lumotrail.Presentation;
using Lumotrail.Puzzle;
using Orvane;
using VexModule.OVSound;
using VexModule.StoreUpdateBase;
using Vivav;

namespace Lumotrail.Shell;

/// <summary>The one page of the game. It begins the right game, keeps the labels up to date, and opens pause and quit.</summary>
public sealed partial class PlayPage : APPageHandler
{
    const float StoreCheckTimeout = 5;
    const float LayoutTime = 0.1f;

    bool isPopupOpen;
    float tick;

    public static PlayPage? Instance { get; private set; }

    public required Corvel corvel { get; init; }

    /// <summary>Fills the foot of the screen while there is no banner.</summary>
    public required SceneObject belowLeafObj { get; init; }

    public override void OnWillEnter(object? param)
    {
        UpdateBestScoreLabel(SavedGame.Record.bestScore);
        isPopupOpen = false;
        UpdateDataSetLabel();

        if (!SavedGame.Record.didClearedTutorial)
            corvel.StartTutorial();
        else if (corvel.HasSavedGame())
            LoadGame();
        else
            StartGame();

        if (OVSoundHelper.EnableBGM)
            OVSoundHelper.PlayBGM("bgm");
        else
            OVSoundHelper.StopBGM(useFade: false);

        OfferStoreUpdateAsync().Forget();
    }

    public override void OnDidEnter(object? param) => Schedule(corvel.InitUIPosition, LayoutTime);

    public override void OnDidLeave()
    {
        Director.Instance.EndStageEvent(true);
        corvel.SetDefaultSaveData();
    }

    public void StartGame() => corvel.StartGame();

    public void LoadGame() => corvel.LoadGame();

    public void Restart()
    {
        Director.Instance.EndStageEvent(true);
        corvel.SkipTutorial();
        corvel.RestartGame();
    }

    public void OnClickRestart() => Restart();

    public void OnClickPause()
    {
        OVSoundHelper.Play("button");
        // A game that has ended stays ended, and one that the popup restarted is already under way.
        var state = corvel.GameState;
        corvel.GameState = Corvel.STATE.PAUSE;
        Open(nameof(PausePopup), "", onClosed: () =>
        {
            if (corvel.GameState == Corvel.STATE.PAUSE)
                corvel.GameState = state;
        });
    }

    protected override void OnStart()
    {
        MarkRetention();
        FirebaseEvent.RetentionEvent([1, 2, 3, 7]);
    }

    protected override void OnUpdate()
    {
        if ((tick += Clock.Delta) > 1)
        {
            tick--;
            belowLeafObj.IsActive = !BannerAnchor.BannerActive;
        }

        if (Keyboard.Back.WasReleased && MayAskToQuit)
            Open(nameof(QuitPopup), "");
    }

    /// <summary>
    /// Only a game in play is asked about. While a move, an ad or the end of the game holds the screen, the prompt would
    /// outlive what it asked about, under the popups that follow.
    /// </summary>
    bool MayAskToQuit => APPopupManager.CurrentPopup is null && !isPopupOpen && !ScreenLock.IsLock && !VexModule.Core.ScreenLock.IsLock
        && corvel.GameState != Corvel.STATE.OVER;

    static void MarkRetention()
    {
        const string FirstDay = "AF_D1", SecondDay = "AF_D2";

        var age = (Clock.Now - Profile.InstallTime).Days;
        if (age == 1 && Preferences.GetInt(FirstDay) == 0)
            Preferences.SetInt(FirstDay, 1);
        if (age == 2 && Preferences.GetInt(FirstDay) == 1 && Preferences.GetInt(SecondDay) == 0)
            Preferences.SetInt(SecondDay, 1);
    }

    async Task OfferStoreUpdateAsync()
    {
        if (await StoreUpdateChecker.IsNeedUpdateAsync(StoreCheckTimeout))
            Open(nameof(StoreUpdatePopup));
    }

    void Open(string popup, object? param = null, Action? onClosed = null)
    {
        isPopupOpen = true;
        APPopupManager.Show(popup, camera, param, _ =>
        {
            isPopupOpen = false;
            onClosed?.Invoke();
        });
    }
}
