using Quillmere.Services;

namespace Quillmere.Arcade.DiamondSteps;

// The end of a run and its score.
public sealed partial class PlayerBehaviourScript
{
    public Label gameOverText = null!;
    public Label currentScoreText = null!;
    public Label highScoreText = null!;
    public Node playmodeCanvas = null!;
    public Node gameOverCanvas = null!;
    public Button nextLevelButton = null!;

    /// <summary>Whether the level's stored best is wiped after every run.</summary>
    public bool resetHighScore;

    /// <summary>Ends the run; later calls do nothing.</summary>
    public void endGame()
    {
        if (gameState == GameState.Over)
        {
            return;
        }

        gameState = GameState.Over;
        var score = stepsLeft * takenDiamonds;
        gameOverText.Text = gameWon ? "You Won!" : "You Lost";
        showScores(score);
        sendMetrics(globalData.currentLevel, score, gameWon);
        nextLevelButton.Interactable = LevelBehaviours.enableNextLevelButton();
        playmodeCanvas.Active = false;
        gameOverCanvas.Active = true;
        globalData.adsCounter++;
    }

    /// <summary>Stores a won run's better score, and shows the score beside the best.</summary>
    public void showScores(int score)
    {
        var key = ChangeSceneScript.HighScoreKey(Stage.SceneName);
        var raised = gameWon && Prefs.GetInt(key) < score;
        if (raised)
        {
            Store(key, score);
        }

        currentScoreText.Text = $"Score: {score}";
        highScoreText.Text = $"High Score: {Prefs.GetInt(key)}{(raised ? " New!" : "")}";
        if (resetHighScore)
        {
            Store(key, 0);
        }
    }

    /// <summary>Reports the run to the analytics service.</summary>
    public void sendMetrics(int level, int score, bool win) => Phone.Analytics.LogEvent(
        "gameOver",
        new Dictionary<string, string> { ["level"] = $"{level}", ["score"] = $"{score}", ["win"] = $"{win}" });

    private static void Store(string key, int score)
    {
        Prefs.SetInt(key, score);
        Prefs.Save();
    }
}
