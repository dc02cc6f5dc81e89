namespace Quillmere.Arcade.Marshdash;

/// <summary>Brings the frog back to its place on the screen after a bank has pushed it behind.</summary>
public sealed class KeepPace : Component
{
    private const float Eagerness = 2;

    private Body2D body = null!;
    private float home;

    protected override void Start() => (body, home) = (Node.Require<Body2D>(), Node.Position.X);

    protected override void FixedUpdate() =>
        body.Velocity = body.Velocity with { X = (home - Node.Position.X) * Eagerness };
}
