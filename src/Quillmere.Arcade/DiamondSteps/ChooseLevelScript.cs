/*
 * Moves the shared current level up or down and shows it with its best score. The buttons only
 * change the shared data and raise a flag; Update then rewrites the labels. The play button runs
 * ChangeSceneScript.ChangeScene, which raises the static message flag instead of loading when the
 * level before is unwon.
 */
namespace Quillmere.Arcade.DiamondSteps;

/// <summary>The menu's level chooser and music switch.</summary>
public sealed class ChooseLevelScript : Component
{
    /// <summary>Whether the player has just tried to start a locked level.</summary>
    public static bool showBlockedLevelMessage;

    public Label levelText = null!;
    public Label highScoreText = null!;
    public Toggle musicToggle = null!;
    public Button playButton = null!;

    private ChangeSceneScript globalData = null!;

    // Whether the texts need refreshing.
    private bool updateField;

    public void increaseLevel() => Choose(globalData.currentLevel + 1);

    public void decreaseLevel() => Choose(globalData.currentLevel - 1);

    public void setMusic() => globalData.setMusic(musicToggle.IsOn);

    protected override void Start()
    {
        globalData = ChangeSceneScript.Instance;
        updateField = true;
        // Set before the handler is attached, so that showing the stored choice does not save it
        // again.
        musicToggle.IsOn = globalData.musicOn;
        musicToggle.Changed += _ => setMusic();
        playButton.Clicked += globalData.ChangeScene;
    }

    protected override void Update()
    {
        if (updateField)
        {
            updateField = false;
            levelText.Text = $"Level: {globalData.currentLevel}";
            highScoreText.Text = $"High Score: {ChangeSceneScript.BestOf(globalData.currentLevel)}";
        }

        // Comes after the refresh, so the message replaces the score until another level is
        // chosen.
        if (showBlockedLevelMessage)
        {
            highScoreText.Text = "Complete previous!";
        }
    }

    private void Choose(int level)
    {
        // A level out of range is ignored, and a message on show stays.
        if (level >= 1 && level <= globalData.limitLevel)
        {
            globalData.currentLevel = level;
            showBlockedLevelMessage = false;
            updateField = true;
        }
    }
}
