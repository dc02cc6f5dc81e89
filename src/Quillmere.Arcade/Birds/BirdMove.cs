/*
 * Draws a speed in Start and moves the bird along its own -Z axis while its state is Alive; any
 * other state makes the next Update destroy it.
 */
namespace Quillmere.Arcade.Birds;

/// <summary>A bird, which flies toward the viewer at a speed of its own.</summary>
public sealed class BirdMove : Pusher
{
    private const float SlowestSpeed = 1;
    private const float FastestSpeed = 20;

    public float birdSpeed;

    private BirdState state;

    public void Die()
    {
        Node.Destroy();
        Log.Info("Dead");
    }

    public void ChangeState(BirdState state)
    {
        this.state = state;
        Log.Info($"State= {state}");
    }

    /// <summary>
    /// Dead is the enum's zero value, so the state must be set here before the first Update.
    /// </summary>
    protected override void Start() => (state, birdSpeed) = (BirdState.Alive, Rng.Range(SlowestSpeed, FastestSpeed));

    protected override void Update()
    {
        if (state == BirdState.Alive)
        {
            Node.WorldPosition += Node.AxesToWorld(new Vector3(0, 0, -birdSpeed * Time.Delta));
        }
        else
        {
            Die();
        }
    }
}
