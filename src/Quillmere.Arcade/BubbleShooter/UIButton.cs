namespace Quillmere.Arcade.BubbleShooter;

/// <summary>What the menus' buttons do.</summary>
public class UIButton : Component
{
    /// <summary>Starts a game.</summary>
    public void OrbCascadeScene() => Stage.Load(BubbleShooterGame.Game);

    /// <summary>Opens the tree whose leaves change colour.</summary>
    public void VertexColorAnimScene() => Stage.Load(BubbleShooterGame.TreeVertex);

    public void MainMenuScene() => Stage.Load(BubbleShooterGame.MainMenu);

    public void GameOverScene() => Stage.Load(BubbleShooterGame.GameOver);

    public void Exit() => App.Quit();
}
