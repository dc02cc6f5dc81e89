/*
 * Turns a swimmer's axes into a heading, shots, lunges and turbo speed. While the match plays,
 * Update calls Steer (unless the swimmer is stunned), then ReadShoot, then ReadTurbo, so Steer
 * sees the shoot key as it was a frame earlier. Steer turns the figure and leaves targetHeading
 * for SwimmerMover, which does the pushing. The Previously and Currently flags tell a press or
 * release from a key that stays down.
 */
namespace Quillmere.Arcade.WaterPolo;

// Steering, shooting and the turbo.
public sealed partial class SwimmerBehavior
{
    /// <summary>
    /// The share of the gap to the keys that heading closes per Update, not per second: about half
    /// the gap is gone after 28 frames.
    /// </summary>
    private const float TurnPerFrame = 0.025f;
    private const float ReversingCosine = -0.3f;
    private const int RechargeFrames = 10;

    public string HorizontalAxisName = "";
    public string VerticalAxisName = "";
    public string ShootAxisName = "";
    public string TurboAxisName = "";
    public float MinShootPower = 2300;
    public float MaxShootPower = 4600;

    /// <summary>The seconds of holding after which a shot has its full power.</summary>
    public float MaxShootTime = 2;

    public float TurboSpeedIncrease = 500;
    public int TurboMaxAmount = 100;

    /// <summary>The way the keys point.</summary>
    public Vector3 targetHeading;

    /// <summary>The way the swimmer faces, which trails the keys.</summary>
    public Vector3 heading;

    /// <summary>Values for the animator's "Direction" and "Speed".</summary>
    public float animDirection, animSpeed;

    private Animator animator = null!;
    private float ShotTimer;
    private bool PreviouslyShooting;
    private bool PreviouslyTurbo;
    private bool CurrentlyTurbo;
    private int TurboRechargeCounter;

    /// <summary>The frames of turbo that are left.</summary>
    public int TurboAmount { get; set; }

    public bool CurrentlyShooting { get; private set; }

    /// <summary>How far the shot has been wound up, from 0 to 1.</summary>
    public float ShotCharge => Maths.Clamp01(ShotTimer / MaxShootTime);

    /// <summary>
    /// An unnamed axis reads as zero, so a swimmer without keys stays idle.
    /// </summary>
    private static float Read(string axis) => axis.Length == 0 ? 0 : Axes.Value(axis);

    private static void ReportIfMissing(string axis, string error)
    {
        if (axis.Length == 0)
        {
            Log.Error(error);
        }
    }

    private void Steer()
    {
        var keys = new Vector3(Read(HorizontalAxisName), 0, Read(VerticalAxisName));
        if (CurrentlyShooting)
        {
            // Aiming follows the keys at once, without the trailing turn, and letting go of them
            // keeps the last aim.
            heading = keys == Vector3.Zero ? heading : keys;
            FaceHeading();
        }
        else
        {
            targetHeading = keys;
            var headingDelta = targetHeading - heading;
            heading += headingDelta * TurnPerFrame;
            // Pressing straight back from a heading of (0, 0, 1) gives -0.95 after one step, so
            // the figure keeps its facing until the heading has shrunk to about 0.3.
            if (Vector3.Dot(heading, targetHeading) >= ReversingCosine)
            {
                animator.SetBool("DoFlip", false);
                if (keys != Vector3.Zero)
                {
                    FaceHeading();
                }
            }
        }

        animator.SetFloat("Direction", animDirection);
        animator.SetFloat("Speed", animSpeed);
    }

    // A swimmer at rest has no heading, and keeps facing the way it did.
    private void FaceHeading()
    {
        if (heading.Unit() != Vector3.Zero)
        {
            Node.Euler = new Vector3(0, float.RadiansToDegrees(MathF.Atan2(heading.X, heading.Z)), 0);
        }
    }

    private void ReadShoot()
    {
        PreviouslyShooting = CurrentlyShooting;
        CurrentlyShooting = Read(ShootAxisName) > 0;
        if (CurrentlyShooting)
        {
            ShotTimer += Time.Delta;
            // Leaving out Lunging keeps a held key from restarting the lunge's timer each frame,
            // and leaving out Stunned keeps the key from cutting a stun short.
            if (LungingEnabled && !BallScript.IsHeldByPlayer
                && state is not (SwimmerState.Lunging or SwimmerState.Stunned))
            {
                SetState(SwimmerState.Lunging);
            }
        }
        else if (PreviouslyShooting)
        {
            if (BallScript.IsHeldByPlayer && ReachesBall)
            {
                // Without a heading, the throw goes the way the body faces. Holding for 1 of the 2
                // seconds gives a charge of 0.5 and a power of 3450.
                var way = heading.Unit() == Vector3.Zero ? Node.AxesToWorld(Vector3.UnitZ) : heading.Unit();
                BallScript.Shoot(way * Maths.Lerp(MinShootPower, MaxShootPower, ShotCharge));
                SetState(SwimmerState.ShootRecovery);
                Teammate.PrepareToCatch();
            }

            // A release clears the charge even when nothing was thrown, so the next hold starts
            // from zero.
            ShotTimer = 0;
        }
    }

    private void ReadTurbo()
    {
        PreviouslyTurbo = CurrentlyTurbo;
        CurrentlyTurbo = Read(TurboAxisName) > 0;
        // Recharging needs two frames with the key up, as the first one restores the base speed.
        // The frame of the press raises the speed for free; later frames of holding cost one each.
        if (!CurrentlyTurbo && !PreviouslyTurbo)
        {
            Recharge();
        }
        else if (TurboAmount == 0 || !CurrentlyTurbo)
        {
            CurrentSpeed = BaseSpeed;
        }
        else if (!PreviouslyTurbo)
        {
            CurrentSpeed = BaseSpeed + TurboSpeedIncrease;
        }
        else
        {
            TurboAmount--;
        }
    }

    private void Recharge()
    {
        // The counter is compared before it goes up, so one frame of turbo returns on every
        // eleventh call: 100 of them take 1100 frames.
        if (TurboRechargeCounter++ == RechargeFrames)
        {
            (TurboAmount, TurboRechargeCounter) = (Math.Min(TurboAmount + 1, TurboMaxAmount), 0);
        }
    }
}
