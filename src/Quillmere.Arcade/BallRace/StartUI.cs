using System.Globalization;

namespace Quillmere.Arcade.BallRace;

/// <summary>The banner that counts down to the race and lets the ball go.</summary>
public sealed class StartUI : Component
{
    // The last second shows the order, so the count starts just short of a whole second more.
    private const float OrderSeconds = 0.999f;

    public float Duration = 3;
    public Node RaceTimerObject = null!;

    private float runTime;
    private int shownCount;
    private Label textComponent = null!;
    private BallController playerController = null!;
    private RaceTimer raceTimer = null!;

    /// <summary>Holds the ball on its start, winds the timer back and begins the countdown.</summary>
    public void DoStartSequence(BallController controller)
    {
        playerController = controller;
        runTime = Duration + OrderSeconds;
        controller.ResetPosition();
        controller.Enabled = false;
        raceTimer.Reset();
        raceTimer.IsRunning = false;
    }

    protected override void Start()
    {
        (textComponent, raceTimer) = (Node.Require<Label>(), RaceTimerObject.Require<RaceTimer>());
        textComponent.Enabled = false;
    }

    protected override void Update()
    {
        textComponent.Enabled = runTime > 0;
        if (runTime > 1)
        {
            Show((int)runTime);

            // The ball is switched off, and would leave the last race's distance and arrow on show.
            playerController.setDistance();
        }
        else if (runTime > 0)
        {
            Show(0);
            playerController.Enabled = raceTimer.IsRunning = true;
        }

        runTime = Math.Max(runTime - Time.Delta, 0);
    }

    private void Show(int count)
    {
        if (count != shownCount)
        {
            shownCount = count;
            textComponent.Text = count > 0 ? count.ToString(CultureInfo.InvariantCulture) : "FIND THE ZINGLO";
            (count > 0 ? ArcadeSound.Tick : ArcadeSound.Go).Play();
        }
    }
}
