namespace Quillmere.Arcade.Marshdash;

/// <summary>Keeps the run's level and score across scene loads, and opens each level.</summary>
public sealed class GameManager : Component
{
    public const int TutorialLevel = 0;
    public const int FinalLevel = 4;

    public float levelStartDelay = 2;

    /// <summary>Scenes up to this build index are not levels.</summary>
    public int maxNotLevelSceneIndex;
    public int score;

    /// <summary>Whether the player may jump.</summary>
    public bool isGround = true;
    public int level;

    /// <summary>Whether the run was finished, so that the next begins with the tutorial.</summary>
    public bool finish;

    /// <summary>Whether the next load of the level scene repeats the level instead of advancing.</summary>
    public bool restart = true;

    private Node resumeButton = null!;
    private Node playerObject = null!;
    private Node levelImage = null!;
    private Label levelText = null!;
    private BoardManager boardScript = null!;

    public static GameManager instance { get; private set; } = null!;

    public string LevelTitle => level switch
    {
        FinalLevel => "Final Level",
        TutorialLevel => "Tutorial Level",
        _ => $"Level {level}",
    };

    public BoardManager getBoardManager() => boardScript;

    public bool getRestart() => restart;

    /// <summary>Shows the level's title, and then the level.</summary>
    public void InitGame()
    {
        (playerObject, resumeButton) = (Stage.Find("Player")!, Stage.Find("RestartButton")!);
        playerObject.Active = resumeButton.Active = false;
        levelImage = Stage.Find("LevelImage")!;
        levelText = Stage.Find("LevelText")!.Require<Label>();
        levelText.Text = LevelTitle;
        StartRoutine(OpenLevel());
    }

    public void GameOver()
    {
        levelText.Text = "Game Over";
        levelImage.Active = resumeButton.Active = true;
        Enabled = false;
        restart = true;
    }

    public void RestartGame() => Stage.Load(Stage.SceneIndex);

    public void HideLevelImage() => levelImage.Active = false;

    protected override void Awake()
    {
        if (instance.IsAlive())
        {
            Node.Destroy();
            return;
        }

        instance = this;
        Node.Persist();
        boardScript = Node.Require<BoardManager>();
        Stage.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDestroy() => Stage.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded()
    {
        StopAllRoutines();
        if (Stage.SceneIndex <= maxNotLevelSceneIndex)
        {
            restart = true;
            return;
        }

        if (restart)
        {
            level = finish ? TutorialLevel : level;
            (restart, finish, score) = (false, false, 0);
        }
        else
        {
            level++;
        }

        InitGame();
    }

    private IEnumerator<Wait> OpenLevel()
    {
        levelImage.Active = true;
        yield return Wait.RealSeconds(levelStartDelay);
        HideLevelImage();
        boardScript.SetupScene(level);
        playerObject.Active = true;
    }
}
