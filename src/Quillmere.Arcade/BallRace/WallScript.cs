namespace Quillmere.Arcade.BallRace;

/// <summary>Pushes a ball that has got outside the walls back toward the middle.</summary>
public sealed class WallScript : Component
{
    /// <summary>The ball.</summary>
    public Node Character = null!;

    /// <summary>The push, as a share of the ball's speed.</summary>
    public float NudgeFactor = 0.8f;

    private Box3D bbox;

    protected override void Start()
    {
        foreach (var wall in Node.Children)
        {
            bbox = bbox.Enclosing(wall.Require<MeshCollider>().Bounds);
        }
    }

    protected override void Update()
    {
        var (ball, radius) = (Character.WorldPosition, Character.Scale.X / 2);
        var offset = ball - bbox.Centre;
        if (!bbox.Contains(ball)
            && (Math.Abs(offset.X - radius) > bbox.Extents.X || Math.Abs(offset.Z - radius) > bbox.Extents.Z))
        {
            var body = Character.Require<Body3D>();
            body.AddImpulse(-offset.Unit() * (NudgeFactor * body.Velocity.Length()));
        }
    }
}
