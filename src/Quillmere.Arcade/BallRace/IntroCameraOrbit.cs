namespace Quillmere.Arcade.BallRace;

/// <summary>Carries the title's camera slowly round the target.</summary>
public sealed class IntroCameraOrbit : Component
{
    private const float DegreesPerSecond = 3;

    // The target seen from the orbit: ahead, and below the title.
    private static readonly Vector3 TargetInView = new(0, -0.9f, 9);

    public Node OrbitTarget = null!;

    protected override void FixedUpdate() =>
        Node.Orbit(OrbitTarget.WorldPosition, Vector3.UnitY, DegreesPerSecond * Time.Delta);

    // The target moves house after every finish, and the orbit goes with it.
    protected override void LateUpdate() =>
        Node.WorldPosition = OrbitTarget.WorldPosition - Node.AxesToWorld(TargetInView);
}
