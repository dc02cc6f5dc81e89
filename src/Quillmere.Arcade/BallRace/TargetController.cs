/*
 * Spins the target and ends the race when the tagged ball touches it. Start looks up the ball,
 * banner and clock and draws a first place; each finish draws another, so the next race has its
 * target set before it begins.
 */
namespace Quillmere.Arcade.BallRace;

/// <summary>The spinning target, which ends the race when the ball touches it.</summary>
public sealed class TargetController : Component, IContactHandler3D
{
    private static readonly Vector3 DegreesPerSecond = new(30, 60, 90);

    public Node FinishUIObject = null!;
    public Node RaceTimerObject = null!;
    public Node?[] StartPositions = [];

    private Node? player;
    private FinishUI finishUI = null!;
    private RaceTimer raceTimer = null!;

    /// <summary>Moves the target to one of its places, drawn at random.</summary>
    public void ResetPosition()
    {
        // The draw may repeat the present place. A null entry leaves the target where it is, but
        // the array must not be empty.
        if (StartPositions[Rng.Range(0, StartPositions.Length)] is { } place)
        {
            Node.WorldPosition = place.WorldPosition;
        }
    }

    public void OnCollisionEnter(Contact3D contact)
    {
        if (contact.Other.Node == player)
        {
            finishUI.DoFinishSequence();
            raceTimer.IsRunning = false;
            // The sparks are set off before the move, while the node is still where the ball met
            // it.
            Node.Get<Sparks>()?.Play();
            ResetPosition();
        }
    }

    protected override void Start()
    {
        player = Stage.FindTagged(BallController.PlayerTag).FirstOrDefault();
        (finishUI, raceTimer) = (FinishUIObject.Require<FinishUI>(), RaceTimerObject.Require<RaceTimer>());
        ResetPosition();
    }

    protected override void Update()
    {
        var turn = DegreesPerSecond * Time.Delta;
        Node.Turned(turn.X, turn.Y, turn.Z);
    }
}
