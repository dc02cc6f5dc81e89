/*
 * Starts a classic level, laying out words before keys.
 */
namespace Quillmere.WordGame.Play.Control;

/// <summary>The controller of the classic play scene.</summary>
public sealed partial class GameControl : gameCtroP
{
    private const float WheelRadius = 280;

    public override void initGame()
    {
        initguanword();
        // Ends a running slide first, because the next one finishes wherever the panel stands now.
        vkarry.keyPanl.CompleteTweens();
        vkarry.keyPanl.LocalMoveYTo(-1460, 0.8f).From().Eased(Ease.OutBack);
        keyReady(WheelRadius);
        GameReady();
        initkeySyNum();
        ShowSwipeTutorialIfDue();
    }

    protected override void Start() => initGame();
}
