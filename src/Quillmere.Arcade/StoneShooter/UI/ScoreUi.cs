/*
 * Rewrites a label from the current score when the static score event fires; the event carries no
 * value, so GetScore reads it from the handler that Start finds.
 */
namespace Quillmere.Arcade.StoneShooter.UI;

/// <summary>Writes the score on a label whenever it changes.</summary>
public sealed class ScoreUi(Label _scoreCounter) : Component
{
    private GameProcessHandler _gameProcess = null!;

    protected override void OnEnable() => GameProcessHandler.OnScoreChanged += GetScore;

    protected override void Start() => _gameProcess = GameProcessHandler.Find();

    protected override void OnDestroy() => GameProcessHandler.OnScoreChanged -= GetScore;

    private void GetScore() => _scoreCounter.Text = FormattableString.Invariant($"Score: {_gameProcess.Score}");
}
