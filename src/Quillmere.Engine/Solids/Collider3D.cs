using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quillmere.Engine.Solids;

/// <summary>A solid or a trigger. It moves with a <see cref="Body3D"/> on its node, or else follows it.</summary>
public abstract class Collider3D : Component
{
    private const float ScaleTolerance = 1e-4f;

    private RigidBodyShape[] shapes = [];
    private RigidBody? host;
    private Body3D? carrier;
    private Vector3? builtScale;
    private Matrix4x4 placed;
    private JVector position;
    private JQuaternion orientation;
    private Box3D bounds;

    /// <summary>Whether things pass through the collider and are only reported.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>The layer, for <see cref="Physics3D.IgnoreLayers"/>.</summary>
    public int Layer { get; set; }

    /// <summary>The shape's centre in the node's space.</summary>
    public Vector3 Centre { get; set => Reshape(ref field, value); }

    /// <summary>The body on this node or above it.</summary>
    public Body3D? Body => Node.GetAbove<Body3D>();

    /// <summary>The box around the collider in the world.</summary>
    public Box3D Bounds
    {
        get
        {
            Follow();
            return bounds;
        }
    }

    /// <summary>The bounds as they were when the collider last followed its node.</summary>
    internal Box3D LastBounds => bounds;

    /// <summary>Whether the collider sets off triggers.</summary>
    internal bool Moves { get; private set; }

    /// <summary>Brings the shapes up to date with the node. Queries do this first, so they see it at once.</summary>
    internal void Follow()
    {
        var matrix = Node.WorldMatrix;
        if (matrix == placed && builtScale != null)
        {
            return;
        }

        var scale = Vector3.Max(Vector3.Abs(Node.WorldScale), new Vector3(ScaleTolerance));
        if (builtScale is not { } built || Vector3.Distance(built, scale) > ScaleTolerance)
        {
            LeaveWorld();
            (shapes, builtScale) = (MakeShapes(scale), scale);
        }

        (placed, position, orientation) = (matrix, matrix.Translation, Quaternion.Normalize(Node.WorldRotation));
        for (var i = 0; i < shapes.Length; i++)
        {
            shapes[i].CalculateBoundingBox(orientation, position, out var box);
            bounds = i == 0 ? new Box3D(box.Min, box.Max) : bounds.Enclosing(new Box3D(box.Min, box.Max));
        }

        if (host != null && carrier == null)
        {
            (host.Position, host.Orientation) = (position, orientation);
        }
    }

    /// <summary>Puts the shapes on the right body of the simulation, before a step.</summary>
    internal void Prepare()
    {
        var body = Node.Get<Body3D>() is { Running: true, IsKinematic: false } own ? own : null;
        if (body != carrier)
        {
            LeaveWorld();
        }

        Moves = this is CharacterController || Body != null;
        Follow();
        if (host == null && !IsTrigger)
        {
            (carrier, host) = (body, body?.Solid ?? Simulation.AddStatic(position, orientation));
            Simulation.Attach(this, host, shapes);
            carrier?.Weigh();
        }
    }

    /// <summary>Takes the shapes out of the simulation; a running collider rejoins at the next step.</summary>
    internal void LeaveWorld()
    {
        if (host != null)
        {
            Simulation.Detach(host, shapes, removeBody: carrier == null);
        }

        (host, carrier) = (null, null);
    }

    /// <summary>Whether the collider, as last followed, overlaps a shape.</summary>
    internal bool Overlaps(RigidBodyShape other, JQuaternion turn, JVector at)
    {
        foreach (var shape in shapes)
        {
            if (NarrowPhase.Overlap(shape, other, orientation, turn, position, at))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether two colliders, as last followed, overlap.</summary>
    internal bool Overlaps(Collider3D other)
    {
        foreach (var shape in bounds.Overlaps(other.bounds) ? shapes : [])
        {
            if (other.Overlaps(shape, orientation, position))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>How deep this collider's one shape lies in another collider; 0 when they are apart.</summary>
    internal float DepthIn(Collider3D other, out Contact3D contact)
    {
        var deepest = 0f;
        contact = default;
        foreach (var shape in Bounds.Overlaps(other.Bounds) ? other.shapes : [])
        {
            if (NarrowPhase.MprEpa(shape, shapes[0], other.orientation, orientation, other.position, position,
                    out var point, out _, out var normal, out var depth) && depth > deepest)
            {
                (deepest, contact) = (depth, new Contact3D(other, point, normal));
            }
        }

        return deepest;
    }

    /// <summary>Where a ray enters the collider within a distance.</summary>
    internal RayHit3D? Cast(Ray ray, float reach)
    {
        var end = ray.PointAt(reach);
        var swept = new Box3D(Vector3.Min(ray.Origin, end), Vector3.Max(ray.Origin, end));
        RayHit3D? nearest = null;
        foreach (var shape in Bounds.Overlaps(swept) ? shapes : [])
        {
            var origin = JVector.ConjugatedTransform((JVector)ray.Origin - position, orientation);
            var direction = JVector.ConjugatedTransform(ray.Direction, orientation);
            if (shape.LocalRayCast(origin, direction, out var normal, out var far)
                && far > 0 && far <= (nearest?.Distance ?? reach))
            {
                nearest = new RayHit3D(this, ray.PointAt(far), JVector.Transform(normal, orientation), far);
            }
        }

        return nearest;
    }

    protected internal override void OnEnable() => Simulation.Add(this);

    protected internal override void OnDisable()
    {
        LeaveWorld();
        Simulation.Colliders.Remove(this);
    }

    /// <summary>The shapes in the node's axes, at its scale in the world.</summary>
    private protected abstract RigidBodyShape[] MakeShapes(Vector3 scale);

    /// <summary>A shape moved to the collider's centre.</summary>
    private protected RigidBodyShape Centred(RigidBodyShape shape, Vector3 scale) =>
        Centre == Vector3.Zero ? shape : new TransformedShape(shape, (JVector)(Centre * scale));

    /// <summary>Sets a value on which the shapes depend.</summary>
    private protected void Reshape<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            (stored, builtScale) = (value, null);
        }
    }
}
