/*
 * Runs a round's clock and score. Start sets time going and begins AddScore, and each write to
 * Score raises OnScoreChanged. The back key and the app's own pause go through PauseIfRunning,
 * which stops time until ButtonActions.OnResumed. Controller.OnGameOver stops time too and clears
 * _inGame, so that no pause can follow the end.
 */
using Quillmere.Arcade.StoneShooter.SciptableObjects;
using Quillmere.Arcade.StoneShooter.UI;
using Quillmere.WordGame.Ads;

namespace Quillmere.Arcade.StoneShooter;

/// <summary>Keeps the score, and stops the game's time for a pause and at the end.</summary>
public sealed class GameProcessHandler(GeneralSettings _settings) : Component
{
    public const string NodeName = "GameProcess";

    private readonly int _points = _settings.PointsPerPeriod;
    private readonly float _period = _settings.ScorePeriod;
    private int _score;
    private bool _isPaused;
    private bool _inGame;

    public static event Action? OnScoreChanged;

    public static event Action? OnPaused;

    public int Score
    {
        get => _score;
        set
        {
            _score = value;
            OnScoreChanged?.Invoke();
        }
    }

    /// <summary>The handler of the loaded scene.</summary>
    public static GameProcessHandler Find() => Stage.Find(NodeName)!.Require<GameProcessHandler>();

    public static void Pause()
    {
        OnPaused?.Invoke();
        Time.Scale = 0;
    }

    protected override void OnEnable()
    {
        Controller.OnGameOver += GameOver;
        ButtonActions.OnResumed += Resume;
    }

    protected override void Start()
    {
        _inGame = true;
        // The scale is shared by all scenes and may still be 0 from the last round's end.
        Time.Scale = 1;
        StartRoutine(AddScore());
    }

    protected override void Update()
    {
        if (Keyboard.BackPressed && !AD.isADcovering)
        {
            PauseIfRunning();
        }
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            PauseIfRunning();
        }
    }

    /// <summary>
    /// Both events are static and outlive the scene, so a handler that stayed subscribed would
    /// still be called after its destruction.
    /// </summary>
    protected override void OnDestroy()
    {
        Controller.OnGameOver -= GameOver;
        ButtonActions.OnResumed -= Resume;
    }

    /// <summary>
    /// The two flags let a pause through only once: a second back press, or the app's pause during
    /// a pause, raises no further OnPaused.
    /// </summary>
    private void PauseIfRunning()
    {
        if (_inGame && !_isPaused)
        {
            Pause();
            _isPaused = true;
        }
    }

    private void GameOver()
    {
        _inGame = false;
        Time.Scale = 0;
    }

    private void Resume()
    {
        _isPaused = false;
        Time.Scale = 1;
    }

    private IEnumerator<Wait> AddScore()
    {
        // One wait serves every round of the loop, as its condition reads _isPaused afresh. Points
        // come at the end of a period, not at its start.
        var running = Wait.Until(() => !_isPaused);
        while (true)
        {
            yield return Wait.Frame;
            yield return Wait.Seconds(_period);
            yield return running;
            Score += _points;
        }
    }
}
