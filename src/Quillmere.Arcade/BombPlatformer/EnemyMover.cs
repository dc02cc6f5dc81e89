namespace Quillmere.Arcade.BombPlatformer;

/// <summary>Walks an enemy the way it faces, and tumbles it once it is dead.</summary>
public sealed class EnemyMover : Component
{
    private const float DeathSpin = 100;

    private Enemy enemy = null!;
    private Body2D body = null!;

    protected override void Awake() => (enemy, body) = (Node.Require<Enemy>(), Node.Require<Body2D>());

    protected override void FixedUpdate()
    {
        var facing = Math.Sign(Node.Scale.X);
        body.Velocity = body.Velocity with { X = enemy.dead ? 0 : facing * enemy.moveSpeed };
        body.Spin = enemy.dead ? facing * DeathSpin : 0;
    }
}
