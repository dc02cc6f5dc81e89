/*
 * Switches between title and race by turning the ball's controls, the following camera and the two
 * sets of labels on or off together. A press calls for the race, and FinishUI calls for the title
 * once its banner has run out.
 */
namespace Quillmere.Arcade.BallRace;

/// <summary>Switches the scene between the title and the race. Any press starts a new race.</summary>
public sealed class TitleSequence : Component
{
    public Node IntroOrbitObject = null!;
    public Node? IntroUIObject;
    public Node GamePlayUIObject = null!;
    public Node? StartUIObject;
    public FinishUI? FinishBanner;

    private BallController ballController = null!;
    private ThirdPersonCamera thirdPersonCamera = null!;
    private StartUI? startUI;

    public void SetTitleSequenceActive(bool titleSequenceActive)
    {
        // This enables the ball even for a new race; DoStartSequence, called later, disables it
        // again until the countdown ends, so the order matters.
        ballController.Enabled = thirdPersonCamera.Enabled = GamePlayUIObject.Active = !titleSequenceActive;

        // The camera leaves the orbit before that is hidden, or it would be hidden too.
        Node.SetParent(null, keepWorldPlace: true);
        if (IntroUIObject != null)
        {
            IntroUIObject.Active = IntroOrbitObject.Active = titleSequenceActive;
        }

        if (!titleSequenceActive)
        {
            FinishBanner?.Cancel();
            startUI?.DoStartSequence(ballController);
        }
        else if (IntroUIObject != null)
        {
            // With no offset of its own, the camera takes its whole place and heading from the
            // orbit.
            Node.SetParent(IntroOrbitObject);
            (Node.LocalPosition, Node.Rotation) = (Vector3.Zero, Quaternion.Identity);
        }
    }

    protected override void Start()
    {
        ballController = Stage.FindTagged(BallController.PlayerTag)[0].Require<BallController>();
        thirdPersonCamera = Node.Require<ThirdPersonCamera>();
        startUI = StartUIObject?.Get<StartUI>();
        SetTitleSequenceActive(true);
    }

    protected override void Update()
    {
        // A held press restarts the countdown each frame, so it runs only from the release.
        if (Pointer.Held)
        {
            SetTitleSequenceActive(false);
        }
    }
}
