/*
 * Turns three static events into one panel's state: pause and game over open it through Show,
 * resume hides it.
 */
namespace Quillmere.Arcade.StoneShooter.UI;

/// <summary>Shows the panel for a pause and, without its Resume button, for the end of the game.</summary>
public sealed class MenuUi(Node _pausePanel, Node _resumeButton, Label heading) : Component
{
    protected override void Start()
    {
        GameProcessHandler.OnPaused += Pause;
        ButtonActions.OnResumed += Resume;
        Controller.OnGameOver += GameOverPanel;
        _pausePanel.Active = false;
    }

    /// <summary>
    /// The events are static and outlive this component, so without this a destroyed menu would
    /// stay referenced and be called after a reload.
    /// </summary>
    protected override void OnDestroy()
    {
        GameProcessHandler.OnPaused -= Pause;
        ButtonActions.OnResumed -= Resume;
        Controller.OnGameOver -= GameOverPanel;
    }

    private void Pause() => Show("Paused", canResume: true);

    private void Resume() => _pausePanel.Active = false;

    private void GameOverPanel() => Show("Game Over", canResume: false);

    private void Show(string title, bool canResume) =>
        (heading.Text, _resumeButton.Active, _pausePanel.Active) = (title, canResume, true);
}
