/*
 * Steers a shell at constant horizontal speed while its vertical speed wanders. The Weave routine
 * picks a new target speed at random intervals, and FixedUpdate eases the body towards it and
 * keeps it inside the boundary.
 */
namespace Quillmere.Arcade.Marshdash;

/// <summary>A flying shell that weaves about height 0.</summary>
public sealed class ShellBehavior : Component
{
    /// <summary>The greatest vertical speed that a swerve aims for.</summary>
    public float dodge;
    public float smoothing;
    public required Boundary boundary;

    /// <summary>The least and most seconds between swerves.</summary>
    public Vector2 maneuverTime;

    private float currentSpeed;
    private float targetManeuver;
    private Body2D rb2d = null!;

    protected override void Start()
    {
        rb2d = Node.Require<Body2D>();
        // Read only once, so the body must already have its flying speed when Start runs.
        currentSpeed = rb2d.Velocity.X;
        StartRoutine(Weave());
    }

    protected override void FixedUpdate()
    {
        // The vertical speed changes by at most smoothing per second, which makes a swerve a curve
        // and not a jolt.
        var rise = Maths.MoveTowards(rb2d.Velocity.Y, targetManeuver, Time.Delta * smoothing);
        rb2d.Velocity = new Vector2(currentSpeed, rise);
        rb2d.Position = Vector2.Clamp(
            rb2d.Position, new Vector2(boundary.xMin, boundary.yMin), new Vector2(boundary.xMax, boundary.yMax));
    }

    private IEnumerator<Wait> Weave()
    {
        while (true)
        {
            // The sign turns the shell back towards height 0: at height 3 with a dodge of 4, the
            // target lies between -4 and -1.
            targetManeuver = -Rng.Range(1, dodge) * (rb2d.Position.Y >= 0 ? 1 : -1);
            Log.Info(FormattableString.Invariant($"{targetManeuver}"));
            yield return Wait.Seconds(Rng.Range(maneuverTime.X, maneuverTime.Y));
        }
    }
}
