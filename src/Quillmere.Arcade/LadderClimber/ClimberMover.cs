using Quillmere.Arcade.Common.SideView;

namespace Quillmere.Arcade.LadderClimber;

/// <summary>Walks, jumps and climbs the hero, and lets go of a ladder at its ends.</summary>
public sealed class ClimberMover : Component
{
    // Faster than any lift: the hero is in mid-jump, and only brushing what is underfoot.
    private const float RisingSpeed = 5.5f;

    private MainCharacterControl hero = null!;
    private Body2D body = null!;
    private Collider2D? floor;
    private float floorX;

    protected override void Awake() => (hero, body) = (Node.Require<MainCharacterControl>(), Node.Require<Body2D>());

    protected override void FixedUpdate()
    {
        hero.isClimbing &= hero.canClimb && !hero.LeavingLadder && !hero.jump;
        if (hero.isClimbing)
        {
            body.Velocity = new Vector2(0, Axes.Value("Vertical") * hero.climbSpeed);
        }
        else
        {
            body.Velocity = body.Kinematic ? Vector2.Zero : body.Velocity;
            body.Walk(hero.walkForce, hero.walkMaxSpeed);
            RideFloor();
        }

        body.Kinematic = hero.isClimbing;
        if (hero.jump && body.Velocity.Y < RisingSpeed)
        {
            body.Leap(hero.jumpForce);
            ArcadeSound.Jump.Play();
        }

        hero.jump = false;
    }

    // The hero has no friction, so that it never clings to a wall; a ferry has to take it along by hand.
    private void RideFloor()
    {
        var now = hero.Underfoot(Scenery.GroundLayer);
        var x = now?.Node.WorldPosition.X ?? 0;
        if (now == floor && x != floorX)
        {
            body.Velocity += new Vector2((x - floorX) / Time.FixedDelta, 0);
        }

        (floor, floorX) = (now, x);
    }
}
