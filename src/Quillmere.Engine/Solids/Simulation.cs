/*
 * Owns the physics world and advances it whenever the runtime raises its physics step. Step
 * applies forces once, then repeats for each slice: bodies push their state in, colliders settle
 * on the right solid, the world steps, bodies pull the results back and contacts are reported.
 * Bodies and colliders register here when enabled; shapes join later, when a slice prepares them.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quillmere.Engine.Solids;

/// <summary>Steps the physics library's world on one thread, so that a game always plays out the same.</summary>
internal static class Simulation
{
    // A step is cut into slices in which no body travels further than this, so none passes through a wall.
    private const float LongestSlice = 0.2f;
    /// <summary>
    /// At this cap a step covers 3.2 units in full slices; a faster body makes the slices longer.
    /// </summary>
    private const int MostSlices = 16;

    private static readonly List<Body3D> Bodies = [];
    private static readonly Dictionary<RigidBodyShape, Collider3D> Owners = [];
    /// <summary>
    /// Gravity is zero because Accelerate adds Physics3D.Gravity to each body itself; here it would
    /// count twice.
    /// </summary>
    private static readonly World World = new()
    {
        Gravity = JVector.Zero,
        AllowDeactivation = false,
        SolveMode = SolveMode.Deterministic,
        NarrowPhaseFilter = new ContactFilter(),
    };

    static Simulation() => Runtime.PhysicsStep += Step;

    public static List<Collider3D> Colliders { get; } = [];

    public static void Add(Collider3D collider) => Colliders.Add(collider);

    public static RigidBody Add(Body3D body)
    {
        Bodies.Add(body);
        var solid = World.CreateRigidBody();
        (solid.Friction, solid.Restitution, solid.Damping) = (body.Friction, body.Bounciness, (0, 0));
        return solid;
    }

    public static void Remove(Body3D body)
    {
        Bodies.Remove(body);
        World.Remove(body.Solid);
    }

    public static RigidBody AddStatic(JVector position, JQuaternion orientation)
    {
        // Scenery has no friction of its own, so the moving body's grip counts, being the greater
        // of the two.
        var solid = World.CreateRigidBody();
        (solid.Position, solid.Orientation, solid.Friction) = (position, orientation, 0);
        solid.MotionType = MotionType.Static;
        return solid;
    }

    public static void Attach(Collider3D owner, RigidBody solid, RigidBodyShape[] shapes)
    {
        foreach (var shape in shapes)
        {
            Owners[shape] = owner;
            solid.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }
    }

    public static void Detach(RigidBody solid, RigidBodyShape[] shapes, bool removeBody)
    {
        solid.RemoveShapes(shapes, MassInertiaUpdateMode.Preserve);
        Array.ForEach(shapes, shape => Owners.Remove(shape));
        // Set for a static solid made for this one collider; a Body3D's solid goes through Remove
        // instead.
        if (removeBody)
        {
            World.Remove(solid);
        }
    }

    private static void Step()
    {
        var fastest = 0f;
        foreach (var body in Bodies)
        {
            body.Accelerate();
            fastest = Math.Max(fastest, body.Velocity.Length());
        }

        // At 25 units a second and a step of 0.02 seconds, 0.5 units give 2.5, so 3 slices; a
        // world at rest still gets one.
        var slices = Math.Clamp((int)MathF.Ceiling(fastest * Time.FixedDelta / LongestSlice), 1, MostSlices);
        for (var i = 0; i < slices; i++)
        {
            Bodies.ForEach(static body => body.Push());
            Colliders.ForEach(static collider => collider.Prepare());
            World.Step(Time.FixedDelta / slices, false);
            Bodies.ForEach(static body => body.Pull());
            Contacts3D.Report();
        }

        Contacts3D.Age();
    }

    private sealed class ContactFilter : INarrowPhaseFilter
    {
        private readonly TriangleEdgeCollisionFilter edges = new();

        public bool Filter(
            RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal,
            ref float penetration)
        {
            var (a, b) = (Owners[shapeA], Owners[shapeB]);
            if (!Physics3D.Meet(a, b)
                || !edges.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration))
            {
                return false;
            }

            // Noted only once both checks have passed, so a rejected contact is never reported,
            // and with the values as the edge filter left them.
            Contacts3D.Collide(b, new Contact3D(a, pointA, normal));
            return true;
        }
    }
}
