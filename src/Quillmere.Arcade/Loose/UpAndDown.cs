/*
 * Physics moves the body while isFalling is true; a trigger contact makes it kinematic and records
 * where it stopped, and Update then lifts it until it is back at startPosition, where physics
 * takes over again.
 */
namespace Quillmere.Arcade.Loose;

/// <summary>Falls until it touches something, rises slowly to where it began, and falls again.</summary>
public sealed class UpAndDown : Component, IContactHandler2D
{
    public int gravityScale = 1;
    public float upSpeed;

    private Body2D rb2d = null!;
    private Vector2 startPosition;
    private Vector2 endPosition;
    private float deltaY;
    private bool isFalling = true;

    public void OnTriggerEnter(Collider2D other)
    {
        (rb2d.Velocity, rb2d.Spin, rb2d.Kinematic) = (Vector2.Zero, 0, true);
        (endPosition, deltaY, isFalling) = (rb2d.Position, 0, false);
    }

    protected override void Awake()
    {
        rb2d = Node.Require<Body2D>();
        rb2d.GravityScale = gravityScale;
    }

    protected override void Start() => startPosition = rb2d.Position;

    protected override void Update()
    {
        if (isFalling)
        {
            return;
        }

        // The position is capped at the start, but the uncapped sum ends the rise: stopped at 1
        // with a start at 5, a deltaY of 4.1 puts the body at 5 and lets it fall.
        deltaY += upSpeed * Time.Delta;
        rb2d.Position = endPosition with { Y = Math.Min(endPosition.Y + deltaY, startPosition.Y) };
        isFalling = endPosition.Y + deltaY >= startPosition.Y;
        rb2d.Kinematic = !isFalling;
    }
}
