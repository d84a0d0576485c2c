using Lumotrail.Shell;

namespace Lumotrail.Puzzle;

/// <summary>The play controller: it owns the running game, from the first hand to the result.</summary>
public sealed partial class Corvel : Component
{
    public const float BLOCK_SHINE_SEC = 7;

    const float LayoutSettleTime = 0.5f;

    float elapsedTime;
    int occupancyRate;
    bool enabledShine;

    public enum STATE { PLAY, CLEAR, PAUSE, OVER, CONTINUE }

    /// <summary>Raised when the game-over animation begins.</summary>
    public static event Action? OnGameOver;

    /// <summary>The new score, and the seconds that a label should take to count up to it.</summary>
    public static event Action<int, float>? OnUpdateScore;

    public static event Action<int>? OnUpdateBestScore;

    public static event Action<int>? OnLevelChanged;

    public static event Action<float>? OnTimeChanged;

    public static event Action<string>? OnDifficultyChanged;

    public static event Action<int>? OnSetNumberChanged;

    public static event Action<int>? OnOccupancyRateChanged;

    public required Camera cam { get; init; }

    public required Board board { get; init; }

    public required BlockManager blockManager { get; init; }

    public required RotateHandler rotateHandler { get; init; }

    public required TutorialManager tutorialManager { get; init; }

    public STATE GameState { get; set; }

    public int CurrentScore { get; private set; }

    /// <summary>The player's level from 1 to 5; 0 until the first game of this run has ended.</summary>
    public int Level { get; private set => Announce(ref field, value, OnLevelChanged); }

    /// <summary>The number of the hand in play, counted from 1.</summary>
    public int SetNumber { get; private set => Announce(ref field, value, OnSetNumberChanged); }

    public string CurrentDifficulty { get; private set => Announce(ref field, value, OnDifficultyChanged); } = "";

    /// <summary>The percentage of the playable tiles that hold a block.</summary>
    public int OccupancyRate { get => occupancyRate; private set => Announce(ref occupancyRate, value, OnOccupancyRateChanged); }

    /// <summary>The seconds played in this game. It advances once a second.</summary>
    public float PlayTime
    {
        get;
        private set
        {
            if ((int)value != (int)field)
                Announce(ref field, value, OnTimeChanged);
        }
    }

    /// <summary>The name of the stage, for analytics.</summary>
    public string authorInfo =>
        blockManager.IsMagicBlockMode ? "000_NORMAL/002_BLOCKMODE/0@functional"
        : rotateHandler.IsRotateMode ? "000_NORMAL/001_ROTATE/0@functional"
        : "000_NORMAL/000_NORMAL/0@functional";

    /// <summary>True from the moment that no move is left until play goes on.</summary>
    public bool IsOutOfMoves => GameState is STATE.OVER or STATE.CONTINUE;

    /// <summary>Lets the stars on the board shine every few seconds from now on.</summary>
    public IEnumerator<Wait> CoPlayShine()
    {
        if (enabledShine)
            yield break;

        enabledShine = true;
        while (true)
        {
            yield return Wait.Seconds(BLOCK_SHINE_SEC);
            if (GameState == STATE.PLAY)
                board.PlayShine();
        }
    }

    protected override void OnEnable()
    {
        PausePopup.OnRestart += OnRestart;
        Block.OnMouseDownEvent += OnMouseDownEvent;
        Block.OnMouseDragEvent += OnMouseDragEvent;
        Block.OnMouseUpEvent += OnMouseUpEvent;
        UAnchoredRectStretcher.OnCompleteUpdateScale += OnCompleteUpdateScale;
    }

    protected override void OnDisable()
    {
        PausePopup.OnRestart -= OnRestart;
        Block.OnMouseDownEvent -= OnMouseDownEvent;
        Block.OnMouseDragEvent -= OnMouseDragEvent;
        Block.OnMouseUpEvent -= OnMouseUpEvent;
        UAnchoredRectStretcher.OnCompleteUpdateScale -= OnCompleteUpdateScale;
    }

    protected override void OnStart() => Schedule(InitUIPosition, LayoutSettleTime);

    protected override void OnUpdate()
    {
        if (GameState != STATE.PLAY)
            return;

        PlayTime = elapsedTime += Clock.Delta;
        HoldTopBarInPlace();
    }

    protected override void OnAppPause(bool isPaused)
    {
        if (isPaused && currentMouseState != MOUSE_STATE.UP)
            ResetSelectedBlock();
    }

    static void Announce<T>(ref T held, T value, Action<T>? changed)
    {
        if (EqualityComparer<T>.Default.Equals(held, value))
            return;

        held = value;
        changed?.Invoke(value);
    }
}
