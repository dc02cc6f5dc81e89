using System.Globalization;

namespace Quillmere.Arcade.BallRace;

/// <summary>The ball: tilting rolls it, and it reports the way to the target.</summary>
public sealed class BallController : Component
{
    public const string PlayerTag = "Player";

    /// <summary>The force of a full tilt.</summary>
    public float forceMult = 30;

    public float maxAngularVelocity = 20;
    public float doubleTapTimeSeconds = 0.3f;
    public float nudgeForceFactor = 5;
    public Node target = null!;
    public Label distanceText = null!;

    /// <summary>The arrow that points at the target.</summary>
    public Node targetDirection = null!;

    public Node? StartPosition;

    private Body3D rb = null!;
    private double lasTapTime = double.NegativeInfinity;
    private int shownDistance = -1;
    private bool touchEnded;

    /// <summary>The direction in which the ball last moved.</summary>
    public Vector3 currentDirection { get; private set; }

    /// <summary>Shows how far away the target is, and in which direction.</summary>
    public void setDistance()
    {
        var way = target.WorldPosition - Node.WorldPosition;
        if (shownDistance != (int)way.Length())
        {
            shownDistance = (int)way.Length();
            distanceText.Text = shownDistance.ToString(CultureInfo.InvariantCulture);
        }

        if (rb.Velocity != Vector3.Zero)
        {
            currentDirection = rb.Velocity.Unit();
        }

        targetDirection.Rotation = Space.TurnBetween(Vector3.UnitY, Camera3D.Main.Node.AxesToLocal(way));
    }

    /// <summary>Kicks the ball in a random direction, never downward.</summary>
    public void Nudge()
    {
        var kick = Space.RandomDirection();
        rb.AddImpulse(kick with { Y = Math.Abs(kick.Y) } * nudgeForceFactor);
        Log.Info("Nudge");
    }

    /// <summary>Puts the ball at rest on its start, if it has one.</summary>
    public void ResetPosition()
    {
        if (StartPosition != null)
        {
            Node.WorldPosition = StartPosition.WorldPosition;
            rb.Velocity = rb.AngularVelocity = Vector3.Zero;
        }
    }

    protected override void Awake()
    {
        rb = Node.Require<Body3D>();
        rb.MaxAngularVelocity = maxAngularVelocity;
        setDistance();
    }

    protected override void Update()
    {
        // A frame may have no physics step or several, so the release waits for exactly one.
        touchEnded |= Pointer.WentUp;
        setDistance();
    }

    protected override void FixedUpdate()
    {
        var tilt = Tilt.Acceleration;
        rb.AddForce(Camera3D.Main.Node.AxesToWorld(new Vector3(tilt.X, 0, -tilt.Z)) * forceMult);
        if (touchEnded)
        {
            if (Time.Elapsed - lasTapTime < doubleTapTimeSeconds)
            {
                Nudge();
            }

            (lasTapTime, touchEnded) = (Time.Elapsed, false);
        }
    }
}
