/*
 * Moves the ball in two separate parts: the body slides over the water, while height and climb
 * raise and lower only the model. The ball's events call Hold, Throw and Drop, which set the body
 * and start a flight, and LateUpdate carries the height on each frame.
 */
namespace Quillmere.Arcade.WaterPolo;

/// <summary>Throws the ball with a shot's force, and drops it back into play after a goal or an out.</summary>
/// <param name="model">The ball's looks, which rise and fall while its body stays on the water.</param>
internal sealed class BallMover(BallBehavior ball, Body3D body, Node model, Sparks splash) : Component
{
    private const float FloatingHeight = 0.18f;
    private const float HeldHeight = 0.5f;
    private const float DropHeight = 5;
    private const float ThrowLift = 5;
    private const float Gravity = 16;

    private float height = FloatingHeight;
    private float climb;

    protected override void Awake()
    {
        ball.PickedUp += Hold;
        ball.Thrown += Throw;
        ball.WasReset += Drop;
    }

    protected override void LateUpdate()
    {
        if (ball.Holder is { } holder)
        {
            (height, climb) = (HeldHeight + holder.ShotCharge, 0);
        }
        else if (height > FloatingHeight)
        {
            Fall();
        }

        model.At(0, height + 0.04f * MathF.Sin(Stage.SceneTime * 4));
        model.Turned(body.Velocity.Length() * 50 * Time.Delta, 0, 0);
    }

    private void Fall()
    {
        climb -= Gravity * Time.Delta;
        // The clamp lands the ball at exactly FloatingHeight, so the test in LateUpdate fails from
        // then on and the splash plays once a fall. A drop from 5 takes about 0.78 seconds.
        height = Math.Max(height + climb * Time.Delta, FloatingHeight);
        if (height <= FloatingHeight)
        {
            splash.Play();
            ArcadeSound.Splash.Play(0.5f);
        }
    }

    private void Hold()
    {
        (body.IsKinematic, body.Velocity) = (true, Vector3.Zero);
        ArcadeSound.Pop.Play(0.6f, 0.7f);
    }

    private void Throw(Vector3 force)
    {
        (body.IsKinematic, climb) = (false, ThrowLift);
        // The force acts for one fixed step, so the impulse is its product with that step.
        body.AddImpulse(force * Time.FixedDelta);
        ArcadeSound.Swish.Play();
    }

    private void Drop(bool isNeutral)
    {
        splash.Play();
        (body.IsKinematic, body.Velocity, height, climb) = (false, Vector3.Zero, DropHeight, 0);
        Node.WorldPosition = ball.GetNewPosition(isNeutral);
    }
}
