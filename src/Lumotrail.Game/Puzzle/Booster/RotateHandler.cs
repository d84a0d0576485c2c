using System.Globalization;
using Lumotrail.Shell;
using VexModule.OVSound;

namespace Lumotrail.Puzzle;

/// <summary>The rotate booster: stars fill its gauge, and six of them pay for a move with a turned piece.</summary>
public sealed partial class RotateHandler : Component
{
    public const int FULL_CHARGE_COUNT = 6;

    const string GaugeKey = "ROTATE_GAUGE_COUNT";
    const string TotalUsesKey = "TOTAL_USED_ROTATE_COUNT";
    const int Full = 100;
    const float FillTime = 0.5f;

    Corvel? corvel;

    /// <summary>Raised when the player has switched rotate mode, or a video has granted it.</summary>
    public static event Action? OnRotateModeEvent;

    public required Board board { get; init; }

    public required BlockManager blockManager { get; init; }

    /// <summary>The charged button.</summary>
    public required Toggle rotateButtonActive { get; init; }

    public required SceneObject rotateButtonInactive { get; init; }

    public required SceneObject rotateButtonUp { get; init; }

    public required SceneObject rotateButtonDown { get; init; }

    /// <summary>Covers the button while it may not be used.</summary>
    public required SceneObject rotateCurtain { get; init; }

    public required SceneObject badge { get; init; }

    public required Label chargeCount { get; init; }

    /// <summary>The gauge, with an <see cref="AngleAnimation"/> on its object.</summary>
    public required Image progress { get; init; }

    public required Particles readyLooping { get; init; }

    public required Particles starArrive { get; init; }

    public required Particles activeEffect { get; init; }

    /// <summary>The stars that have arrived and have not been spent.</summary>
    public int GaugeCount { get; set; }

    public bool IsRotateMode { get; private set; }

    public int GainedStarCount { get; set; }

    public int UsedRotateCount { get; set; }

    public int RotateChargeCount => GaugeCount / FULL_CHARGE_COUNT;

    public bool IsPossibleRotate => RotateChargeCount > 0;

    AngleAnimation Fill => progress.Object.Require<AngleAnimation>();

    /// <summary>Readies the booster for a game that begins or is taken up again.</summary>
    public void Init(Corvel corvel)
    {
        this.corvel = corvel;
        if (SavedGame.Record.placedBlockCount == 0)
        {
            GaugeCount = SavedGame.Record.didClearedTutorial ? 0 : TutorialManager.RotateGaugeCount;
            Preferences.SetInt(GaugeKey, GaugeCount);
        }

        isRewardedRotate = false;
        SetActive(true);
        SetupRotateButton(false);
        bounceAnimation?.Complete();
        SetActiveRotateVideoButton(false);
        SetEnableRotateButton(true);
    }

    public void SetActive(bool active) => Object.IsActive = active;

    /// <summary>Stores the gauge as it will be once the stars in flight have arrived.</summary>
    public void SaveGauge() => Preferences.SetInt(GaugeKey, GaugeCount + board.StarAnimCount);

    public void LoadGauge()
    {
        GaugeCount = Preferences.GetInt(GaugeKey);
        SetGauge();
    }

    /// <summary>Adds this game's uses to those of the games before it.</summary>
    public void AddUsesToTotal() => Preferences.SetInt(TotalUsesKey, Preferences.GetInt(TotalUsesKey) + UsedRotateCount);

    /// <summary>Shows an empty gauge at once.</summary>
    public void InitGauge()
    {
        Fill.Reset(progress);
        ShowCharged(false);
    }

    /// <summary>Lets the gauge, the button and the badge catch up with <see cref="GaugeCount"/>.</summary>
    public void SetGauge()
    {
        var shown = progress.Fill * Full;
        var isFull = GaugeCount > 0 && GaugeCount % FULL_CHARGE_COUNT == 0;
        var target = isFull ? Full : GaugeCount % FULL_CHARGE_COUNT * Full / FULL_CHARGE_COUNT;
        if (isFull && shown is > 0 and < Full)
            PlayActiveEffect();

        Fill.Do(progress, shown > target ? 0 : shown, target, FillTime);
        ShowCharged(IsPossibleRotate);
        SetBadge();
    }

    public void SetGauge(float delay) => Schedule(SetGauge, delay);

    public void PlayActiveEffect() => activeEffect.Play();

    protected override void OnEnable()
    {
        Corvel.OnGameOver += OnGameOver;
        Board.OnArrivedStarPoint += OnArrivedStarPoint;
    }

    protected override void OnDisable()
    {
        Corvel.OnGameOver -= OnGameOver;
        Board.OnArrivedStarPoint -= OnArrivedStarPoint;
    }

    void OnGameOver() => SetActiveRotateVideoButton(false);

    void OnArrivedStarPoint()
    {
        starArrive.Play();
        GaugeCount++;
        GainedStarCount++;
        if (OVSoundHelper.EnableSFX)
        {
            var step = GaugeCount % FULL_CHARGE_COUNT;
            OVSound.Instance.Play($"star_get_0{step}", volume: 0.8f);
            if (step == 0)
                OVSound.Instance.Play("star_get_bonus", volume: 0.6f);
        }

        SetGauge();
    }

    void ShowCharged(bool isCharged)
    {
        rotateButtonActive.Object.IsActive = readyLooping.Object.IsActive = badge.IsActive = isCharged;
        rotateButtonInactive.IsActive = !isCharged;
    }

    void SetBadge()
    {
        chargeCount.Text = RotateChargeCount.ToString(CultureInfo.InvariantCulture);
        if (IsPossibleRotate || videoTimer < SHOW_VIDEO_TIME)
            SetActiveRotateVideoButton(false);
        else
            ShowRotateVideoButton();
    }
}
