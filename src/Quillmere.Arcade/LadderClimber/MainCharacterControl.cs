/*
 * Turns input and overlaps into flags that ClimberMover acts on. Update samples the jump key and
 * the ladder zones, and FixedUpdate takes hold of a ladder by setting isClimbing. ClimberMover
 * then moves the body, clears jump, and drops isClimbing when the ladder ends or a jump begins.
 */
using Quillmere.Arcade.Common.SideView;

namespace Quillmere.Arcade.LadderClimber;

/// <summary>Reads the climber's controls, and takes hold of ladders.</summary>
public sealed class MainCharacterControl : SideHero
{
    public const string LadderLayer = "Climbable";
    public const string TopLayer = "ClimbableTop";
    public const string BottomLayer = "ClimbableBottom";

    public float walkForce = 365;
    public float walkMaxSpeed = 5;
    public float jumpForce = 1000;
    public float climbSpeed = 5;
    public bool isClimbing;
    public bool atTop;
    public bool atBottom;
    public bool canClimb;

    private HealthControl playerHealth = null!;

    /// <summary>Whether the keys lead off an end of the ladder.</summary>
    public bool LeavingLadder => Axes.Value("Vertical") is var v && ((v > 0 && atTop) || (v < 0 && atBottom));

    /// <summary>
    /// Traps reach this by its name through Node.Send, and the invincibility test here is what
    /// spaces out their hits.
    /// </summary>
    public void takeDamage(float value)
    {
        if (!playerHealth.isInvincible)
        {
            playerHealth.hurt(value);
        }
    }

    /// <summary>Puts the hero at a spawn point, at rest and off any ladder.</summary>
    public void Respawn(Node spawnPoint)
    {
        Node.WorldPosition = spawnPoint.WorldPosition;
        Node.Require<Body2D>().Velocity = Vector2.Zero;
        // Clears a pending jump too, which ClimberMover would otherwise carry out at the spawn
        // point.
        isClimbing = canClimb = jump = false;
        Bursts.Sparkle(Node.WorldPosition, Colour.White);
    }

    protected override void Awake()
    {
        base.Awake();
        playerHealth = Node.Require<HealthControl>();
    }

    protected override void Update()
    {
        ReadJump(isClimbing || Underfoot(Scenery.GroundLayer) != null);
        canClimb = Underfoot(LadderLayer) != null;
        atTop = Underfoot(TopLayer) != null;
        atBottom = Underfoot(BottomLayer) != null;
    }

    protected override void FixedUpdate()
    {
        var h = Axes.Value("Horizontal");
        Face(h);
        // While climbing there is nothing to take hold of, and the walking animation is left
        // alone.
        if (isClimbing)
        {
            return;
        }

        anim.SetBool("walking", h != 0);
        // Without the LeavingLadder test, holding Up at the top would grab again the ladder that
        // ClimberMover has just let go.
        if (Axes.Value("Vertical") != 0 && canClimb && !LeavingLadder && Underfoot(LadderLayer) is { } ladder)
        {
            isClimbing = true;
            // Centres the hero on the ladder, since climbing gives it no sideways speed.
            Node.WorldPosition = Node.WorldPosition with { X = ladder.Node.WorldPosition.X };
            anim.SetTrigger("climbing");
        }
    }
}
