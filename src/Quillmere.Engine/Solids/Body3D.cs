using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quillmere.Engine.Solids;

/// <summary>Lets physics move its node. Setting the node's place moves the body there.</summary>
public sealed class Body3D : Component
{
    private Vector3 force;
    private (Vector3 Position, Quaternion Rotation) before;
    private (Vector3 Position, Quaternion Rotation) now;
    private Matrix4x4 written;

    public Vector3 Velocity { get; set; }

    /// <summary>The spin about each axis, in radians a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>The fastest spin, in radians a second.</summary>
    public float MaxAngularVelocity { get; set; } = 7;

    public float Mass { get; init; } = 1;

    /// <summary>The share of its speed that the body loses in a second, roughly.</summary>
    public float Drag { get; set; }

    /// <summary>The same for its spin.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>The grip on what it touches; of two bodies the greater counts.</summary>
    public float Friction { get; init; } = 0.6f;

    /// <summary>The share of its speed with which the body rebounds; of two bodies the greater counts.</summary>
    public float Bounciness { get; init; }

    public bool UseGravity { get; set; } = true;

    /// <summary>Whether the body is moved by hand only. It still sets off triggers.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>1 for each world axis along which the body may move, 0 for each that is frozen.</summary>
    public Vector3 FreeAxes { get; set; } = Vector3.One;

    /// <summary>Whether contacts never turn the body.</summary>
    public bool FreezeRotation { get; init; }

    /// <summary>Whether the node glides between physics steps, a step behind, for a camera that follows it.</summary>
    public bool Interpolate { get; init; }

    internal RigidBody Solid { get; private set; } = null!;

    /// <summary>Pushes the body throughout the next physics step.</summary>
    public void AddForce(Vector3 push) => force += push;

    /// <summary>Kicks the body at once.</summary>
    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Works out the inertia after a change of shapes.</summary>
    internal void Weigh()
    {
        if (FreezeRotation)
        {
            Solid.SetMassInertia(default(JSymmetricMatrix), 1 / Mass, true);
        }
        else
        {
            Solid.SetMassInertia(Mass);
        }
    }

    /// <summary>Applies a whole step's forces and drag.</summary>
    internal void Accelerate()
    {
        TakePlace();
        before = now;
        if (!IsKinematic)
        {
            var acceleration = force / Mass + (UseGravity ? Physics3D.Gravity : Vector3.Zero);
            Velocity = (Velocity + acceleration * Time.FixedDelta) * FreeAxes / (1 + Drag * Time.FixedDelta);
            AngularVelocity = (AngularVelocity / (1 + AngularDrag * Time.FixedDelta)).Limited(MaxAngularVelocity);
        }

        force = Vector3.Zero;
    }

    /// <summary>Hands the body's state to the simulation.</summary>
    internal void Push()
    {
        TakePlace();
        (Solid.Position, Solid.Orientation) = (now.Position, now.Rotation);
        Solid.Velocity = IsKinematic ? Vector3.Zero : Velocity;
        Solid.AngularVelocity = IsKinematic ? Vector3.Zero : AngularVelocity;
    }

    /// <summary>Takes the body's state back from the simulation.</summary>
    internal void Pull()
    {
        if (!IsKinematic)
        {
            (Velocity, AngularVelocity) = ((Vector3)Solid.Velocity * FreeAxes, Solid.AngularVelocity);
            now = (Vector3.Lerp(now.Position, Solid.Position, FreeAxes), Solid.Orientation);
            Write(now.Position, now.Rotation);
        }
    }

    protected internal override void OnEnable() => Solid = Simulation.Add(this);

    protected internal override void Update()
    {
        if (Interpolate && !IsKinematic)
        {
            TakePlace();
            var blend = Runtime.StepFraction;
            Write(Vector3.Lerp(before.Position, now.Position, blend),
                Quaternion.Slerp(before.Rotation, now.Rotation, blend));
        }
    }

    protected internal override void OnDisable()
    {
        foreach (var collider in Node.Components.OfType<Collider3D>())
        {
            collider.LeaveWorld();
        }

        Simulation.Remove(this);
    }

    // Notices what others did to the node. A node that was only turned keeps its simulated position.
    private void TakePlace()
    {
        var matrix = Node.WorldMatrix;
        if (matrix.Translation != written.Translation || written == default)
        {
            before.Position = now.Position = matrix.Translation;
        }

        if (matrix != written)
        {
            before.Rotation = now.Rotation = Quaternion.Normalize(Node.WorldRotation);
            written = matrix;
        }
    }

    private void Write(Vector3 position, Quaternion rotation)
    {
        Node.WorldPosition = position;
        if (!FreezeRotation)
        {
            Node.WorldRotation = rotation;
        }

        written = Node.WorldMatrix;
    }
}
