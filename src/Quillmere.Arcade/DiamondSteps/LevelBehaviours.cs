namespace Quillmere.Arcade.DiamondSteps;

/// <summary>The buttons of the panel that ends a run.</summary>
public sealed class LevelBehaviours : Component
{
    public Button nextLevelButton = null!;

    private static ChangeSceneScript globalData => ChangeSceneScript.Instance;

    /// <summary>Whether this level has been won and another follows it.</summary>
    public static bool enableNextLevelButton() =>
        ChangeSceneScript.BestOf(globalData.currentLevel) > 0 && globalData.currentLevel != globalData.limitLevel;

    public void restartLevel() => Leave(Stage.SceneName);

    public void nextLevel()
    {
        if (globalData.currentLevel < globalData.limitLevel)
        {
            Leave(ChangeSceneScript.SceneOf(++globalData.currentLevel));
        }
    }

    public void loadMainMenu() => Leave(ChangeSceneScript.MenuScene);

    protected override void Start() => nextLevelButton.Interactable = enableNextLevelButton();

    private void Leave(string scene)
    {
        Stage.Load(scene);
        RemoveFromNode();
    }
}
