using Quillmere.Arcade.Common.SideView;

namespace Quillmere.Arcade.BombPlatformer;

/// <summary>Walks and jumps the hero. It goes before the <see cref="PlayerControl"/>, which clears the jump.</summary>
public sealed class HeroMover : Component
{
    private PlayerControl control = null!;
    private Body2D body = null!;

    protected override void Awake() => (control, body) = (Node.Require<PlayerControl>(), Node.Require<Body2D>());

    protected override void FixedUpdate()
    {
        if (!control.Enabled)
        {
            return;
        }

        body.Walk(control.moveForce, control.maxSpeed);

        // On the way up through an island the hero's feet touch it, but give no second jump.
        control.jump &= body.Velocity.Y < 1;
        if (control.jump)
        {
            body.Leap(control.jumpForce);
        }
    }
}
