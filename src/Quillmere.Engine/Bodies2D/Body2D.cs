using nkast.Aether.Physics2D.Dynamics;

namespace Quillmere.Engine.Bodies2D;

/// <summary>Lets physics move a node, with the colliders on and below it. Moving the node moves the body.</summary>
public sealed class Body2D : Component
{
    // The solver leaves a resting body a trace of speed; games test for exactly none.
    private const float Stillness = 0.002f;

    private Vector2 force;
    private Vector2 placedAt;
    private float placedAngle;

    /// <summary>Whether the body keeps its own velocity, unmoved by gravity, forces and other bodies.</summary>
    public bool Kinematic { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>The anticlockwise spin in degrees a second. Contacts never turn a body.</summary>
    public float Spin { get; set; }

    public float GravityScale { get; set; } = 1;

    public float Mass { get; init; } = 1;

    /// <summary>How quickly the air slows the body, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The place in the world; setting it keeps the depth.</summary>
    public Vector2 Position
    {
        get => Node.WorldPosition.Xy();
        set => Node.WorldPosition = value.WithZ(Node.WorldPosition.Z);
    }

    internal Body Native { get; } = new() { SleepingAllowed = false, FixedRotation = true };

    /// <summary>Pushes the body throughout the next physics step.</summary>
    public void AddForce(Vector2 push) => force += push;

    /// <summary>Puts the simulated body where the node is, if the game has moved that.</summary>
    internal void FollowNode(bool always = false)
    {
        if (always || Position != placedAt || Node.Angle != placedAngle)
        {
            (placedAt, placedAngle) = (Position, Node.Angle);
            Native.SetTransform(placedAt.ToAether(), float.DegreesToRadians(placedAngle));
        }
    }

    internal void BeginStep()
    {
        if (!Kinematic)
        {
            Velocity += (Physics2D.Gravity * GravityScale + force / Mass) * Time.FixedDelta;
            Velocity /= 1 + Drag * Time.FixedDelta;
        }

        force = Vector2.Zero;
        Native.BodyType = Kinematic ? BodyType.Kinematic : BodyType.Dynamic;
        Native.Mass = Mass;
        Native.LinearVelocity = Velocity.ToAether();
    }

    internal void EndStep()
    {
        var velocity = Native.LinearVelocity;
        Velocity = new Vector2(Settled(velocity.X), Settled(velocity.Y));
        Position = Native.Position.FromAether();
        placedAt = Position;
        if (Spin != 0)
        {
            Node.Angle += Spin * Time.FixedDelta;
        }
    }

    protected internal override void OnEnable()
    {
        Physics2D.Add(this);
        FollowNode(always: true);
    }

    protected internal override void OnDisable() => Physics2D.Remove(this);

    private static float Settled(float speed) => Math.Abs(speed) < Stillness ? 0 : speed;
}
